using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// One mesh going into a combined one: where it stands (row-vector matrix), the colour its vertices
/// are multiplied by, and how its texture coordinates are scaled and offset.
/// </summary>
public readonly record struct CombinePart(Mesh Mesh, Matrix4x4 Transform, Color Tint, Vector2 UvScale, Vector2 UvOffset)
{
    public CombinePart(Mesh mesh, Matrix4x4 transform) : this(mesh, transform, Color.White, Vector2.One, Vector2.Zero)
    {
    }
}
