using System.Numerics;
using FiveDays.Desktop.Rendering;

namespace FiveDays.Game.Tests.Rendering;

/// <summary>
/// The world's draws send matrices worked out in Raylib's layout (a transposed engine matrix): the
/// product must apply its left side first and the normal matrix must undo the model's turn and scale.
/// </summary>
public sealed class RaylibMatrixTests
{
    public static TheoryData<float, float, float, Vector3, Vector3> Transforms => new()
    {
        { 0f, 0f, 0f, Vector3.One, Vector3.Zero },
        { 0.7f, 0f, 0f, new Vector3(2f, 1f, 0.5f), new Vector3(3f, -1f, 4f) },
        { -1.3f, 0.4f, 2.2f, new Vector3(0.25f, 3f, 1f), new Vector3(-12f, 0.5f, 7f) },
        { 3.1f, -0.9f, 0.05f, new Vector3(1f, -1f, 1f), new Vector3(0f, 100f, -40f) },
    };

    private static readonly Vector3[] Points = [new(0, 0, 0), new(1, 2, 3), new(-4.5f, 0.25f, 9f)];

    [Theory]
    [MemberData(nameof(Transforms))]
    public void The_product_applies_its_left_side_first(float yaw, float pitch, float roll, Vector3 scale, Vector3 move)
    {
        var left = ToRaylib(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(yaw, pitch, roll) * Matrix4x4.CreateTranslation(move));
        var right = ToRaylib(Matrix4x4.CreateFromYawPitchRoll(roll, yaw, pitch) * Matrix4x4.CreateTranslation(1f, -2f, 0.5f));

        var product = RaylibMatrix.Multiply(left, right);

        foreach (var p in Points) AssertNear(Apply(right, Apply(left, p)), Apply(product, p));
    }

    [Theory]
    [MemberData(nameof(Transforms))]
    public void The_normal_matrix_is_the_inverse_turned_over(float yaw, float pitch, float roll, Vector3 scale, Vector3 move)
    {
        var model = ToRaylib(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(yaw, pitch, roll) * Matrix4x4.CreateTranslation(move));

        var inverse = Matrix4x4.Transpose(RaylibMatrix.InverseTranspose(model));

        foreach (var p in Points) AssertNear(p, Apply(inverse, Apply(model, p)));
        // A normal stays at right angles to the surface after the model stretches it.
        var tangent = Apply(model, Vector3.UnitX) - Apply(model, Vector3.Zero);
        var normal = Apply(RaylibMatrix.InverseTranspose(model), Vector3.UnitY) - Apply(RaylibMatrix.InverseTranspose(model), Vector3.Zero);
        Assert.Equal(0f, Vector3.Dot(Vector3.Normalize(tangent), Vector3.Normalize(normal)), 4);
    }

    /// <summary>An engine matrix (row vectors) as Raylib keeps it, the way the world's draws hand it over.</summary>
    private static Matrix4x4 ToRaylib(Matrix4x4 engine) => Matrix4x4.Transpose(engine);

    /// <summary>A point through a Raylib-layout matrix (column vectors: the fields hold its rows).</summary>
    private static Vector3 Apply(Matrix4x4 m, Vector3 p) => new(
        m.M11 * p.X + m.M12 * p.Y + m.M13 * p.Z + m.M14,
        m.M21 * p.X + m.M22 * p.Y + m.M23 * p.Z + m.M24,
        m.M31 * p.X + m.M32 * p.Y + m.M33 * p.Z + m.M34);

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f * (1f + expected.Length()), $"expected {expected}, got {actual}");
    }
}
