using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// A closed box as the occlusion map draws it: its middle and its three half-edges in the world, and
/// the radius of the sphere round it. Small and flat, so the frame walks every wall of the house in
/// one pass over packed memory.
/// </summary>
internal readonly record struct SolidBox(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, float Radius)
{
    /// <summary>The box a mesh's own bounds make where the transform puts them; none when the transform mirrors it (it is then drawn inside out: its outer faces are the ones culled).</summary>
    public static SolidBox? Of(Bounds local, in Matrix4x4 world)
    {
        if (world.GetDeterminant() <= 0f) return null;
        var e = local.Extents;
        var x = Vector3.TransformNormal(new Vector3(e.X, 0, 0), world);
        var y = Vector3.TransformNormal(new Vector3(0, e.Y, 0), world);
        var z = Vector3.TransformNormal(new Vector3(0, 0, e.Z), world);
        var radius = MathF.Max(MathF.Max((x + y + z).Length(), (x + y - z).Length()), MathF.Max((x - y + z).Length(), (-x + y + z).Length()));
        return new SolidBox(Vector3.Transform(local.Center, world), x, y, z, radius);
    }

}
