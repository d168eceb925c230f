using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The front hall (G1, x 6-12, z 9-16) west of the main stairs: the display cabinet and the coat
/// stand south of the living-room door, the console with its candlesticks north of it, the big
/// painting over the console (hidden until the day start hangs it), the pedestal with the vase by
/// the dining-room arch, the grandfather clock against the stairs, two creaking boards, the place
/// fallen things and the player come back to, and Vorna's first patrol point.
/// </summary>
public static class Hall
{
    /// <summary>Builds the hall and hands back what other steps wire: the painting, the place the player comes back to, and the cabinet's leaves.</summary>
    public static HallParts Build(House house)
    {
        var kit = house.Kit;
        var hall = house.Area("Hall").Transform;
        var items = new GroundItems(kit);
        const float westFace = 6 + HalfWall;

        // Display cabinet against the west wall, facing east.
        var cabinetAt = new Vector3(westFace + GroundCabinet.Size.Z / 2, 0, 11f);
        var (cabinetLeft, cabinetRight) = GroundCabinet.Build(house, hall, "hall cabinet", cabinetAt, -90,
            ("vitrinDoor3", ClipSet.CabinetHallLeft, "vitrindoorLclosed"), ("vitrinDoor4", ClipSet.CabinetHallRight, "vitrindoorRclosed"));
        items.Lay("weaponKey", house.Places.Spot("OP3", "OP3_4").Transform, GroundCabinet.Shelf(cabinetAt, -90, 0, -0.5f), 30);
        CoatStand(house).Place(hall, new Vector3(westFace + 0.45f, 0, 9.6f), 0);

        // The console north of the living-room door, with the two candlesticks and group 5's book.
        house.Furniture.Table("hall console", hall, new Vector3(westFace + 0.3f, 0, 14.8f), 90, 1.6f, 0.55f, 1.1f, Palette.DarkWood);
        HallCandlestick(house, "LjusstakeHall").Place(hall, new Vector3(westFace + 0.3f, 1.1f, 14.25f), 0);
        HallCandlestick(house, "LjusstakeHall2").Place(hall, new Vector3(westFace + 0.3f, 1.1f, 15.35f), 0);
        items.Lay("book", house.Places.Spot("OP5", "OP5_6").Transform, new Vector3(westFace + 0.3f, 1.1f, 14.8f), 80);

        var painting = BuildPainting(house, hall);
        var (clock, clockTrigger) = BuildClock(house, hall);

        PedestalPiece(house).Place(hall, new Vector3(9.6f, 0, 9.65f), 0);
        items.Lay("vas", hall, new Vector3(9.6f, 1.2f, 9.65f));

        house.Places.Creak(new Vector3(8.8f, 0, 14.4f));
        house.Places.Creak(new Vector3(7.6f, 0, 11.4f));
        kit.Point("ObjectResetPoint", hall, new Vector3(8f, 1f, 12.6f));
        var playerBack = kit.Point("playerResetPos", hall, new Vector3(8f, 1f, 12.6f));
        kit.Point("Nav1", hall, new Vector3(8.8f, 0, 14.6f));
        house.Furniture.Rug("hall rug", hall, new Vector3(8f, 0, 12.6f), 0, 2f, 4.5f);
        kit.Lamp("hall lamp", hall, new Vector3(8f, 3.4f, 12.4f), WarmLight, 1f, 9f);
        kit.Lamp("hall door lamp", hall, new Vector3(9f, 3.4f, 15.3f), WarmLight, 0.7f, 6f);
        return new HallParts(painting, playerBack.Transform, cabinetLeft, cabinetRight, clock, clockTrigger);
    }

    /// <summary>
    /// The painting the pieces complete: hidden at start; its frame is read by the pick-up ray, the
    /// four hung-piece looks wait hidden in it, and the volume in front hangs the held piece.
    /// </summary>
    private static GameObject BuildPainting(House house, Transform hall)
    {
        var kit = house.Kit;
        var tavla = kit.Group("tavla", hall, new Vector3(7.15f, 2.4f, 16 - HalfWall));
        kit.Solid("tavla frame", tavla.Transform, new Vector3(0, 0, -0.04f), new Vector3(1.5f, 1.1f, 0.08f), Palette.Brass, "tavelbitar", isStatic: false);
        kit.Decor("tavla canvas", tavla.Transform, new Vector3(0, 0, -0.085f), new Vector3(1.3f, 0.9f, 0.01f), Palette.Black, isStatic: false);
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(i % 2 == 0 ? -0.33f : 0.33f, i < 2 ? 0.23f : -0.23f, -0.095f);
            kit.Decor($"tb{i + 1}Ram", tavla.Transform, at, new Vector3(0.64f, 0.44f, 0.01f), Palette.WallpaperGreen, isStatic: false).SetActive(false);
        }
        kit.Volume("tavelbitTrigger", tavla.Transform, new Vector3(0, -1.0f, -1.3f), new Vector3(1.8f, 2.8f, 2.2f));
        tavla.SetActive(false);
        return tavla;
    }

    /// <summary>The grandfather clock against the stairs' wall, facing the hall; stepping in front of it makes it strike.</summary>
    private static (GameObject Clock, GameObject Trigger) BuildClock(House house, Transform hall)
    {
        var kit = house.Kit;
        var clock = kit.Group("klockaRinger", hall, new Vector3(StairX0 - 2 * HalfWall - 0.3f, 0, 13.5f), 90);
        kit.Solid("clock case", clock.Transform, new Vector3(0, 1.3f, 0), new Vector3(0.75f, 2.6f, 0.5f), Palette.DarkWood, isStatic: false);
        kit.Decor("clock face", clock.Transform, new Vector3(0, 2.2f, -0.26f), new Vector3(0.5f, 0.5f, 0.02f), Palette.Paper, isStatic: false);
        kit.Decor("clock hand", clock.Transform, new Vector3(0, 2.27f, -0.28f), new Vector3(0.03f, 0.18f, 0.01f), Palette.Black, isStatic: false);
        kit.Decor("clock window", clock.Transform, new Vector3(0, 1.15f, -0.26f), new Vector3(0.45f, 1.2f, 0.02f), Palette.Black, isStatic: false);
        var pendulum = kit.Group("pendulum", clock.Transform, new Vector3(0, 1.7f, -0.28f));
        kit.Decor("pendulum rod", pendulum.Transform, new Vector3(0, -0.35f, 0), new Vector3(0.03f, 0.7f, 0.01f), Palette.Brass, isStatic: false);
        kit.Decor("pendulum bob", pendulum.Transform, new Vector3(0, -0.72f, 0), new Vector3(0.16f, 0.16f, 0.02f), Palette.Brass, isStatic: false);
        SceneKit.Kinematic(clock);
        var anim = clock.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(AnimationClip.Build("Klocka", 4f).Smooth().Rotate("pendulum",
            (0f, Vector3.Zero), (1f, new Vector3(0, 0, 12)), (2f, Vector3.Zero), (3f, new Vector3(0, 0, -12)), (4f, Vector3.Zero)));
        var bell = kit.Group("klockljud", clock.Transform, new Vector3(0, 2.2f, 0)).AddComponent<AudioSource>();
        bell.SpatialBlend = 1f;
        var trigger = kit.Volume("klockaTrigger", hall, new Vector3(StairX0 - 2 * HalfWall - 1.5f, 1f, 13.5f), new Vector3(1.4f, 2f, 1.4f));
        return (clock, trigger);
    }

    private static FallingPiece HallCandlestick(House house, string name) =>
        GroundPieces.Piece(house, name, new Vector3(0.24f, 0.85f, 0.24f), PieceStance.Standing, p =>
        {
            p.Box(new Vector3(0, 0.03f, 0), new Vector3(0.22f, 0.06f, 0.22f), Palette.Brass);
            p.Cylinder(new Vector3(0, 0.3f, 0), 0.03f, 0.5f, Palette.Brass);
            p.Cylinder(new Vector3(0, 0.65f, 0), 0.035f, 0.2f, Palette.White);
            p.Box(new Vector3(0, 0.79f, 0), new Vector3(0.04f, 0.07f, 0.04f), Palette.LampGlow);
        });

    /// <summary>"Galge": a coat stand with a coat on a hook.</summary>
    private static FallingPiece CoatStand(House house) =>
        GroundPieces.Piece(house, "Galge", new Vector3(0.6f, 2.3f, 0.6f), PieceStance.Standing, p =>
        {
            p.Cylinder(new Vector3(0, 0.04f, 0), 0.28f, 0.08f, Palette.DarkWood);
            p.Cylinder(new Vector3(0, 1.15f, 0), 0.04f, 2.2f, Palette.DarkWood);
            p.Box(new Vector3(0, 2.05f, 0), new Vector3(0.6f, 0.05f, 0.05f), Palette.DarkWood);
            p.Box(new Vector3(0, 1.45f, -0.12f), new Vector3(0.5f, 1.1f, 0.14f), Palette.Fabric);
        });

    /// <summary>"Pedistal": a stone column the vase stands on.</summary>
    private static FallingPiece PedestalPiece(House house) =>
        GroundPieces.Piece(house, "Pedistal", new Vector3(0.5f, 1.2f, 0.5f), PieceStance.Standing, p =>
        {
            p.Box(new Vector3(0, 0.05f, 0), new Vector3(0.5f, 0.1f, 0.5f), Palette.Stone);
            p.Box(new Vector3(0, 0.6f, 0), new Vector3(0.34f, 1.0f, 0.34f), Palette.Stone);
            p.Box(new Vector3(0, 1.15f, 0), new Vector3(0.5f, 0.1f, 0.5f), Palette.Stone);
        });
}
