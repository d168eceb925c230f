using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The guillotine room (C4, x 0-8, z 9-16), reached through the crypt: the guillotine over its
/// cutting block, the lever that drops the blade, the volume under the blade with the melon, its
/// halves and the padlock key hidden inside it, and the separate game-over set.
/// </summary>
public static class GuillotineRoom
{
    private const float BladeUp = 3.3f, BladeDown = 1.12f, BlockTop = 1f;
    private static readonly Vector3 Centre = new(4f, Floor, 13.8f);

    /// <summary>Builds the room and hands back the guillotine and the game-over set, which waits hidden.</summary>
    public static GuillotineRoomParts Build(House house)
    {
        var kit = house.Kit;
        var room = kit.Group("GuillotineRoom", house.Area("Cellar").Transform).Transform;

        var giljotin = Guillotine(house, "giljotin", room, Centre, solid: true);
        SceneKit.Kinematic(giljotin);

        // The block the melon goes on: a ray target for the melon in hand.
        var block = kit.Solid("giljoCutArea", room, Centre + new Vector3(0, BlockTop / 2, 0), new Vector3(0.9f, BlockTop, 0.7f), Palette.DarkWood, "giljocutarea");
        var spak = kit.Solid("spak", room, Centre + new Vector3(1.4f, 1.1f, -0.3f), new Vector3(0.1f, 0.9f, 0.1f), Palette.Metal, "giljotinspak", isStatic: false);
        kit.Decor("lever knob", spak.Transform, new Vector3(0, 0.5f, 0), new Vector3(0.18f, 0.14f, 0.18f), Palette.Red, isStatic: false);

        // Just over the block, so only the falling blade reaches it.
        var trigger = kit.Volume("giljotinTrigger", room, Centre + new Vector3(0, BlockTop + 0.15f, 0), new Vector3(0.8f, 0.3f, 0.6f));
        var cutAt = Centre + new Vector3(0, BlockTop, 0);
        var melon = Melon(kit, "melonInPlace", trigger.Transform, cutAt, whole: true);
        var halves = Melon(kit, "deladMelon", trigger.Transform, cutAt, whole: false);
        var key = new CellarItems(kit).Lay("hanglockKey", trigger.Transform, cutAt + new Vector3(0.25f, 0, -0.1f), 35f, "keyShow");
        kit.Point("spawnObject", trigger.Transform, cutAt + new Vector3(0, 0.3f, -0.6f));
        kit.Group("ObjectLjud", trigger.Transform, Vector3.Zero).AddComponent<AudioSource>().SpatialBlend = 1f;

        kit.Decor("blood stain", room, Centre + new Vector3(0.2f, 0.005f, -0.9f), new Vector3(1.2f, 0.01f, 0.8f), Palette.Red);
        kit.Solid("chopping table", room, new Vector3(1f, Floor + 0.5f, 10.2f), new Vector3(1.4f, 1f, 0.9f), Palette.DarkWood);

        var gameOver = BuildGameOverSet(house, room);

        melon.SetActive(false);
        halves.SetActive(false);
        key.SetActive(false);
        gameOver.Set.SetActive(false);
        return new GuillotineRoomParts(giljotin, gameOver, new GuillotineCut(trigger, melon, halves, key, spak, block));
    }

    /// <summary>The guillotine: two posts, a crossbeam and the blade, which "giljotinOn" drops onto the block and raises again.</summary>
    private static GameObject Guillotine(House house, string name, Transform parent, Vector3 at, bool solid)
    {
        var kit = house.Kit;
        var root = kit.Group(name, parent, at);
        foreach (var x in new[] { -0.6f, 0.6f })
            Part(kit, root.Transform, "guillotine post", new Vector3(x, 2.1f, 0.1f), new Vector3(0.16f, 4.2f, 0.2f), Palette.DarkWood, solid);
        Part(kit, root.Transform, "guillotine beam", new Vector3(0, 4.15f, 0.1f), new Vector3(1.5f, 0.2f, 0.24f), Palette.DarkWood, solid);
        var blade = Part(kit, root.Transform, "giljotinklinga", new Vector3(0, BladeUp, 0), new Vector3(1.04f, 0.5f, 0.05f), Palette.Metal, solid);
        if (solid) blade.Tag = "giljotinklinga";
        kit.Decor("blade edge", blade.Transform, new Vector3(0, -0.22f, 0), new Vector3(1.04f, 0.06f, 0.055f), Palette.White, isStatic: false);
        if (solid) SceneKit.Kinematic(blade);
        var anim = root.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        var up = new Vector3(0, BladeUp, 0);
        var down = new Vector3(0, BladeDown, 0);
        anim.AddClip(AnimationClip.Build("giljotinOn", 3f).Move("giljotinklinga", (0f, up), (0.35f, down), (1.4f, down), (3f, up)));
        return root;
    }

    private static GameObject Part(SceneKit kit, Transform parent, string name, Vector3 centre, Vector3 size, string material, bool solid) =>
        solid ? kit.Solid(name, parent, centre, size, material, isStatic: false) : kit.Decor(name, parent, centre, size, material, isStatic: false);

    private static GameObject Melon(SceneKit kit, string name, Transform parent, Vector3 at, bool whole)
    {
        var root = kit.Group(name, parent);
        root.Transform.Position = at;
        var green = kit.Palette[Palette.Green];
        if (whole) Shapes.Sphere(kit, "melon rind", root.Transform, new Vector3(0, 0.22f, 0), 0.22f, green, isStatic: false);
        else
        {
            foreach (var x in new[] { -0.14f, 0.14f })
            {
                Shapes.Sphere(kit, "melon half", root.Transform, new Vector3(x * 1.4f, 0.14f, 0), 0.2f, green, isStatic: false);
                kit.Decor("melon flesh", root.Transform, new Vector3(x * 0.55f, 0.14f, 0), new Vector3(0.03f, 0.3f, 0.3f), Palette.Red, isStatic: false);
            }
        }
        return root;
    }

    /// <summary>
    /// Game over 2 plays on a copy of the guillotine well below the house, so the real blade's
    /// volume never sees it: the player's view from the block, and Vorna at the lever.
    /// </summary>
    private static GuillotineGameOver BuildGameOverSet(House house, Transform room)
    {
        var kit = house.Kit;
        var set = kit.Group("endScene2", room, new Vector3(4f, -40f, 13.8f));
        kit.Decor("set floor", set.Transform, new Vector3(0, -0.15f, 0), new Vector3(8f, 0.3f, 7f), Palette.Stone, isStatic: false);
        kit.Decor("set wall", set.Transform, new Vector3(0, 2f, 2.5f), new Vector3(8f, 4f, 0.25f), Palette.Stone, isStatic: false);
        // Walls round and a vault over it: looking up from the block the player sees stone, not the void.
        foreach (var x in new[] { -3.5f, 3.5f })
            kit.Decor("set side wall", set.Transform, new Vector3(x, 2.3f, -0.5f), new Vector3(0.25f, 4.6f, 6f), Palette.Stone, isStatic: false);
        kit.Decor("set vault", set.Transform, new Vector3(0, 4.7f, -0.5f), new Vector3(7.2f, 0.25f, 6.2f), Palette.Stone, isStatic: false);
        var copy = Guillotine(house, "giljoAnimHolder", set.Transform, Vector3.Zero, solid: false);
        kit.Decor("set block", copy.Transform, new Vector3(0, BlockTop / 2, 0), new Vector3(0.9f, BlockTop, 0.7f), Palette.DarkWood, isStatic: false);
        var sound = kit.Group("giljoSoundHolder", set.Transform, new Vector3(0, 3f, 0));
        sound.AddComponent<AudioSource>().SpatialBlend = 1f;

        // Vorna stands just past the right post, facing the block, her hand on the rope that lets the blade go.
        var vorna = kit.Group("vornaAnimHolder", set.Transform, new Vector3(1.05f, 0, 0.9f), 180f);
        kit.Decor("vorna dress", vorna.Transform, new Vector3(0, 1.1f, 0), new Vector3(0.7f, 2.2f, 0.5f), Palette.Black, isStatic: false);
        var head = kit.Group("vorna head", vorna.Transform, new Vector3(0, 2.45f, 0));
        Shapes.Sphere(kit, "vorna face", head.Transform, Vector3.Zero, 0.22f, kit.Palette[Palette.Skin], isStatic: false);
        var arm = kit.Group("vorna arm", vorna.Transform, new Vector3(0.25f, 1.9f, 0.2f));
        kit.Decor("vorna sleeve", arm.Transform, new Vector3(0, 0, 0.4f), new Vector3(0.14f, 0.14f, 0.8f), Palette.Black, isStatic: false);
        kit.Decor("vorna hand", arm.Transform, new Vector3(0, 0, 0.82f), new Vector3(0.1f, 0.1f, 0.1f), Palette.Skin, isStatic: false);
        var anim = vorna.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(AnimationClip.Build("VornaLooking", 2f).Smooth().Rotate("vorna head", (0f, Vector3.Zero), (1f, new Vector3(20f, -25f, 0)), (2f, new Vector3(20f, 0, 0))));
        anim.AddClip(AnimationClip.Build("VornaPullGiljotin", 1f).Smooth().Rotate("vorna arm", new Vector3(-30f, 0, 0), new Vector3(50f, 0, 0)));

        // His view from the block: up at the blade and, to the right, at her.
        var eye = kit.Group("giljoCamera", set.Transform, new Vector3(0, BlockTop + 0.2f, -0.45f));
        eye.Transform.LookAt(set.Transform.TransformPoint(new Vector3(0.5f, 2.75f, 0.45f)));
        eye.AddComponent<Platform.Rendering.Camera>().FarClipPlane = 20f;
        kit.Lamp("set lamp", set.Transform, new Vector3(0, 3.5f, -1.5f), new Platform.Rendering.Color(0.9f, 0.6f, 0.5f), 1.6f, 8f);
        kit.Lamp("set lamp over her", set.Transform, new Vector3(0.6f, 3.6f, 1.8f), new Platform.Rendering.Color(0.8f, 0.7f, 0.6f), 1.2f, 6f, bulb: false);
        return new GuillotineGameOver(set, copy, sound, vorna);
    }
}
