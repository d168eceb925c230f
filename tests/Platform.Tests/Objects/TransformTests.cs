/*
 * Checks how a Transform combines its own pose with its parent's, and in which space moves and
 * turns are applied. Positions and rotations are read and written in world space, and a child's
 * world pose is worked out from the parent's current one, so moving the parent is visible at once
 * without a Step. Vectors are compared through Near, which leaves room for rounding.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Objects;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Children_follow_their_parent_and_keep_world_pose_when_reparented()
    {
        var t = new TestWorld();
        var drawer = t.Create("Loda");
        var key = t.Create("key");
        key.Transform.Position = new Vector3(1, 1, 0);
        // Reparenting keeps the key where it is in the world. With the drawer at the origin, its
        // offset becomes (1, 1, 0).
        key.Transform.SetParent(drawer.Transform);
        drawer.Transform.Position = new Vector3(0, 0, 2);
        Near(new Vector3(1, 1, 2), key.Transform.Position);

        drawer.Transform.Rotation = Maths.Euler(0, 90, 0);
        // A yaw of 90 turns +x into -z, so the offset (1, 1, 0) becomes (0, 1, -1); adding the
        // drawer's (0, 0, 2) gives (0, 1, 1).
        Near(new Vector3(0, 1, 1), key.Transform.Position);

        key.Transform.SetParent(null);
        Near(new Vector3(0, 1, 1), key.Transform.Position);
        drawer.Transform.Position = Vector3.Zero;
        Near(new Vector3(0, 1, 1), key.Transform.Position);
    }

    [Fact]
    public void Translate_in_own_space_moves_along_the_turned_axis()
    {
        var t = new TestWorld();
        var arrow = t.Create("arrow");
        arrow.Transform.Rotation = Maths.Euler(0, 90, 0);
        // Without a space argument the move is in the arrow's own axes, whose forward now points
        // along world +x.
        arrow.Transform.Translate(Maths.Forward * 2);
        Near(new Vector3(2, 0, 0), arrow.Transform.Position);
        arrow.Transform.Translate(Maths.Forward, Space.World);
        Near(new Vector3(2, 0, 1), arrow.Transform.Position);
    }

    [Fact]
    public void Quaternion_components_written_are_renormalised()
    {
        var t = new TestWorld();
        var vorna = t.Create("VornaParent");
        vorna.Transform.Rotation = Maths.Euler(20, 70, 0);
        var q = vorna.Transform.Rotation;
        // Clearing one component leaves a length of about 0.99, which would scale as well as turn;
        // the setter has to bring it back to 1.
        q.X = 0;
        vorna.Transform.Rotation = q;
        Assert.Equal(1f, vorna.Transform.Rotation.Length(), 4);
    }

    [Fact]
    public void Rotate_about_own_and_world_axes_differ_when_tilted()
    {
        var t = new TestWorld();
        var a = t.Create("a");
        var b = t.Create("b");
        a.Transform.Rotation = b.Transform.Rotation = Maths.Euler(0, 0, 90);
        // The roll has laid a's own y axis along world x, so this turn tips its forward to the
        // vertical. The world turn of b swings forward, which the roll left at +z, round to +x.
        a.Transform.Rotate(0, 90, 0, Space.Self);
        b.Transform.Rotate(0, 90, 0, Space.World);
        Assert.True(Maths.Angle(a.Transform.Rotation, b.Transform.Rotation) > 45);
        Near(Maths.Right, b.Transform.Forward);
    }

    [Fact]
    public void Look_at_faces_the_point()
    {
        var t = new TestWorld();
        var eye = t.Create("eye");
        eye.Transform.Position = new Vector3(1, 2, 3);
        eye.Transform.LookAt(new Vector3(1, 2, 10));
        Near(Maths.Forward, eye.Transform.Forward);
    }

    [Fact]
    public void Change_stamp_rises_when_a_parent_moves()
    {
        var t = new TestWorld();
        var car = t.Create("car");
        var lid = t.Create("lid", car.Transform);
        var before = lid.Transform.ChangeStamp;
        car.Transform.Position = new Vector3(0, 0, 1);
        // The lid itself was never written to, so anything caching its world pose can rely on the
        // stamp to notice a parent's move.
        Assert.True(lid.Transform.ChangeStamp > before);
    }

    [Fact]
    public void A_child_cannot_become_its_own_parent()
    {
        var t = new TestWorld();
        var a = t.Create("a");
        var b = t.Create("b", a.Transform);
        // b already hangs below a, so this link would close a loop in the hierarchy; it is refused
        // with an exception.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
