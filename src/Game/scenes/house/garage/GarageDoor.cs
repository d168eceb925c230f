using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The garage's doors: the side door to the backyard (locked until Vorna first opens it), the
/// up-and-over garage door with its handle and padlock, and the brick wall the car breaks through.
/// </summary>
public static class GarageDoor
{
    /// <summary>Builds the doors and hands back the garage door the player opens and the brick wall the car escape works on.</summary>
    public static GarageDoors Build(House house, Transform area)
    {
        var kit = house.Kit;
        // Swings into the garage, so Vorna coming from the yard pushes it away from her.
        house.Movers.Hinged("DoorGarageSide", area, new Vector3(30f, 0f, 1f), 0f, new Vector3(1.6f, 3.1f, 0.08f),
            Palette.DarkWood, ClipSet.InnerDoor, "innerdoorLocked", openAngle: -100f);

        var port = kit.Group("garageportAnimHolder", area, new Vector3(28f, 0f, 15f));
        var panel = port.AddComponent<FiveDays.Platform.Physics.BoxCollider>();
        const float w = GarageShell.DoorX1 - GarageShell.DoorX0, h = GarageShell.DoorHeight;
        panel.Center = new Vector3(0, h / 2, 0);
        panel.Size = new Vector3(w, h, 0.1f);
        kit.Decor("garage door panel", port.Transform, new Vector3(0, h / 2, 0), new Vector3(w, h, 0.1f), Palette.Metal, isStatic: false);
        for (var y = 0.45f; y < h; y += 0.6f)
            kit.Decor("garage door rib", port.Transform, new Vector3(0, y, -0.07f), new Vector3(w - 0.1f, 0.08f, 0.04f), Palette.Rust, isStatic: false);
        // Up and over: the panel swings up to lie under the ceiling, its bottom edge leading.
        house.Movers.TwoPose(port, "garageportOpen", null, port.Transform.LocalPosition, Vector3.Zero,
            new Vector3(28f, h - 0.05f, 15f), new Vector3(-90f, 0, 0), 2.5f);
        kit.Solid("garageport", port.Transform, new Vector3(0, 1.0f, -0.12f), new Vector3(0.6f, 0.12f, 0.14f), Palette.Brass,
            "garageport", isStatic: false);

        var padlock = kit.Solid("hanglockgarage", area, new Vector3(28.7f, 0.35f, 14.85f), new Vector3(0.2f, 0.26f, 0.1f),
            Palette.Brass, "hanglockgarage", isStatic: false);
        SceneKit.Kinematic(padlock);
        kit.Decor("padlock shackle", padlock.Transform, new Vector3(0, 0.18f, 0), new Vector3(0.14f, 0.12f, 0.03f), Palette.Metal, isStatic: false);
        kit.Decor("hasp", area, new Vector3(28.7f, 0.12f, 14.9f), new Vector3(0.12f, 0.24f, 0.06f), Palette.Metal);

        return new GarageDoors(port, BuildBrickWall(house, area));
    }

    private static BrickWall BuildBrickWall(House house, Transform area)
    {
        var kit = house.Kit;
        var wall = kit.Solid("brickWallStart", area, new Vector3(28f, 1.9f, 15.4f), new Vector3(5f, 3.8f, 0.4f), Palette.Brick, isStatic: false);
        var hidden = new List<GameObject>();
        var dusts = new List<GameObject>();
        foreach (var (name, cracks) in new[] { ("brokenTextureMin", 3), ("brokenTextureMax", 7) })
        {
            var look = kit.Group(name, wall.Transform);
            for (var i = 0; i < cracks; i++)
                kit.Decor("crack", look.Transform, new Vector3(-1.2f + i * 0.4f, -0.6f + (i % 3) * 0.5f, -0.21f),
                    new Vector3(0.9f, 0.05f, 0.01f), Palette.Black, yaw: 0, isStatic: false).Transform.LocalRotation = Maths.Euler(0, 0, 25f + i * 40f);
            hidden.Add(look);
        }
        var broken = kit.Group("brickWallBroken", area, new Vector3(28f, 0f, 16.5f));
        for (var i = 0; i < 10; i++)
            kit.Decor("brick rubble", broken.Transform, new Vector3(-2f + i * 0.45f, 0.12f + (i % 2) * 0.15f, (i * 7 % 5) * 0.5f),
                new Vector3(0.5f, 0.24f, 0.25f), Palette.Brick, yaw: i * 37f, isStatic: false);
        hidden.Add(broken);
        foreach (var (name, x) in new[] { ("dust1", 26.8f), ("dust2", 29.2f) })
        {
            var dust = kit.Group(name, area, new Vector3(x, 1.2f, 15.6f));
            dusts.Add(dust);
            var emitter = dust.AddComponent<ParticleEmitter>();
            emitter.PlayOnActivation = false;
            emitter.Looping = false;
            emitter.Burst = 60;
            emitter.Rate = 0;
            emitter.Duration = 1.5f;
            emitter.Spread = 70f;
            emitter.Speed = 2f;
            emitter.Size = 0.35f;
            emitter.Gravity = 0.3f;
            emitter.StartColor = new Color(0.6f, 0.55f, 0.5f, 0.7f);
            emitter.EndColor = new Color(0.6f, 0.55f, 0.5f, 0f);
        }
        foreach (var go in hidden) go.SetActive(false);
        return new BrickWall(wall, hidden[0], hidden[1], broken, dusts[0], dusts[1]);
    }
}
