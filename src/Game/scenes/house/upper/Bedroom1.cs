using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Bedroom 1 (U2, x 0-6, z 9.5-16), where every day begins: bed 1 with its head on the west wall
/// (the player leaves it turning to the door in the south wall), the wake-up rig, the first game-over set, the wardrobe,
/// the dresser and the bedside table with the note.
/// </summary>
public static class Bedroom1
{
    private static readonly Vector3 BedCentre = new(1.6f, Upper, 12.6f);
    private static readonly Vector3 Exit = new(3.9f, Upper, 12.6f);

    /// <summary>He stands up turning to the door onto the landing, so the first view he controls leads out of the room.</summary>
    private const float StandUpYaw = 165f;

    public static Bedroom1Parts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("Bedroom1").Transform;
        var bed = UpperBedSet.Build(house, room, 1, BedCentre, -90, Exit, 90, new Vector3(4.3f, Upper, 11.2f));
        var blood = kit.Decor("bloodOnBed", bed.Bed.Transform, new Vector3(0, 1.17f, 0.2f), new Vector3(1.4f, 0.02f, 1.4f), Palette.Red, isStatic: false);
        var start = kit.Point("PlayerStartPos", room, Exit, StandUpYaw);
        kit.Point("Nav9", room, new Vector3(4.6f, Upper, 13.0f));
        var inBed = WakeUpRig(house, room);
        var gameOver = GameOverSet(house, room);

        // UpperWardrobe in the north-east corner, its door opening into the room.
        house.Furniture.Cabinet("wardrobe1", room, new Vector3(4.7f, Upper, 15.0f), 0, new Vector3(2.0f, 3.4f, 1.8f));
        var wardrobe = UpperWardrobe.Door(house, room, "door7", new Vector3(3.72f, Upper, 14.08f), 0, 1.96f);
        kit.Volume("gardeTrigger", room, new Vector3(4.7f, Upper + 1.65f, 15.05f), new Vector3(1.4f, 3.1f, 1.6f));
        items.Lay("book", UpperParents.LayoutSpot(house, "OP3", "OP3_5"), new Vector3(4.7f, Upper + 0.16f, 15.3f), 20);

        // UpperDresser on the north wall, west of the wardrobe.
        var dresser = UpperDresser.Build(house, room, "dresser1", new Vector3(1.7f, Upper, 15.45f), 0, "loda1", "loda2", ClipSet.Drawer1, "loda1Closed");
        var codeNote = house.Places.Parent("padlockCodePL1");
        items.Lay("padlockCode", codeNote.Transform, dresser.UpperDrawerFloor + new Vector3(-0.3f, 0, 0), 10);
        items.Lay("safeKey", UpperParents.LayoutSpot(house, "OP1", "OP1_4"), dresser.LowerDrawerFloor + new Vector3(0.3f, 0, 0), 70);

        // Bedside table between the bed and the south wall, with the note on it.
        house.Furniture.Table("bedside table", room, new Vector3(0.6f, Upper, 10.6f), 0, 0.9f, 0.8f, 1.0f, Palette.DarkWood);
        items.Lay("message", room, new Vector3(0.6f, Upper + 1.0f, 10.6f), -15);
        house.Furniture.Candlestick("bedside candle", room, new Vector3(0.35f, Upper + 1.0f, 10.35f));

        var painting = new FallingPiece(house.Kit, "TavlaSR1", new Vector3(1.2f, 0.9f, 0.07f), PieceStance.Hanging, (k, t) =>
        {
            k.Decor("frame", t, new Vector3(0, 0, -0.035f), new Vector3(1.2f, 0.9f, 0.06f), Palette.Brass, isStatic: false);
            k.Decor("canvas", t, new Vector3(0, 0, -0.07f), new Vector3(1.06f, 0.76f, 0.01f), Palette.WallpaperRose, isStatic: false);
        });
        painting.Place(room, new Vector3(6f - Shell.WallThickness / 2, Upper + 2.4f, 12.4f), -90);
        UpperPieces.Piece(house, "ChairSR1").Place(room, new Vector3(2.9f, Upper, 14.3f), 200);
        house.Furniture.Rug("bedroom1 rug", room, new Vector3(3.6f, Upper, 12.6f), 0, 1.6f, 2.6f);
        kit.Lamp("bedroom1 lamp", room, new Vector3(3.2f, Upper + 3.3f, 12.5f), UpperShell.WarmLight, 1.0f, 8f);

        blood.SetActive(false);
        foreach (var o in new[] { gameOver.Cam1, gameOver.Cam2, gameOver.VornaOverPlayer }) o.SetActive(false);
        return new Bedroom1Parts(bed, inBed, start, gameOver, wardrobe, dresser.Drawers, codeNote, blood);
    }

    /// <summary>
    /// The view the day starts from, shown at start (the morning hides it once the player stands):
    /// lying in bed looking at the ceiling, then sitting up and standing beside the bed facing east.
    /// The three clips are the first, later and last mornings' pace.
    /// </summary>
    private static InBedRig WakeUpRig(House house, Transform room)
    {
        var kit = house.Kit;
        var rig = kit.Group("playerInBed", room, BedCentre);
        var holder = kit.Group("animationHolder", rig.Transform, new Vector3(-1.0f, 1.45f, 0));
        var view = kit.Group("playerInBedCam", holder.Transform);
        var camera = view.AddComponent<Camera>();
        camera.NearClipPlane = 0.05f;
        camera.Depth = 1f;
        var lying = (Pos: new Vector3(-1.0f, 1.45f, 0), Euler: new Vector3(-75, 90, 0));
        var sitting = (Pos: new Vector3(0.6f, 1.9f, 0), Euler: new Vector3(10, 90, 0));
        var standing = (Pos: Exit - BedCentre + new Vector3(0, 2.2f, 0), Euler: new Vector3(0, StandUpYaw, 0));
        var anim = holder.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        foreach (var (clip, seconds) in new[] { ("PlayerInBed", 4f), ("PlayerInBed2", 3f), ("PlayerInBed3", 5f) })
        {
            anim.AddClip(AnimationClip.Build(clip, seconds).Smooth()
                .Move("", (0f, lying.Pos), (seconds * 0.45f, sitting.Pos), (seconds, standing.Pos))
                .Rotate("", (0f, lying.Euler), (seconds * 0.45f, sitting.Euler), (seconds, standing.Euler)));
        }
        holder.Transform.LocalRotation = Maths.Euler(lying.Euler);
        return new InBedRig(rig, holder, view);
    }

    /// <summary>Game over 1: Vorna found him in bed. Two cameras and her figure bending over the pillow.</summary>
    private static BedroomGameOver GameOverSet(House house, Transform room)
    {
        var kit = house.Kit;
        var endPos = kit.Point("VornaEndPos", room, new Vector3(3.6f, Upper, 13.9f), -120);
        var cam1 = kit.Group("cam1", room, new Vector3(5.4f, Upper + 3.2f, 10.2f));
        cam1.Transform.LookAt(BedCentre + new Vector3(0, 1.2f, 0));
        cam1.AddComponent<Camera>().Depth = 2f;
        var cam2 = kit.Group("cam2", room, BedCentre + new Vector3(-0.9f, 1.7f, 0));
        cam2.Transform.LocalRotation = Maths.Euler(-70, 90, 0);
        cam2.AddComponent<Camera>().Depth = 2f;

        // By the bed's north side at his shoulder: shown, she stoops until her face hangs over his as he looks up from the pillow.
        var figure = kit.Group("vornaOverPlayer", room, BedCentre + new Vector3(-0.5f, 0, 1.2f), 180);
        var body = kit.Group("vornaBody", figure.Transform);
        kit.Decor("dress", body.Transform, new Vector3(0, 1.2f, 0), new Vector3(0.8f, 2.4f, 0.5f), Palette.Black, isStatic: false);
        // Her head turns down on its neck as she stoops, so its face, not its crown, is what he sees.
        var neck = kit.Group("vornaNeck", body.Transform, new Vector3(0, 2.4f, 0));
        kit.Decor("head", neck.Transform, new Vector3(0, 0.25f, 0.05f), new Vector3(0.4f, 0.5f, 0.4f), Palette.Skin, isStatic: false);
        kit.Decor("hair", neck.Transform, new Vector3(0, 0.35f, -0.14f), new Vector3(0.46f, 0.5f, 0.22f), Palette.Black, isStatic: false);
        foreach (var x in new[] { -0.09f, 0.09f })
            kit.Decor("eye", neck.Transform, new Vector3(x, 0.3f, 0.26f), new Vector3(0.08f, 0.06f, 0.02f), Palette.Black, isStatic: false);
        kit.Decor("mouth", neck.Transform, new Vector3(0, 0.12f, 0.26f), new Vector3(0.12f, 0.05f, 0.02f), Palette.Black, isStatic: false);
        kit.Decor("arm", body.Transform, new Vector3(-0.45f, 1.8f, 0.35f), new Vector3(0.15f, 0.15f, 0.9f), Palette.Skin, isStatic: false);
        kit.Decor("arm", body.Transform, new Vector3(0.45f, 1.8f, 0.35f), new Vector3(0.15f, 0.15f, 0.9f), Palette.Skin, isStatic: false);
        // Her stoop plays each time the figure is shown (the game over shows it and speeds the clip up).
        figure.AddComponent<Animation>().Clip = AnimationClip.Build("VornaEnd", 2.5f).Smooth()
            .Move("vornaBody", (0f, new Vector3(0, 0, -0.3f)), (2.5f, Vector3.Zero))
            .Rotate("vornaBody", (0f, Vector3.Zero), (1.2f, new Vector3(10, 0, 0)), (2.5f, new Vector3(25, 0, 0)))
            .Rotate("vornaBody/vornaNeck", (0f, Vector3.Zero), (1.2f, new Vector3(15, 0, 0)), (2.5f, new Vector3(45, 0, 0)));
        return new BedroomGameOver(cam1, cam2, figure, endPos);
    }
}
