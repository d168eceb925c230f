using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Triangles in the game's left-handed space: positions, normals, texture coordinates, optional
/// vertex colours, and indices three per triangle, clockwise when seen from the front. The renderer
/// uploads it once a window exists and again whenever its data is replaced.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] triangles, Color[]? colors = null)
    {
        Name = name;
        SetData(vertices, normals, uvs, triangles, colors);
    }

    public string Name { get; }
    public Vector3[] Vertices { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public Vector2[] Uvs { get; private set; } = [];
    public Color[]? Colors { get; private set; }
    public int[] Triangles { get; private set; } = [];
    public Bounds Bounds { get; private set; }

    public int VertexCount => Vertices.Length;
    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Bumped by every data change so the renderer re-uploads.</summary>
    public int Version { get; private set; }

    public void SetData(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] triangles, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length || uvs.Length != vertices.Length)
            throw new ArgumentException($"mesh '{Name}': normals and uvs must match the {vertices.Length} vertices");
        if (colors != null && colors.Length != vertices.Length)
            throw new ArgumentException($"mesh '{Name}': colours must match the {vertices.Length} vertices");
        if (triangles.Length % 3 != 0) throw new ArgumentException($"mesh '{Name}': triangle indices come in threes");
        foreach (var i in triangles)
        {
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"mesh '{Name}': index {i} is out of range");
        }
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Triangles = triangles;
        Colors = colors;
        Bounds = Bounds.Enclosing(vertices);
        // A mesh changed after it was made may be part of merged geometry (in any world: meshes are shared).
        if (Version > 0) Interlocked.Increment(ref edits);
        Version++;
    }

    // Whether the mesh is a closed box, and for which version: worked out once, when first asked.
    internal long boxCheck = -1;

    private static int edits;

    /// <summary>How many times any mesh's data has been replaced after it was made.</summary>
    internal static int Edits => Volatile.Read(ref edits);

    public override string ToString() => $"Mesh '{Name}' ({VertexCount} vertices, {TriangleCount} triangles)";
}
