using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The utility hall (G7, x 18-24, z 0-16): the climb window in the south wall with the cameras and
/// places of the climb, the door into the garage, the shelf by the kitchen arch, coats and boots, and
/// Vorna's patrol point. The cellar door and stairs along the east wall are <see cref="GroundStairs"/>.
/// </summary>
public static class UtilityHall
{
    /// <summary>Builds the hall and hands back its climb window.</summary>
    public static ClimbWindowParts Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("UtilityHall").Transform;
        var items = new GroundItems(kit);

        GroundDoor.Room(house, "DoorGarage", room, new Vector3(24, 0, 3f), -90, new Vector3(1.6f, 3.1f, 0.08f),
            Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed", -100f);

        var shelf = new Vector3(18 + HalfWall + 0.3f, 0, 2.5f);
        house.Furniture.Shelves("utility shelf", room, shelf, -90, new Vector3(1.8f, 2.4f, 0.6f), 4, Palette.PaleWood);
        var spot = house.Places.Spot("OP3", "OP3_2").Transform;
        items.Lay("avbitare", spot, shelf + new Vector3(0, 1.225f, -0.4f), 80);
        items.Lay("screwdriver", spot, shelf + new Vector3(0, 1.225f, 0.35f), 100);
        kit.Decor("paint tins", room, shelf + new Vector3(0, 0.8f, 0.2f), new Vector3(0.3f, 0.25f, 0.7f), Palette.Rust);
        kit.Decor("rags", room, shelf + new Vector3(0, 1.85f, -0.3f), new Vector3(0.4f, 0.15f, 0.5f), Palette.Fabric);

        kit.Decor("coat hooks", room, new Vector3(18 + HalfWall + 0.04f, 2.3f, 11.2f), new Vector3(0.06f, 0.08f, 1.6f), Palette.DarkWood);
        kit.Decor("coat", room, new Vector3(18 + HalfWall + 0.15f, 1.6f, 10.8f), new Vector3(0.2f, 1.3f, 0.6f), Palette.Fabric);
        kit.Decor("coat", room, new Vector3(18 + HalfWall + 0.15f, 1.7f, 11.6f), new Vector3(0.2f, 1.2f, 0.55f), Palette.FabricRed);
        kit.Solid("boot box", room, new Vector3(18 + HalfWall + 0.3f, 0.25f, 11.2f), new Vector3(0.6f, 0.5f, 1.6f), Palette.Wood);
        kit.Solid("wash tub", room, new Vector3(23.2f, 0.5f, 6.6f), new Vector3(1.2f, 1.0f, 1.0f), Palette.Metal);

        var window = BuildClimbWindow(house, room);
        kit.Point("Nav6", room, new Vector3(20.8f, 0, 15.2f));
        kit.Lamp("utility hall lamp", room, new Vector3(20.5f, 3.4f, 4f), WarmLight, 0.85f, 8f);
        kit.Lamp("utility hall lamp", room, new Vector3(20.2f, 3.4f, 12f), WarmLight, 0.75f, 8f);
        return window;
    }

    /// <summary>
    /// The window the player climbs through (x 20.2-21.8, sill 1.0, 1.6 x 1.8): its casement swings in
    /// and back in one clip; the climb's cameras travel through it, one each way; the player lands
    /// 1.5 m inside or outside; the hole can be blocked; each side has its volume and its ambience.
    /// </summary>
    private static ClimbWindowParts BuildClimbWindow(House house, Transform room)
    {
        var kit = house.Kit;
        const float x0 = 20.2f, width = 1.6f, sill = 1.0f, height = 1.8f;
        var glass = house.Kit.Palette[Palette.Glass];

        var pane = kit.Group("window", room, new Vector3(x0, sill, 0));
        pane.Tag = "window";
        pane.Layer = Layers.HiddenFromSight;
        var box = pane.AddComponent<BoxCollider>();
        box.Center = new Vector3(width / 2, height / 2, 0);
        box.Size = new Vector3(width, height, 0.06f);
        SceneKit.Kinematic(pane);
        var look = new LookParts(kit, pane.Transform);
        look.Box(box.Center, new Vector3(width - 0.1f, height - 0.1f, 0.02f), glass);
        look.Box(new Vector3(width / 2, 0.03f, 0), new Vector3(width, 0.06f, 0.06f), Palette.White);
        look.Box(new Vector3(width / 2, height - 0.03f, 0), new Vector3(width, 0.06f, 0.06f), Palette.White);
        look.Box(new Vector3(0.03f, height / 2, 0), new Vector3(0.06f, height, 0.06f), Palette.White);
        look.Box(new Vector3(width - 0.03f, height / 2, 0), new Vector3(0.06f, height, 0.06f), Palette.White);
        var swing = pane.AddComponent<Animation>();
        swing.PlayAutomatically = false;
        swing.AddClip(AnimationClip.Build("WindowOpenClose", 3f).Smooth().Rotate("",
            (0f, Vector3.Zero), (0.8f, new Vector3(0, -95, 0)), (2.2f, new Vector3(0, -95, 0)), (3f, Vector3.Zero)));
        pane.AddComponent<AudioSource>().SpatialBlend = 1f;

        var middle = x0 + width / 2;
        var climb = kit.Group("PlayerWindowController", room, new Vector3(middle, 0, 0));
        var t = climb.Transform;
        var camIndoor = Camera(kit, t, "camIndoor", "CamInToOut", new Vector3(0, 2.2f, 1.5f), new Vector3(0, 2.2f, -1.5f), 180);
        var camOutdoor = Camera(kit, t, "camOutdoor", "CamOutToIn", new Vector3(0, 2.2f, -1.5f), new Vector3(0, 2.2f, 1.5f), 0);
        var inside = kit.Point("PlayerInPos", t, new Vector3(0, 0, 1.5f));
        var outside = kit.Point("PlayerOutPos", t, new Vector3(0, 0, -1.5f), 180);
        var hole = kit.Solid("holeCollider", t, new Vector3(0, sill + height / 2, 0), new Vector3(width, height, Shell.WallThickness), Palette.Glass, isStatic: false);
        hole.SetActive(false);
        var (soundIn, soundOut) = (Ambience(kit, "SoundIn", t, 2f), Ambience(kit, "SoundOut", t, -2f));
        var jumpOut = kit.Volume("CanJumpOut", t, new Vector3(0, 1f, 1.2f), new Vector3(2f, 2f, 2f));
        var jumpIn = kit.Volume("CanJumpIn", t, new Vector3(0, 1f, -1.2f), new Vector3(2f, 2f, 2f));
        kit.Volume("fadeBGsounds", t, new Vector3(0, 1.5f, 0.5f), new Vector3(1.8f, 3f, 0.6f));
        return new ClimbWindowParts(pane, camIndoor, camOutdoor, inside.Transform, outside.Transform, hole, soundIn, soundOut, jumpOut, jumpIn);
    }

    /// <summary>A side's looping ambience, at 2 m from the window on that side.</summary>
    private static GameObject Ambience(SceneKit kit, string name, Transform parent, float z)
    {
        var holder = kit.Group(name, parent, new Vector3(0, 2f, z));
        holder.AddComponent<AudioSource>().Loop = true;
        return holder;
    }

    /// <summary>A climb camera, hidden until the climb shows it, whose clip carries it through the window.</summary>
    private static GameObject Camera(SceneKit kit, Transform parent, string name, string clip, Vector3 from, Vector3 to, float yaw)
    {
        var cam = kit.Group(name, parent, from, yaw);
        cam.AddComponent<Platform.Rendering.Camera>().FarClipPlane = 35f;
        var anim = cam.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        var through = new Vector3(0, 1.9f, 0);
        anim.AddClip(AnimationClip.Build(clip, 2f).Smooth().Move("", (0f, from), (1f, through), (2f, to)));
        cam.SetActive(false);
        return cam;
    }
}
