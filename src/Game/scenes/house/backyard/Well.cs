using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The well and, beside it, where the cellar tunnel comes up: the kerb the crank goes on, the winch
/// drum and rope with the bucket (the playhouse key inside) hanging six metres down the shaft, the
/// volume at the top that stops the winding, and the stone mouth of the tunnel with its lock.
/// </summary>
public static class Well
{
    private static readonly Vector3 Foot = new(10f, BackyardGround.Lawn, -12f);
    private const float RopeTop = 2.3f, BucketStart = -4.2f;

    public static WellParts Build(House house, Transform backyard)
    {
        var kit = house.Kit;
        var area = backyard;
        var items = new YardItems(kit);
        var stone = kit.Palette[Palette.Stone];
        var hidden = new List<GameObject>();

        var kerb = Shapes.Cylinder(kit, "brunn", area, Foot + new Vector3(0, 0.5f, 0), 1.2f, 1.0f, stone, solid: true, segments: 20);
        kerb.Tag = "brunn";
        Shapes.Cylinder(kit, "well shaft", area, Foot + new Vector3(0, 1.01f, 0), 0.95f, 0.01f, kit.Palette[Palette.Black], segments: 20);
        foreach (var x in new[] { -1.3f, 1.3f })
            kit.Solid("well post", area, Foot + new Vector3(x, 1.6f, 0), new Vector3(0.2f, 3.2f, 0.2f), Palette.DarkWood);
        kit.Decor("well roof", area, Foot + new Vector3(0, 3.3f, -0.5f), new Vector3(3.2f, 0.1f, 1.3f), Palette.DarkWood, yaw: 0).Transform.LocalRotation = Maths.Euler(-25f, 0, 0);
        kit.Decor("well roof", area, Foot + new Vector3(0, 3.3f, 0.5f), new Vector3(3.2f, 0.1f, 1.3f), Palette.DarkWood).Transform.LocalRotation = Maths.Euler(25f, 0, 0);

        // The drum turns about its own z, which runs along its axis from post to post.
        var winch = kit.Group("winch", area, Foot + new Vector3(0, RopeTop, 0), 90f);
        Shapes.Cylinder(kit, "winch drum", winch.Transform, Vector3.Zero, 0.18f, 2.4f, kit.Palette[Palette.Wood],
            new Vector3(90f, 0, 0), isStatic: false, segments: 12);
        kit.Decor("winch rope coil", winch.Transform, new Vector3(0, 0.17f, 0), new Vector3(0.12f, 0.06f, 0.5f), Palette.PaleWood, isStatic: false);
        var crank = items.Lay("brunnsvev", "brunnsvevInPlace", area, Foot + new Vector3(1.5f, RopeTop - 0.1f, 0), 90f, tag: "brunnsvev");
        crank.Transform.Rotation = Maths.Euler(0, 90f, 90f);
        hidden.Add(crank);

        // The rope's end carries the bucket; winding lifts it 6 m into the volume under the winch.
        // The winding moves the rope along its own backward axis, so it hangs facing down; what hangs on it stands upright.
        var rope = kit.Group("rope", area, Foot + new Vector3(0, BucketStart, 0));
        rope.Transform.Rotation = Maths.Euler(90f, 0, 0);
        SceneKit.Kinematic(rope);
        var hang = kit.Group("rope hang", rope.Transform);
        hang.Transform.Rotation = Quaternion.Identity;
        kit.Decor("rope line", hang.Transform, new Vector3(0, (RopeTop - BucketStart) / 2 + 0.3f, 0), new Vector3(0.04f, RopeTop - BucketStart, 0.04f), Palette.PaleWood, isStatic: false);
        var bucket = Shapes.Cylinder(kit, "bucket", hang.Transform, new Vector3(0, 0.2f, 0), 0.25f, 0.45f, kit.Palette[Palette.Rust], solid: true, isStatic: false, segments: 12);
        bucket.Tag = "stoprope";
        // The key is tied to the rope just above the bucket: inside it, the bucket's own collider would hide it from the hand.
        items.Lay("playhouseKey", "playhouseKeyItem", hang.Transform, rope.Transform.Position + new Vector3(0, 0.55f, 0));
        var stopRope = kit.Volume("stopRopeTrigger", area, Foot + new Vector3(0, BucketStart + 6f + 0.2f, 0), new Vector3(0.8f, 0.4f, 0.8f));
        var sound = kit.Group("vevarBrunnLjud", area, Foot + new Vector3(0, RopeTop, 0));
        sound.AddComponent<AudioSource>();

        var op36 = house.Places.Spot("OP3", "OP3_6", hidden: false, worldPosition: Foot + new Vector3(-1.6f, 0, 1.2f));
        items.Lay("brunnsvev", "crank", op36.Transform, Foot + new Vector3(-1.6f, 0.02f, 1.2f), 30f);
        hidden.Add(op36);

        var tunnelLock = BuildTunnelMouth(house, area);
        foreach (var go in hidden) go.SetActive(false);
        return new WellParts(winch, rope, crank, stopRope, sound, tunnelLock);
    }

    /// <summary>
    /// The tunnel rises south to the surface and ends at z -9 with its floor at about -0.2; a low stone
    /// hood covers its last metres and a wooden lock closes the mouth until the player pushes it away.
    /// </summary>
    private static GameObject BuildTunnelMouth(House house, Transform area)
    {
        var kit = house.Kit;
        const float x0 = 9.2f, x1 = 10.8f, floor = -0.2f, top = 1.95f;
        foreach (var x in new[] { x0 - 0.2f, x1 + 0.2f })
            kit.Solid("tunnel mouth wall", area, new Vector3(x, (floor + top) / 2, -6f), new Vector3(0.4f, top - floor, 6f), Palette.Stone);
        kit.Solid("tunnel mouth roof", area, new Vector3(10f, top + 0.15f, -6f), new Vector3(2.4f, 0.3f, 6f), Palette.Stone);
        kit.Decor("tunnel mound", area, new Vector3(10f, top + 0.4f, -5.5f), new Vector3(3.2f, 0.3f, 5f), Palette.Grass);

        var volume = kit.Volume("moveTunnellock", area, new Vector3(10f, 0.9f, -8.3f), new Vector3(1.6f, 2f, 1.2f));
        var hinge = new Vector3(x0, floor, -9.05f);
        var lockLeaf = kit.Group("TunnelLock", volume.Transform);
        lockLeaf.Transform.Position = hinge;
        var leafCollider = lockLeaf.AddComponent<FiveDays.Platform.Physics.BoxCollider>();
        leafCollider.Center = new Vector3(0.8f, 1.05f, 0);
        leafCollider.Size = new Vector3(1.6f, 2.1f, 0.1f);
        for (var i = 0; i < 4; i++)
            kit.Decor("lock plank", lockLeaf.Transform, new Vector3(0.2f + i * 0.4f, 1.05f, 0), new Vector3(0.36f, 2.1f, 0.08f), Palette.Wood, isStatic: false);
        kit.Decor("lock bar", lockLeaf.Transform, new Vector3(0.8f, 1.2f, -0.06f), new Vector3(1.6f, 0.15f, 0.05f), Palette.Rust, isStatic: false);
        lockLeaf.AddComponent<AudioSource>();
        var local = lockLeaf.Transform.LocalPosition;
        house.Movers.TwoPose(lockLeaf, "TunnelLock", null, local, Vector3.Zero, local + new Vector3(0, 0, -0.3f), new Vector3(0, 110f, 0), 1.2f);
        return volume;
    }
}
