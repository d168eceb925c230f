using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Beyond the fence gap: the ravine's lip, its 30 m drop onto a solid floor, the fall volume just
/// under the lip (the only place a fall is deadly), the hidden game-over set that shows Vorna
/// pushing the player over, and the catch floor far below everything.
/// </summary>
public static class Ravine
{
    public const float Depth = 30f, LipZ = -41.2f;

    /// <summary>Builds the ravine and hands back the volume at its edge that arms the deadly fall, and its game-over set, which waits hidden.</summary>
    public static RavineParts Build(House house, Transform backyard)
    {
        var kit = house.Kit;
        var area = backyard;
        var group = kit.Group("Ravine", area);
        var t = group.Transform;
        var shell = house.ShellOf(group);

        shell.Floor("Terrain", 12f, 16f, LipZ, -40f, BackyardGround.Lawn, Palette.Grass, "Terrain");
        shell.Floor("ravine floor", -40f, 70f, -90f, -40f, -Depth, Palette.Stone, "Terrain");
        kit.Solid("ravine wall", t, new Vector3(15f, -Depth / 2, -40.35f), new Vector3(110f, Depth - 0.4f, 0.5f), Palette.Stone);
        kit.Solid("ravine far wall", t, new Vector3(15f, -Depth / 2 - 1.5f, -66f), new Vector3(110f, Depth - 3f, 2f), Palette.Stone);
        kit.Lamp("ravine moonlight", t, new Vector3(14f, 2f, -50f), new Color(0.5f, 0.6f, 0.9f), 0.4f, 20f, bulb: false);

        var edge = kit.Volume("stratFallTimer", t, new Vector3(14f, -2f, -43.5f), new Vector3(8f, 2f, 4.4f));
        var gameOver = BuildGameOverSet(kit, t);

        var reset = kit.Group("resetfloor", house.Root.Transform, new Vector3(14f, -80.5f, -10f));
        reset.Tag = "resetfloor";
        reset.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        // The player learns he has landed on it by this volume round it.
        kit.Volume("resetfloorVolume", reset.Transform, Vector3.Zero, new Vector3(400f, 3f, 400f), "resetfloor");
        return new RavineParts(edge, gameOver);
    }

    /// <summary>Game over 4: Vorna on the lip pushing, the wind, the traps at the bottom, and the camera that watches.</summary>
    private static RavineGameOver BuildGameOverSet(SceneKit kit, Transform parent)
    {
        var set = kit.Group("GameOverScene4", parent, new Vector3(14f, BackyardGround.Lawn, -40.6f));
        var vorna = kit.Group("vornaPush", set.Transform, new Vector3(0, 0, 1.2f), 180f);
        var dress = Shapes.Tint("vornaDress", new Color(0.28f, 0.26f, 0.24f));
        Shapes.Box(kit, "body", vorna.Transform, new Vector3(0, 1.1f, 0), new Vector3(0.7f, 1.6f, 0.45f), dress, isStatic: false);
        Shapes.Sphere(kit, "head", vorna.Transform, new Vector3(0, 2.2f, 0), 0.25f, kit.Palette[Palette.Skin], isStatic: false);
        Shapes.Box(kit, "hair", vorna.Transform, new Vector3(0, 2.1f, -0.12f), new Vector3(0.55f, 0.7f, 0.2f), kit.Palette[Palette.Black], isStatic: false);
        var arms = kit.Group("arms", vorna.Transform, new Vector3(0, 1.7f, 0.1f));
        Shapes.Box(kit, "arm", arms.Transform, new Vector3(-0.3f, 0, 0.35f), new Vector3(0.14f, 0.14f, 0.7f), dress, isStatic: false);
        Shapes.Box(kit, "arm", arms.Transform, new Vector3(0.3f, 0, 0.35f), new Vector3(0.14f, 0.14f, 0.7f), dress, isStatic: false);
        var push = vorna.AddComponent<Animation>();
        push.PlayAutomatically = false;
        push.AddClip(AnimationClip.Build("VornaPush", 1.2f).Smooth()
            .Move("arms", (0f, new Vector3(0, 1.7f, 0.1f)), (0.5f, new Vector3(0, 1.7f, -0.1f)), (0.8f, new Vector3(0, 1.7f, 0.5f)), (1.2f, new Vector3(0, 1.7f, 0.4f))));
        var wind = kit.Group("vindSound", set.Transform, new Vector3(0, -10f, -3f));
        wind.AddComponent<AudioSource>().Loop = true;
        var traps = new List<GameObject>();
        foreach (var (name, x) in new[] { ("Beartrap", -1.5f), ("BeartrapNM", 1.5f) })
        {
            var trap = kit.Group(name, set.Transform, new Vector3(x, -Depth - BackyardGround.Lawn + 0.02f, -4f));
            Shapes.Cylinder(kit, "trap jaws", trap.Transform, new Vector3(0, 0.05f, 0), 0.45f, 0.1f, kit.Palette[Palette.Rust], isStatic: false, segments: 12);
            traps.Add(trap);
        }
        var cam = kit.Group("GameOverCam4", set.Transform, new Vector3(0, 1.6f, -1.2f));
        cam.Transform.LookAt(set.Transform.Position + new Vector3(0, 1.8f, 1.2f));
        // Over the bed's view, which the scene leaves shown behind it.
        var view = cam.AddComponent<Camera>();
        (view.FarClipPlane, view.Depth) = (50f, 2f);
        set.SetActive(false);
        return new RavineGameOver(set, vorna, wind, traps[0], traps[1]);
    }
}
