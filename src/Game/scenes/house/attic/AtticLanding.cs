using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The attic landing (A1, x 10-17, z 3-10): Vorna's attic patrol point, the plank nailed over a
/// crate, the mannequin that turns to watch, the barricade across the way into the prison wing,
/// the weak floor of the passage to the spider loft with its bits and the plank spots, and the
/// special-key door to the locked room.
/// </summary>
public static class AtticLanding
{
    public static AtticLandingParts Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("AtticLanding").Transform;
        kit.Point("Nav12", room, new Vector3(14.8f, Attic, 8.2f));

        // The loose plank: kinematic until the hammer frees it, then it falls and can be carried.
        house.Furniture.Crate("plank crate", room, new Vector3(15.9f, Attic, 3.9f), 0, 1.0f);
        var plank = kit.Solid("plankaVindCrate", room, new Vector3(15.9f, Attic + 1.04f, 3.9f), new Vector3(0.3f, 0.07f, 2.4f), Palette.PaleWood,
            "plankavind", yaw: 12, isStatic: false);
        SceneKit.Kinematic(plank);

        var mannequin = Mannequin(house, room);
        var (barricade, stopVorna) = Barricade(house, room);
        var (fall, boards, rim, ghost, laid, hit) = CollapsePassage(house, room);
        var lockedRoom = SpecialKeyDoor(house, room);
        return new AtticLandingParts(barricade, stopVorna, fall, boards, rim, ghost, laid, hit, mannequin, lockedRoom);
    }

    private static GameObject Mannequin(House house, Transform room)
    {
        var kit = house.Kit;
        var figure = kit.Group("manikinMove", room, new Vector3(16.1f, Attic, 9.3f), -130);
        var collider = figure.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 1.3f, 0);
        collider.Size = new Vector3(0.7f, 2.6f, 0.5f);
        SceneKit.Kinematic(figure);
        kit.Decor("stand", figure.Transform, new Vector3(0, 0.6f, 0), new Vector3(0.06f, 1.2f, 0.06f), Palette.DarkWood, isStatic: false);
        kit.Decor("stand foot", figure.Transform, new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.6f), Palette.DarkWood, isStatic: false);
        kit.Decor("torso", figure.Transform, new Vector3(0, 1.65f, 0), new Vector3(0.62f, 0.9f, 0.4f), Palette.Fabric, isStatic: false);
        kit.Decor("neck", figure.Transform, new Vector3(0, 2.2f, 0), new Vector3(0.12f, 0.2f, 0.12f), Palette.Fabric, isStatic: false);
        kit.Decor("head", figure.Transform, new Vector3(0, 2.45f, 0), new Vector3(0.3f, 0.36f, 0.32f), Palette.Skin, isStatic: false);
        kit.Volume("manikinTrigger", figure.Transform, new Vector3(0, 1.4f, 0), new Vector3(4f, 2.8f, 4f));
        return figure;
    }

    /// <summary>Three planks across the opening to the prison wing, on the landing's side of the wall, and the volume in front of them where Vorna stops.</summary>
    private static (List<GameObject> Planks, GameObject StopVorna) Barricade(House house, Transform room)
    {
        var kit = house.Kit;
        var x = 10f + Shell.WallThickness / 2 + 0.06f;
        (string Name, float Height, float Roll)[] planks = [("PlankaVind", 0.75f, 4f), ("PlankaVind2", 1.55f, -3f), ("PlankaVind3", 2.35f, 6f)];
        var barricade = new List<GameObject>();
        foreach (var (name, height, roll) in planks)
        {
            var plank = kit.Solid(name, room, new Vector3(x, Attic + height, 7.8f), new Vector3(0.08f, 0.28f, 2.0f), Palette.PaleWood, isStatic: false);
            plank.Transform.LocalRotation = Maths.Euler(roll, 0, 0);
            SceneKit.Kinematic(plank);
            barricade.Add(plank);
        }
        var stop = kit.Volume("stopVorna", room, new Vector3(10.9f, Attic + 1.4f, 7.8f), new Vector3(1.4f, 2.8f, 1.8f));
        return (barricade, stop);
    }

    /// <summary>
    /// The weak floor over the storage room (x 17-19, z 5-8): four kinematic boards that drop once
    /// the player steps on them, the rim where a carried plank can be laid across, and the laid plank.
    /// </summary>
    private static (GameObject Fall, List<GameObject> Boards, GameObject Rim, GameObject Ghost, GameObject Laid, GameObject Hit) CollapsePassage(House house, Transform room)
    {
        var kit = house.Kit;
        var bits = new[] { ("bit1", 17.5f, 5.75f), ("bit2", 18.5f, 5.75f), ("bit3", 17.5f, 7.25f), ("bit4", 18.5f, 7.25f) };
        var boards = new List<GameObject>();
        foreach (var (name, x, z) in bits)
        {
            var bit = kit.Solid(name, room, new Vector3(x, Attic - Shell.SlabThickness / 2, z), new Vector3(0.98f, Shell.SlabThickness, 1.48f),
                Palette.DarkWood, "golv", isStatic: false);
            SceneKit.Kinematic(bit);
            boards.Add(bit);
        }
        var fall = kit.Volume("triggerFallFloor", room, new Vector3(18f, Attic + 1.4f, 6.5f), new Vector3(2f, 2.8f, 3f));
        var rim = kit.Volume("placePlanka", room, new Vector3(16.2f, Attic + 1.4f, 6.5f), new Vector3(1.6f, 2.8f, 3f));
        var ghost = kit.Decor("highlightPlanka", room, new Vector3(18f, Attic + 0.05f, 6.5f), new Vector3(2.8f, 0.08f, 1.2f), Palette.Glass, isStatic: false);
        var laid = kit.Solid("plankaHole", room, new Vector3(18f, Attic + 0.04f, 6.5f), new Vector3(2.8f, 0.08f, 1.2f), Palette.PaleWood, "golv", isStatic: false);
        var hit = kit.Volume("plankaHitSpot", room, new Vector3(18f, Attic + 1.4f, 6.5f), new Vector3(2.6f, 2.8f, 1.4f));
        ghost.SetActive(false);
        laid.SetActive(false);
        return (fall, boards, rim, ghost, laid, hit);
    }

    /// <summary>The locked room's door, which only the special key in its lock on the jamb opens.</summary>
    private static LockedRoomDoor SpecialKeyDoor(House house, Transform room)
    {
        var kit = house.Kit;
        var leaf = new Vector3(1.58f, 3.08f, 0.1f);
        var door = UpperLeaf.Build(house, "specialkeyDoor", room, new Vector3(14.1f, Attic, 10f), new Vector3(0, 180, 0), new Vector3(0, 270, 0),
            leaf, Palette.DarkWood, Tags.Untagged, "vind2DoorOpen", 1.5f);
        // Vorna keeps out of the locked room: the shut leaf cuts its doorway out of the walkable mesh.
        var obstacle = door.AddComponent<NavMeshObstacle>();
        obstacle.Center = new Vector3(leaf.X / 2, leaf.Y / 2, 0);
        obstacle.Size = leaf + new Vector3(0, 0, 0.6f);
        obstacle.Carving = true;
        kit.Decor("door iron band", door.Transform, new Vector3(leaf.X / 2, 0.8f, -0.06f), new Vector3(leaf.X, 0.12f, 0.02f), Palette.Rust, isStatic: false);
        kit.Decor("door iron band", door.Transform, new Vector3(leaf.X / 2, 2.3f, -0.06f), new Vector3(leaf.X, 0.12f, 0.02f), Palette.Rust, isStatic: false);

        var lockAt = new Vector3(12.3f, Attic + 1.5f, 10f - Shell.WallThickness / 2 - 0.1f);
        var padlock = UpperLeaf.Build(house, "specialkeyLock", room, lockAt, Vector3.Zero, new Vector3(0, 0, -80), new Vector3(0.3f, 0.36f, 0.16f),
            Palette.Brass, "vind2lock", "vind2LockOpen", 0.8f, new Vector3(0, 0, 0));
        kit.Decor("keyhole", padlock.Transform, new Vector3(0, -0.05f, -0.085f), new Vector3(0.05f, 0.1f, 0.01f), Palette.Black, isStatic: false);
        // The key stands in the keyhole, its bit in the lock and its bow out towards the player.
        var key = WorldItem.Fitted(kit, "specialkey", "specialkeyInPlace", padlock.Transform, new Vector3(0, -0.05f, -0.085f), Maths.Euler(0, 0, 90f));
        key.SetActive(false);
        return new LockedRoomDoor(door, padlock, key);
    }
}
