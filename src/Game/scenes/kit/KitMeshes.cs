using System.Numerics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Boxes whose texture coordinates run in metres, so a wallpaper or a floorboard keeps its size on
/// a long wall and a short one alike, and merged rooms need one material per surface, not per box.
/// </summary>
public static class KitMeshes
{
    private static readonly Dictionary<(Vector3, float), Mesh> boxes = new();

    /// <summary>A box of that size centred on the origin; texels per metre set by density.</summary>
    public static Mesh Box(Vector3 size, float density = 0.5f)
    {
        var key = (size, density);
        lock (boxes)
        {
            if (boxes.TryGetValue(key, out var cached)) return cached;
            var mesh = BuildBox(size, density);
            boxes[key] = mesh;
            return mesh;
        }
    }

    private static Mesh BuildBox(Vector3 size, float density)
    {
        var h = size / 2;
        var vertices = new List<Vector3>(24);
        var normals = new List<Vector3>(24);
        var uvs = new List<Vector2>(24);
        var triangles = new List<int>(36);
        // Each face: normal, and the two in-plane axes (u to the right, v up, seen from outside).
        Face(new Vector3(0, 0, 1), new Vector3(-1, 0, 0), Vector3.UnitY);
        Face(new Vector3(0, 0, -1), Vector3.UnitX, Vector3.UnitY);
        Face(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(new Vector3(-1, 0, 0), new Vector3(0, 0, -1), Vector3.UnitY);
        Face(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(new Vector3(0, -1, 0), Vector3.UnitX, new Vector3(0, 0, -1));
        return new Mesh($"box {size.X}x{size.Y}x{size.Z}", vertices.ToArray(), normals.ToArray(), uvs.ToArray(), triangles.ToArray());

        void Face(Vector3 n, Vector3 u, Vector3 v)
        {
            var centre = n * h;
            var hu = Math.Abs(Vector3.Dot(u, h));
            var hv = Math.Abs(Vector3.Dot(v, h));
            var start = vertices.Count;
            Vector3[] corners = [centre - u * hu - v * hv, centre + u * hu - v * hv, centre + u * hu + v * hv, centre - u * hu + v * hv];
            foreach (var c in corners)
            {
                vertices.Add(c);
                normals.Add(n);
                uvs.Add(new Vector2(Vector3.Dot(c, u) * density, Vector3.Dot(c, v) * density));
            }
            // Clockwise seen from the front in the left-handed space.
            triangles.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
        }
    }
}
