using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The living room (G2, x 0-6, z 7-16): the sofa under the north window, the display cabinet
/// by the door, the fireplace with the second vase on its mantel, the curtained west window to hide
/// behind, the small table with its lamp, and on the south wall the bookshelf that slides aside
/// when the painting beside it is tilted, opening the way into the secret room.
/// </summary>
public static class LivingRoom
{
    /// <summary>Builds the room and hands back what other steps wire: the bookshelf and its painting lever, the cabinet's leaves, and the place of the third code note.</summary>
    public static LivingRoomParts Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("LivingRoom").Transform;
        var items = new GroundItems(kit);

        GroundDoor.Room(house, "DoorLivingRoom", room, new Vector3(6, 0, 12.2f), -90, new Vector3(1.6f, 3.1f, 0.08f),
            Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed", -100f);

        var cabinetAt = new Vector3(6 - HalfWall - GroundCabinet.Size.Z / 2, 0, 14.65f);
        var (cabinetLeft, cabinetRight) = GroundCabinet.Build(house, room, "living room cabinet", cabinetAt, 90,
            ("vitrinDoor1", ClipSet.CabinetLivingLeft, "vitrindoorVRLclosed"), ("vitrinDoor2", ClipSet.CabinetLivingRight, "vitrindoorVRRclosed"));
        items.Lay("weaponKey", house.Places.Spot("OP1", "OP1_5").Transform, GroundCabinet.Shelf(cabinetAt, 90, 0, -0.5f), 20);
        items.Lay("safeKey", house.Places.Spot("OP5", "OP5_4").Transform, GroundCabinet.Shelf(cabinetAt, 90, 1, 0.5f), -30);
        var codeNote = house.Places.Parent("padlockCodePL3");
        items.Lay("padlockCode", codeNote.Transform, GroundCabinet.Shelf(cabinetAt, 90, 0, 0.5f), 10);

        house.Furniture.Sofa("living room sofa", room, new Vector3(2.9f, 0, 15.2f), 0, 2.4f);
        house.Furniture.Table("coffee table", room, new Vector3(2.6f, 0, 12.6f), 0, 1.6f, 0.9f, 0.7f, Palette.DarkWood);
        items.Lay("book", house.Places.Spot("OP2", "OP2_4").Transform, new Vector3(2.4f, 0.7f, 12.6f), 15);
        SmallTable(house).Place(room, new Vector3(5.2f, 0, 7.9f), 0);
        TableLamp(house).Place(room, new Vector3(5.2f, 0.9f, 7.9f), 0);
        house.Furniture.Rug("living room rug", room, new Vector3(2.8f, 0, 12f), 0, 3.2f, 4.4f);

        BuildFireplace(house, room, items);
        BuildCurtains(house, room);
        var (bookshelf, lever) = BuildSecretPassage(house, room);
        GroundPieces.Painting(house, "TavlaVR", 1.3f, 1.0f, Palette.WallpaperRose).Place(room, new Vector3(6 - HalfWall, 2.3f, 9.6f), 90);

        kit.Point("Nav2", room, new Vector3(0.7f, 0, 15.4f));
        kit.Lamp("living room lamp", room, new Vector3(3f, 3.4f, 11.4f), WarmLight, 0.9f, 9f);
        return new LivingRoomParts(bookshelf, lever, cabinetLeft, cabinetRight, codeNote);
    }

    private static void BuildFireplace(House house, Transform room, GroundItems items)
    {
        var kit = house.Kit;
        const float face = HalfWall;
        kit.Solid("chimney breast", room, new Vector3(face + 0.35f, 1.9f, 9.1f), new Vector3(0.7f, 3.8f, 2.0f), Palette.Brick);
        kit.Decor("hearth opening", room, new Vector3(face + 0.71f, 0.55f, 9.1f), new Vector3(0.02f, 1.0f, 1.1f), Palette.Black);
        kit.Decor("embers", room, new Vector3(face + 0.75f, 0.12f, 9.1f), new Vector3(0.3f, 0.1f, 0.7f), Palette.LampGlow);
        kit.Solid("mantelpiece", room, new Vector3(face + 0.85f, 1.5f, 9.1f), new Vector3(0.4f, 0.1f, 2.3f), Palette.DarkWood);
        items.Lay("vas2", room, new Vector3(face + 0.85f, 1.55f, 8.6f));
        kit.Lamp("fire glow", room, new Vector3(face + 1.1f, 0.5f, 9.1f), new Color(1f, 0.5f, 0.2f), 0.5f, 4f, bulb: false);
    }

    /// <summary>Long curtains 1.3 m off the west window: the player can stand behind them unseen.</summary>
    private static void BuildCurtains(House house, Transform room)
    {
        var kit = house.Kit;
        kit.Decor("curtain rail", room, new Vector3(1.4f, 3.2f, 12.5f), new Vector3(0.06f, 0.06f, 2.6f), Palette.Brass);
        foreach (var z in new[] { 11.85f, 13.15f })
            kit.Decor("curtain", room, new Vector3(1.4f, 1.6f, z), new Vector3(0.05f, 3.1f, 1.3f), Palette.FabricRed);
        kit.Volume("hideTrigger", room, new Vector3((HalfWall + 1.35f) / 2, 1.4f, 12.5f), new Vector3(1.35f - HalfWall, 2.8f, 2.4f));
    }

    /// <summary>
    /// The painting lever and the bookshelf over the doorway to the secret room (x 2.2-3.8). The shelf
    /// slides west along the wall; until it moves, its obstacle keeps the secret room off Vorna's mesh.
    /// </summary>
    private static (GameObject Bookshelf, GameObject Lever) BuildSecretPassage(House house, Transform room)
    {
        var kit = house.Kit;
        var size = new Vector3(2.0f, 3.0f, 0.5f);
        var shut = new Vector3(3f, 0, 7 + HalfWall + size.Z / 2);
        var shelf = kit.Group("bokhylla", room, shut);
        var collider = shelf.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, size.Y / 2, 0);
        collider.Size = size;
        var obstacle = shelf.AddComponent<NavMeshObstacle>();
        obstacle.Center = collider.Center;
        obstacle.Size = size + new Vector3(0, 0, 0.4f);
        obstacle.Carving = true;
        house.Movers.TwoPose(shelf, "BookShelfMove", null, shut, Vector3.Zero, shut with { X = 1.15f }, Vector3.Zero, 2.5f);
        kit.Group("bokhyllaLjud", shelf.Transform, new Vector3(0, 1.5f, 0)).AddComponent<AudioSource>().SpatialBlend = 1f;
        var look = new LookParts(kit, shelf.Transform);
        look.Box(new Vector3(0, size.Y / 2, 0.22f), new Vector3(size.X, size.Y, 0.06f), Palette.DarkWood);
        foreach (var x in new[] { -0.97f, 0.97f }) look.Box(new Vector3(x, size.Y / 2, 0), new Vector3(0.06f, size.Y, size.Z), Palette.DarkWood);
        Color[] spines = [new(0.5f, 0.15f, 0.12f), new(0.15f, 0.3f, 0.2f), new(0.55f, 0.45f, 0.25f), new(0.2f, 0.2f, 0.35f)];
        for (var board = 0; board < 4; board++)
        {
            var y = 0.1f + board * 0.72f;
            look.Box(new Vector3(0, y, 0), new Vector3(size.X - 0.1f, 0.05f, size.Z - 0.04f), Palette.DarkWood);
            for (var i = 0; i < 6; i++)
                look.Box(new Vector3(-0.75f + i * 0.28f, y + 0.26f, 0.02f), new Vector3(0.2f, 0.46f - (i % 3) * 0.06f, 0.36f),
                    Shapes.Tint("book spine " + (i + board) % 4, spines[(i + board) % 4]));
        }

        var lever = kit.Group("tavelspak", room, new Vector3(4.9f, 2.2f, 7 + HalfWall));
        lever.Tag = "tavelspak";
        var frame = lever.AddComponent<BoxCollider>();
        frame.Center = new Vector3(0, 0, 0.04f);
        frame.Size = new Vector3(0.9f, 0.7f, 0.08f);
        house.Movers.TwoPose(lever, "Tavelspak", null, lever.Transform.LocalPosition, new Vector3(0, 180, 0),
            lever.Transform.LocalPosition, new Vector3(0, 180, 25), 0.8f);
        lever.Transform.LocalRotation = Maths.Euler(0, 180, 0);
        kit.Decor("lever painting frame", lever.Transform, new Vector3(0, 0, -0.04f), new Vector3(0.9f, 0.7f, 0.06f), Palette.Brass, isStatic: false);
        kit.Decor("lever painting canvas", lever.Transform, new Vector3(0, 0, -0.075f), new Vector3(0.76f, 0.56f, 0.01f), Palette.WallpaperGreen, isStatic: false);
        return (shelf, lever);
    }

    /// <summary>"LitetBordVR": the small round-topped table the lamp stands on.</summary>
    private static FallingPiece SmallTable(House house) =>
        GroundPieces.Piece(house, "LitetBordVR", new Vector3(0.8f, 0.9f, 0.8f), PieceStance.Standing, p =>
        {
            p.Cylinder(new Vector3(0, 0.86f, 0), 0.4f, 0.06f, Palette.DarkWood);
            p.Cylinder(new Vector3(0, 0.43f, 0), 0.05f, 0.8f, Palette.DarkWood);
            p.Cylinder(new Vector3(0, 0.03f, 0), 0.28f, 0.06f, Palette.DarkWood);
        });

    /// <summary>"LampaVR": a table lamp that still glows where it stands, and falls with its light.</summary>
    private static FallingPiece TableLamp(House house) =>
        GroundPieces.Piece(house, "LampaVR", new Vector3(0.5f, 0.8f, 0.5f), PieceStance.Standing, p =>
        {
            p.Box(new Vector3(0, 0.2f, 0), new Vector3(0.2f, 0.4f, 0.2f), Palette.Brass);
            p.Box(new Vector3(0, 0.6f, 0), new Vector3(0.5f, 0.35f, 0.5f), Palette.Paper);
            house.Kit.Lamp("LampaVR light", p.Parent, new Vector3(0, 0.6f, 0), WarmLight, 0.6f, 6f, bulb: false);
        });
}
