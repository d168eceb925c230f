using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Menu;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Showcase;

/// <summary>
/// "Showcase", the engine's demonstration room (not part of the game): a papered room lit by four
/// lamps in a dark fog, a door in the far wall swinging open and shut on a loop, Vorna's figure
/// pacing across the floor, steam off a pot on the table, the generator droning from the corner in
/// 3D, and one of every interface element over it all. The stored graphics choice sets the quality.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    private const float Height = 3.6f;

    public static void Build(World world)
    {
        var level = graphicsSettings.LevelOfStored(world.Prefs.GetInt("graphSettings", 0));
        if (level >= 0) QualitySettings.Of(world).Level = level;

        var settings = RenderSettings.Of(world);
        settings.Fog = true;
        settings.FogColor = new Color(0.05f, 0.06f, 0.08f);
        settings.FogStartDistance = 2f;
        settings.FogEndDistance = 17f;
        settings.AmbientLight = new Color(0.14f, 0.13f, 0.15f);

        var kit = new SceneKit(world, SharedContent.Palette);
        var root = kit.Group("Showcase").Transform;
        Room(kit, root);
        var lamps = Lamps(kit, root);
        Door(kit, root);
        Figure(kit, root);
        Steam(kit, root);
        var generator = Generator(kit, root);

        var camera = kit.Group("Main Camera", root, new Vector3(-4.3f, 2.3f, -5.5f));
        camera.Tag = "MainCamera";
        camera.Transform.LookAt(new Vector3(0.8f, 1.2f, 3f));
        camera.AddComponent<Camera>().FarClipPlane = 30f;
        camera.AddComponent<AudioListener>();

        ShowcaseUi.Build(world, lamps, generator);
    }

    /// <summary>A 10 x 12 m room with a doorway in the north wall onto a shallow closet.</summary>
    private static void Room(SceneKit kit, Transform root)
    {
        var shell = new Shell(kit, root);
        shell.Floor("floor", -5, 5, -6, 8, 0, Palette.FloorBoards);
        shell.Ceiling(-5, 5, -6, 8, Height, Palette.Plaster);
        shell.WallX(-6, -5, 5, 0, Height, Palette.Wallpaper);
        shell.WallX(6, -5, 5, 0, Height, Palette.Wallpaper, Opening.Door(1f));
        shell.WallZ(-5, -6, 6, 0, Height, Palette.WallpaperGreen);
        shell.WallZ(5, -6, 6, 0, Height, Palette.Wallpaper);
        shell.WallX(8, 0.5f, 3.1f, 0, Height, Palette.Brick);
        shell.WallZ(0.5f, 6, 8, 0, Height, Palette.Brick);
        shell.WallZ(3.1f, 6, 8, 0, Height, Palette.Brick);

        var furniture = new Furniture(kit);
        furniture.Rug("rug", root, new Vector3(0, 0, 1), 0, 4, 5);
        furniture.Table("table", root, new Vector3(3.2f, 0, 2f), 90);
        furniture.Chair("chair", root, new Vector3(3.2f, 0, 0.2f), 180);
        furniture.Cabinet("cabinet", root, new Vector3(-4.4f, 0, 3.5f), 90, new Vector3(2f, 2.2f, 0.8f));
        furniture.Painting("painting", root, new Vector3(-4.85f, 2f, 0f), -90);
        furniture.Crate("crate", root, new Vector3(-3.8f, 0, -2.2f), 20);
    }

    /// <summary>Two ceiling lamps, a table lamp and a dim red one by the cabinet: four lights, so the fast level visibly drops some.</summary>
    private static List<GameObject> Lamps(SceneKit kit, Transform root)
    {
        var furniture = new Furniture(kit);
        return
        [
            kit.Lamp("ceiling lamp west", root, new Vector3(-2f, Height - 0.3f, -0.5f), new Color(1f, 0.86f, 0.62f), 1.3f, 9f),
            kit.Lamp("ceiling lamp east", root, new Vector3(2f, Height - 0.3f, 3.5f), new Color(1f, 0.86f, 0.62f), 1.2f, 9f),
            furniture.TableLamp("table lamp", root, new Vector3(3.6f, 1.1f, 2.8f), 6f),
            kit.Lamp("red lamp", root, new Vector3(-4.3f, 2.6f, 5.2f), new Color(0.9f, 0.2f, 0.15f), 1.4f, 5f),
        ];
    }

    /// <summary>The north door on its hinge, playing its open and close swing as one looping clip.</summary>
    private static void Door(SceneKit kit, Transform root)
    {
        const float openAngle = 100f;
        var door = new Movers(kit).Hinged("InnerDoor", root, new Vector3(1f, 0, 6f), 0, new Vector3(1.6f, 3.05f, 0.1f),
            Palette.DarkWood, ClipSet.InnerDoor, Tags.Untagged, openAngle);
        var closed = Vector3.Zero;
        var open = new Vector3(0, openAngle, 0);
        var animation = door.GetComponent<Animation>()!;
        var swing = AnimationClip.Build("Swing", 5f).Looping().Smooth()
            .Rotate("", (0f, closed), (1.2f, open), (3.2f, open), (4.4f, closed), (5f, closed));
        animation.AddClip(swing);
        animation.Clip = swing;
        animation.PlayAutomatically = true;
    }

    /// <summary>Vorna's figure walking her walk clip to and fro across the room, her steps sounding as she goes.</summary>
    private static void Figure(SceneKit kit, Transform root)
    {
        var walker = kit.Group("Walker", root, new Vector3(-2.2f, 0, 0.3f));
        var parts = VornaFigure.Build(kit, walker.Transform, VornaLook.Living());
        parts.Bone.AddComponent<Animation>().WithClips(FigureClips.Walk(stride: 22f));
        var feet = parts.Bone.AddComponent<AudioSource>();
        feet.SpatialBlend = 1f;
        var pace = parts.Bone.AddComponent<ShowcaseWalker>();
        pace.Feet = feet;
        pace.Target = walker.Transform;
        pace.From = new Vector3(-2.2f, 0, 0.3f);
        pace.To = new Vector3(2.2f, 0, 0.3f);
    }

    /// <summary>A pot on the table with steam rising off it.</summary>
    private static void Steam(SceneKit kit, Transform root)
    {
        var pot = Shapes.Cylinder(kit, "pot", root, new Vector3(3f, 1.25f, 1.6f), 0.22f, 0.3f, kit.Palette[Palette.Metal]);
        var steam = kit.Point("steam", pot.Transform, new Vector3(0, 0.15f, 0));
        steam.Transform.LocalRotation = Maths.Euler(-90, 0, 0);
        var emitter = steam.AddComponent<ParticleEmitter>();
        emitter.Rate = 40f;
        emitter.Speed = 0.5f;
        emitter.Spread = 18f;
        emitter.Lifetime = 2.6f;
        emitter.Size = 0.22f;
        emitter.Gravity = -0.04f;
        emitter.StartColor = new Color(0.92f, 0.92f, 0.95f, 0.7f);
        emitter.EndColor = new Color(0.8f, 0.8f, 0.85f, 0f);
    }

    /// <summary>The generator in the south-east corner, droning on a loop as a 3D sound.</summary>
    private static AudioSource Generator(SceneKit kit, Transform root)
    {
        var generator = kit.Solid("generator", root, new Vector3(4.1f, 0.45f, -4.6f), new Vector3(1.2f, 0.9f, 0.8f), Palette.Rust);
        var source = generator.AddComponent<AudioSource>();
        source.Clip = SharedContent.Sounds.Get(SoundNames.GeneratorRun);
        source.Loop = true;
        source.SpatialBlend = 1f;
        source.MinDistance = 2f;
        source.MaxDistance = 20f;
        source.PlayOnAwake = true;
        return source;
    }
}
