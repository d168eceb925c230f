using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Whether a mesh is a closed box: twelve triangles that tile the six faces of its own bounds, each
/// face wound to be seen from outside. Such a mesh hides whatever stands behind it wholly, from every
/// side, so walls, floors and doors built of boxes can stand in for solid matter when the frame throws
/// out what cannot be seen. Any other mesh may have gaps, and never counts.
/// </summary>
internal static class BoxShape
{
    public static bool Is(Mesh mesh)
    {
        var checkedAs = mesh.boxCheck;
        if (checkedAs >> 1 == mesh.Version) return (checkedAs & 1) == 1;
        var version = mesh.Version;
        var box = Check(mesh);
        mesh.boxCheck = ((long)version << 1) | (box ? 1L : 0L);
        return box;
    }

    private static bool Check(Mesh mesh)
    {
        if (mesh.TriangleCount != 12) return false;
        var min = mesh.Bounds.Min;
        var max = mesh.Bounds.Max;
        var size = mesh.Bounds.Size;
        if (size.X <= 0f || size.Y <= 0f || size.Z <= 0f) return false;
        var eps = 1e-4f * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var vertices = mesh.Vertices;
        // Per face (axis * 2 + 0 for the low side, 1 for the high side): triangles on it, and the corner each leaves out.
        Span<int> count = stackalloc int[6];
        Span<int> leftOut = stackalloc int[12];
        var triangles = mesh.Triangles;
        for (var t = 0; t < 12; t++)
        {
            var a = vertices[triangles[t * 3]];
            var b = vertices[triangles[t * 3 + 1]];
            var c = vertices[triangles[t * 3 + 2]];
            if (Corner(a, min, max, eps) is not { } ca || Corner(b, min, max, eps) is not { } cb || Corner(c, min, max, eps) is not { } cc) return false;
            var face = -1;
            for (var axis = 0; axis < 3 && face < 0; axis++)
            {
                var bit = 1 << axis;
                if ((ca & bit) == (cb & bit) && (cb & bit) == (cc & bit)) face = axis * 2 + ((ca & bit) != 0 ? 1 : 0);
            }
            if (face < 0 || ca == cb || cb == cc || ca == cc) return false;
            // Front faces are clockwise seen from the front in the game's left-handed space: their
            // cross product points out of the box.
            var outward = Vector3.Zero;
            outward[face / 2] = (face & 1) == 1 ? 1f : -1f;
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) <= 0f) return false;
            if (count[face] == 2) return false;
            // The face's four corners, less the three used, leave one out.
            var faceBit = 1 << (face / 2);
            var onFace = (face & 1) == 1 ? faceBit : 0;
            var missing = -1;
            for (var k = 0; k < 8; k++)
            {
                if ((k & faceBit) == onFace && k != ca && k != cb && k != cc) missing = k;
            }
            leftOut[face * 2 + count[face]] = missing;
            count[face]++;
        }
        // Two triangles tile a rectangle only when they leave out opposite corners (they share a diagonal).
        for (var face = 0; face < 6; face++)
        {
            var faceBit = 1 << (face / 2);
            if (count[face] != 2 || (leftOut[face * 2] ^ leftOut[face * 2 + 1]) != (7 & ~faceBit)) return false;
        }
        return true;
    }

    /// <summary>Which corner of the bounds a point is (bit 0: high x, bit 1: high y, bit 2: high z), if it is one.</summary>
    private static int? Corner(Vector3 p, Vector3 min, Vector3 max, float eps)
    {
        var corner = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(p[axis] - max[axis]) <= eps) corner |= 1 << axis;
            else if (MathF.Abs(p[axis] - min[axis]) > eps) return null;
        }
        return corner;
    }
}
