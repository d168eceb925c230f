/*
 * Puts up the lean-to and the coffin from boxes, then the camera, trigger and marker points that
 * hiding in it needs. Coffin parts and points are offsets from the Coffin field, while the
 * shelter's back, posts, roof and lantern have their own fixed positions, so moving the field
 * alone leaves the shelter behind. Objects that start switched off are gathered in a list and
 * deactivated once everything is built.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A coffin kept under a lean-to at the back of the yard, a place to hide: the lid, the view from
/// inside, the spot beside it that shows the hide button, where the player gets out (facing north)
/// and where Vorna stands to pull him out.
/// </summary>
public static class CoffinLeanTo
{
    /// <summary>
    /// The middle of the coffin's footprint at lawn height, so a Y offset is a height above the
    /// grass.
    /// </summary>
    private static readonly Vector3 Coffin = new(6f, BackyardGround.Lawn, -30f);

    public static CoffinHiding Build(House house, Transform backyard)
    {
        var kit = house.Kit;
        var area = backyard;
        var group = kit.Group("CoffinLeanTo", area);
        var t = group.Transform;
        var hidden = new List<GameObject>();

        kit.Solid("lean-to back", t, new Vector3(6f, 1.8f, -32.2f), new Vector3(6.4f, 3.7f, 0.2f), Palette.DarkWood);
        foreach (var x in new[] { 3.1f, 8.9f })
            kit.Solid("lean-to post", t, new Vector3(x, 1.5f, -27.6f), new Vector3(0.2f, 3.1f, 0.2f), Palette.DarkWood);
        kit.Solid("lean-to roof", t, new Vector3(6f, 3.35f, -29.9f), new Vector3(6.6f, 0.12f, 5f), Palette.Rust, yaw: 0)
            .Transform.LocalRotation = Maths.Euler(-8f, 0, 0);

        // The coffin lies east-west; its open side faces the yard.
        const float length = 2.8f, width = 1.1f, height = 0.8f;
        kit.Solid("coffin base", t, Coffin + new Vector3(0, 0.06f, 0), new Vector3(length, 0.12f, width), Palette.DarkWood);
        // Inset by half the 0.08 board thickness, which brings the outer faces flush with the base
        // at 0.55 from the middle.
        foreach (var z in new[] { -width / 2 + 0.04f, width / 2 - 0.04f })
            kit.Solid("coffin side", t, Coffin + new Vector3(0, height / 2, z), new Vector3(length, height, 0.08f), Palette.DarkWood);
        foreach (var x in new[] { -length / 2 + 0.04f, length / 2 - 0.04f })
            kit.Solid("coffin end", t, Coffin + new Vector3(x, height / 2, 0), new Vector3(0.08f, height, width), Palette.DarkWood);
        // The lid is 0.08 thick and centred 0.04 above the 0.8 high sides, so it rests on their
        // top edges and overhangs by 0.03 all round.
        var lid = kit.Solid("coffinLockBY", t, Coffin + new Vector3(0, height + 0.04f, 0), new Vector3(length + 0.06f, 0.08f, width + 0.06f),
            Palette.DarkWood, isStatic: false);
        SceneKit.Kinematic(lid);
        kit.Decor("coffin cross", lid.Transform, new Vector3(0, 0.05f, 0), new Vector3(0.9f, 0.02f, 0.12f), Palette.Brass, isStatic: false);
        kit.Decor("coffin cross", lid.Transform, new Vector3(-0.2f, 0.05f, 0), new Vector3(0.12f, 0.02f, 0.6f), Palette.Brass, isStatic: false);

        var rig = kit.Group("inCoffin", t, Coffin + new Vector3(0, 0.5f, 0));
        var head = kit.Group("coffinHead2", rig.Transform, new Vector3(-1f, 0, 0), 90f);
        // Replaces the whole rotation, including the yaw given to the group above, so the view has
        // to be adjusted here.
        head.Transform.LocalRotation = Maths.Euler(-70f, 90f, 0);
        head.AddComponent<Camera>().FarClipPlane = 10f;
        hidden.Add(head);
        // Covers 0.9 to 2.5 out from the coffin's middle and 1.6 to either side. The
        // playerPosition point lies inside it, while PlayerCoffinBYPos, 2.2 to the side, lies
        // outside.
        kit.Volume("bedTrigger", t, Coffin + new Vector3(0, 1.4f, 1.7f), new Vector3(3.2f, 2.8f, 1.6f));
        kit.Point("playerPosition", t, Coffin + new Vector3(0, 0, 1.6f));
        var pulledOutAt = kit.Point("PlayerCoffinBYPos", t, Coffin + new Vector3(2.2f, 0, 2.2f));
        var vornaSpot = kit.Point("coffintargetTempBY", t, Coffin + new Vector3(0, 0, 2.4f));
        kit.Lamp("lean-to lantern", t, new Vector3(8.6f, 2.6f, -27.8f), new Color(1f, 0.7f, 0.4f), 0.5f, 6f);

        // The spot joins the local hidden list, and the crank is laid under its transform. The
        // position is written out for both calls, so change the two together.
        var op57 = house.Places.Spot("OP5", "OP5_7", hidden: false, worldPosition: Coffin + new Vector3(2.4f, 0.02f, -1.3f));
        new YardItems(kit).Lay("brunnsvev", "crank", op57.Transform, Coffin + new Vector3(2.4f, 0.02f, -1.3f), -40f);
        hidden.Add(op57);
        foreach (var go in hidden) go.SetActive(false);
        return new CoffinHiding(head, lid, pulledOutAt, vornaSpot);
    }
}
