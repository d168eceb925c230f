using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The two doors in the hall's north wall: the steel door to the workshop, locked until an arrow
/// or a shot hits the target plate above it, and the sliding door to the boiler room, which code
/// slides along world x while someone stands on one of its two floor plates.
/// </summary>
public static class CellarDoors
{
    /// <summary>World x of the sliding panel's centre, shut and open (the door's code moves it between these).</summary>
    public const float SlideShutX = 20.60735f, SlideOpenX = 16.31f;

    public static readonly Vector3 SlidePanel = new(2.1f, 3.12f, 0.06f);

    public static CellarDoorParts Build(House house)
    {
        var doors = house.Kit.Group("CellarDoors", house.Area("Cellar").Transform);
        var (steel, plate, bolt, latch) = BuildSteelDoor(house, doors.Transform);
        var (slide, plates) = BuildSlidingDoor(house, doors.Transform);
        return new CellarDoorParts(steel, plate, bolt, latch, slide, plates);
    }

    private static (GameObject Door, GameObject Plate, GameObject Bolt, GameObject Latch) BuildSteelDoor(House house, Transform parent)
    {
        var kit = house.Kit;
        var leaf = new Vector3(1.6f, 3.1f, 0.12f);
        // Opens away from the hall, into the workshop.
        var door = house.Movers.Hinged("DoorSteel", parent, new Vector3(11.2f, Floor, 9f), 0f, leaf, Palette.Metal,
            ClipSet.InnerDoor, "steeldoorLocked", openAngle: -100f, seconds: 1.4f);
        CellarDoorFittings.Fit(house, door, leaf);
        foreach (var y in new[] { 0.6f, 1.55f, 2.5f })
            kit.Decor("steel door band", door.Transform, new Vector3(0.8f, y, -0.07f), new Vector3(1.5f, 0.12f, 0.02f), Palette.Rust, isStatic: false);

        // The target plate high above the door, facing the hall: a round of iron on a bracket.
        var plateAt = new Vector3(12f, Floor + 3.45f, 9f - Shell.WallThickness / 2 - 0.05f);
        var plate = kit.Solid("Skjutplatta", parent, plateAt, new Vector3(0.7f, 0.5f, 0.1f), Palette.Metal, "skjutplatta", isStatic: false);
        var arrows = plate.AddComponent<BoxCollider>();
        arrows.IsTrigger = true;
        arrows.Center = new Vector3(0, 0, -0.25f);
        arrows.Size = new Vector3(0.9f, 0.7f, 0.6f);
        plate.AddComponent<AudioSource>().SpatialBlend = 1f;
        kit.Decor("target ring", plate.Transform, new Vector3(0, 0, -0.055f), new Vector3(0.4f, 0.3f, 0.01f), Palette.White, isStatic: false);
        kit.Decor("target eye", plate.Transform, new Vector3(0, 0, -0.062f), new Vector3(0.14f, 0.12f, 0.01f), Palette.Red, isStatic: false);

        // The lock the plate works: a bolt that slides out of the frame, and a catch that swings up.
        var boltHome = new Vector3(12.95f, Floor + 1.5f, 8.8f);
        var bolt = kit.Decor("lockDel1", parent, boltHome, new Vector3(0.45f, 0.1f, 0.1f), Palette.Metal, isStatic: false);
        house.Movers.TwoPose(bolt, "skjutPlatta", null, boltHome, Vector3.Zero, boltHome + new Vector3(0.4f, 0, 0), Vector3.Zero, 0.6f);
        var catchHome = new Vector3(13.2f, Floor + 1.5f, 8.78f);
        var latch = kit.Decor("lockDel2", parent, catchHome, new Vector3(0.1f, 0.35f, 0.08f), Palette.Rust, isStatic: false);
        house.Movers.TwoPose(latch, "skjutPlattaDel1", null, catchHome, Vector3.Zero, catchHome, new Vector3(0, 0, 80f), 0.5f);
        return (door, plate, bolt, latch);
    }

    private static (GameObject Panel, List<GameObject> Plates) BuildSlidingDoor(House house, Transform parent)
    {
        var kit = house.Kit;
        var panel = kit.Solid("doorSlide", parent, new Vector3(SlideShutX, Floor + 0.01f + SlidePanel.Y / 2, 9f), SlidePanel,
            Palette.Rust, isStatic: false);
        SceneKit.Kinematic(panel);
        panel.AddComponent<AudioSource>().SpatialBlend = 1f;
        // Shut, the panel cuts the doorway out of Vorna's walkable mesh.
        var obstacle = panel.AddComponent<NavMeshObstacle>();
        obstacle.Size = SlidePanel + new Vector3(0, 0, 0.6f);
        obstacle.Carving = true;
        foreach (var x in new[] { -0.7f, 0f, 0.7f })
            kit.Decor("panel rib", panel.Transform, new Vector3(x, 0, 0), new Vector3(0.08f, SlidePanel.Y - 0.1f, 0.1f), Palette.Metal, isStatic: false);

        // The plates, 1.5 m either side of the wall, each holding the door open while pressed.
        var plates = new List<GameObject>();
        foreach (var z in new[] { 9f - 1.5f, 9f + 1.5f })
        {
            kit.Decor("pressure plate", parent, new Vector3(SlideShutX, Floor + 0.015f, z), new Vector3(1.4f, 0.03f, 1.4f), Palette.Metal);
            plates.Add(kit.Volume("tryckplatta", parent, new Vector3(SlideShutX, Floor + 0.5f, z), new Vector3(1.5f, 1f, 1.5f)));
        }
        return (panel, plates);
    }
}
