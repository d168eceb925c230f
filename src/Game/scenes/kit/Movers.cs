using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Things that move only by their clips: hinged doors and lids, drawers, levers. The moving object
/// carries the collider (so rays read its tag and play its clips on it), a kinematic body (so volumes
/// see it move) and the clips; its look hangs below it.
/// </summary>
public sealed class Movers
{
    private readonly SceneKit kit;

    public Movers(SceneKit kit) => this.kit = kit;

    /// <summary>The bottoms ("ByroLoda") of the drawers made so far, in the order they were made, for what lays things in them.</summary>
    public IReadOnlyList<GameObject> DrawerBottoms => drawerBottoms;

    private readonly List<GameObject> drawerBottoms = [];

    /// <summary>Each door given the volume round its leaf so far, with that volume.</summary>
    public IReadOnlyDictionary<GameObject, GameObject> PassVolumes => passVolumes;

    private readonly Dictionary<GameObject, GameObject> passVolumes = [];

    /// <summary>The volume round a door's leaf that tells the door who walks into its swing, a little wider and deeper than the leaf.</summary>
    public GameObject PassVolume(GameObject door, Vector3 leafCentre, Vector3 leafSize)
    {
        var volume = kit.Volume("doorPassTrigger", door.Transform, leafCentre, leafSize + new Vector3(0.3f, 0.1f, 0.8f));
        passVolumes[door] = volume;
        return volume;
    }

    /// <summary>
    /// A door hinged on a vertical edge. The object sits on the hinge line at floor level, turned to
    /// closedYaw; the leaf runs along its local +x. Opening swings it by openAngle (positive turns it
    /// clockwise seen from above).
    /// </summary>
    public GameObject Hinged(string name, Transform? parent, Vector3 hinge, float closedYaw, Vector3 leafSize,
        string material, ClipSet clips, string tag, float openAngle = 100f, float seconds = 1f, bool startOpen = false) =>
        HingedWithLeaf(name, parent, hinge, closedYaw, leafSize, material, clips, tag, openAngle, seconds, startOpen).Door;

    /// <summary>The same hinged door, handing back the leaf's look too for a builder that dresses it otherwise.</summary>
    public (GameObject Door, GameObject Leaf) HingedWithLeaf(string name, Transform? parent, Vector3 hinge, float closedYaw, Vector3 leafSize,
        string material, ClipSet clips, string tag, float openAngle = 100f, float seconds = 1f, bool startOpen = false)
    {
        var door = kit.Group(name, parent, hinge, closedYaw + (startOpen ? openAngle : 0f));
        door.Tag = tag;
        SceneKit.Kinematic(door);
        var centre = new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        AddBox(door, centre, leafSize);
        var look = kit.Decor(name + " leaf", door.Transform, centre, leafSize, material, isStatic: false);
        kit.Decor(name + " handle", door.Transform, new Vector3(leafSize.X - 0.18f, leafSize.Y * 0.45f, -leafSize.Z / 2 - 0.05f),
            new Vector3(0.08f, 0.08f, 0.12f), Palette.Brass, isStatic: false);
        var closed = new Vector3(0, closedYaw, 0);
        var open = new Vector3(0, closedYaw + openAngle, 0);
        AddClips(door, clips, seconds,
            c => c.Rotate("", closed, open),
            c => c.Rotate("", open, closed),
            c => c.Rotate("", (0f, closed), (0.12f, closed + new Vector3(0, 2.5f, 0)), (0.25f, closed),
                (0.37f, closed + new Vector3(0, 2.5f, 0)), (0.5f, closed)));
        return (door, look);
    }

    /// <summary>
    /// A drawer: slides along its local -z (toward the room) by depth. Its front is the full height of
    /// the drawer; the tray behind it (bottom "ByroLoda", sides, back) is drawn so an open drawer reads as
    /// one and what lies in it does not float. floorRise lifts the bottom above the front's lower edge:
    /// a deep drawer seen from the player's high eye shows its bottom only if that bottom is not too far
    /// below the front's top.
    /// </summary>
    public GameObject Drawer(string name, Transform? parent, Vector3 closedPosition, float yaw, Vector3 size, string material,
        ClipSet clips, string tag, float depth = 0.5f, float floorRise = 0f)
    {
        var drawer = kit.Group(name, parent, closedPosition, yaw);
        drawer.Tag = tag;
        SceneKit.Kinematic(drawer);
        var bottom = kit.World.CreateObject("ByroLoda", drawer.Transform);
        var floorY = -size.Y / 2 + floorRise + 0.03f;
        bottom.Transform.LocalPosition = new Vector3(0, floorY, 0);
        var floor = new Vector3(size.X - 0.05f, 0.06f, size.Z - 0.05f);
        AddBox(bottom, Vector3.Zero, floor);
        drawerBottoms.Add(bottom);
        kit.Decor(name + " bottom", bottom.Transform, Vector3.Zero, floor, material, isStatic: false);
        var wallHeight = MathF.Min(size.Y / 2 - floorY, 0.3f);
        var wallY = floorY + wallHeight / 2;
        foreach (var side in new[] { -1f, 1f })
            kit.Decor(name + " side", drawer.Transform, new Vector3(side * (size.X / 2 - 0.04f), wallY, 0.03f),
                new Vector3(0.04f, wallHeight, size.Z - 0.06f), material, isStatic: false);
        kit.Decor(name + " back", drawer.Transform, new Vector3(0, wallY, size.Z / 2 - 0.02f), new Vector3(size.X - 0.08f, wallHeight, 0.04f),
            material, isStatic: false);
        AddBox(drawer, new Vector3(0, 0, -size.Z / 2 + 0.03f), new Vector3(size.X, size.Y, 0.06f));
        kit.Decor(name + " front", drawer.Transform, new Vector3(0, 0, -size.Z / 2 + 0.03f), new Vector3(size.X, size.Y, 0.06f), material, isStatic: false);
        kit.Decor(name + " knob", drawer.Transform, new Vector3(0, 0, -size.Z / 2 - 0.03f), new Vector3(0.1f, 0.06f, 0.06f), Palette.Brass, isStatic: false);
        var shut = closedPosition;
        var outward = closedPosition + Maths.Rotate(Maths.Euler(0, yaw, 0), new Vector3(0, 0, -depth));
        AddClips(drawer, clips, 0.6f, c => c.Move("", shut, outward), c => c.Move("", outward, shut), null);
        return drawer;
    }

    /// <summary>A part moved between two local poses by one or two named clips (levers, lids, hatches, bars).</summary>
    public Animation TwoPose(GameObject go, string forward, string? back, Vector3 fromPos, Vector3 fromEuler,
        Vector3 toPos, Vector3 toEuler, float seconds = 1f)
    {
        SceneKit.Kinematic(go);
        var anim = go.GetComponent<Animation>() ?? go.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(AnimationClip.Build(forward, seconds).Smooth().Move("", fromPos, toPos).Rotate("", fromEuler, toEuler));
        if (back != null)
            anim.AddClip(AnimationClip.Build(back, seconds).Smooth().Move("", toPos, fromPos).Rotate("", toEuler, fromEuler));
        return anim;
    }

    private static void AddBox(GameObject go, Vector3 center, Vector3 size)
    {
        var collider = go.AddComponent<BoxCollider>();
        collider.Center = center;
        collider.Size = size;
    }

    private static Animation AddClips(GameObject go, ClipSet clips, float seconds, Func<AnimationClip, AnimationClip> open,
        Func<AnimationClip, AnimationClip> close, Func<AnimationClip, AnimationClip>? locked)
    {
        var anim = go.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(open(AnimationClip.Build(clips.Open, seconds).Smooth()));
        anim.AddClip(close(AnimationClip.Build(clips.Close, seconds).Smooth()));
        if (clips.Locked != null && locked != null) anim.AddClip(locked(AnimationClip.Build(clips.Locked, 0.5f)));
        return anim;
    }
}
