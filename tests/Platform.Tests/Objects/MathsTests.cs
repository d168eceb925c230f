/*
 * Fixes the conventions of the Maths helpers: +z is forward, positive yaw turns toward +x,
 * negative pitch looks up, and Euler angles are in degrees and apply z, then x, then y. Rotations
 * are mostly compared by what they do to a vector, because different angles or quaternions can
 * describe the same turn. Degenerate inputs such as zero vectors and opposite directions have
 * cases of their own.
 */
using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Tests.Objects;

public class MathsTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Angles come back wrapped, so -90 reads 270. In the last row -153.846 wraps to 206.154; pitch
    /// is then mirrored to 180 - 206.154 = -26.154, read as 333.846, and yaw and roll each gain
    /// 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 0, 0, 330, 0, 0)]
    [InlineData(30, 45, 0, 30, 45, 0)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(0, -180, 0, 0, 180, 0)]
    [InlineData(0, 450, 0, 0, 90, 0)]
    [InlineData(-153.846, 0, 0, 333.846, 180, 180)] // past straight down: the same rotation, other angles
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var back = Maths.ToEuler(Maths.Euler(x, y, z));
        Near(new Vector3(ex, ey, ez), back, 0.01f);
    }

    [Fact]
    public void Euler_order_is_z_then_x_then_y()
    {
        // The rightmost factor acts first, so this product rolls, then pitches, then yaws.
        var composed = Maths.AngleAxis(40, Maths.Up) * Maths.AngleAxis(25, Maths.Right) * Maths.AngleAxis(10, Maths.Forward);
        var v = new Vector3(0.3f, -0.2f, 1);
        Near(Maths.Rotate(composed, v), Maths.Rotate(Maths.Euler(25, 40, 10), v));
    }

    [Theory]
    [InlineData(90, 1, 0, 0)]   // positive yaw turns forward toward +x (to the right)
    [InlineData(-90, -1, 0, 0)]
    [InlineData(180, 0, 0, -1)]
    public void Yaw_turns_forward_to_the_right(float yaw, float fx, float fy, float fz)
    {
        Near(new Vector3(fx, fy, fz), Maths.Rotate(Maths.Euler(0, yaw, 0), Maths.Forward));
    }

    [Fact]
    public void Negative_pitch_looks_up()
    {
        Assert.True(Maths.Rotate(Maths.Euler(-30, 0, 0), Maths.Forward).Y > 0.4f);
    }

    /// <summary>
    /// The last row points straight up, parallel to the usual up reference, where a plain cross
    /// product would be zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.3, 0.9, 0.1)]
    [InlineData(0, 1, 0)]
    public void Look_rotation_points_forward_along_the_direction(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        Near(dir, Maths.Rotate(Maths.LookRotation(dir), Maths.Forward));
    }

    [Fact]
    public void Normalising_zero_gives_zero()
    {
        Assert.Equal(Vector3.Zero, Maths.Normalize(Vector3.Zero));
        Assert.Equal(Vector2.Zero, Maths.Normalize(Vector2.Zero));
        Assert.Equal(Quaternion.Identity, Maths.NormalizeOrIdentity(default));
    }

    /// <summary>
    /// The step is in radians and the expectation in degrees: 0.5 rad is 28.6479 degrees. A 10
    /// degree turn is only about 0.17 rad, so a step of 1 lands on the target.
    /// </summary>
    [Theory]
    [InlineData(90, 0.5, 28.6479)]   // 0.5 rad step of a 90 degree turn
    [InlineData(10, 1.0, 10)]        // never overshoots
    [InlineData(180, 0.1, 5.7296)]   // opposite directions still turn
    public void Vector_rotate_towards_turns_at_most_the_step(float targetYaw, float maxRadians, float expectedDegrees)
    {
        var from = Maths.Forward * 2;
        var to = Maths.Rotate(Maths.Euler(0, targetYaw, 0), Maths.Forward) * 2;
        // The final 0 allows no change of length, so the result keeps the length 2 of both inputs.
        var result = Maths.RotateTowards(from, to, maxRadians, 0);
        Assert.Equal(expectedDegrees, Maths.Angle(from, result), 2);
        Assert.Equal(2f, result.Length(), 3);
    }

    [Theory]
    [InlineData(90, 30, 30)]
    [InlineData(20, 30, 20)]
    public void Quaternion_rotate_towards_is_bounded(float target, float step, float expected)
    {
        // This overload takes its step in degrees, unlike the vector one.
        var r = Maths.RotateTowards(Quaternion.Identity, Maths.Euler(0, target, 0), step);
        Assert.Equal(expected, Maths.Angle(Quaternion.Identity, r), 2);
    }

    /// <summary>
    /// The range includes 0 but not 360: 360 gives 0, and 725 loses two full turns to give 5.
    /// </summary>
    [Theory]
    [InlineData(-10, 350)]
    [InlineData(360, 0)]
    [InlineData(725, 5)]
    [InlineData(-0.001, 359.999)]
    public void Wrap_angle(float input, float expected) => Assert.Equal(expected, Maths.WrapAngle(input), 3);
}
