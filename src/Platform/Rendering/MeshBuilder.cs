using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Collects vertices and triangles for the primitive shapes. Every triangle is checked against the
/// outward direction it should face and turned round if needed, so no shape can come out inside-out.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> triangles = new();

    public int VertexCount => vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(Vector3.Normalize(normal));
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    public Vector3 PositionOf(int index) => vertices[index];

    /// <summary>Adds a triangle facing outward (clockwise from the front); degenerate ones are dropped.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 outward)
    {
        var cross = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (cross.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(cross, outward) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>A flat four-cornered face with its own vertices; corners go round the edge in order.</summary>
    public void AddQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3)
    {
        var a = AddVertex(p0, normal, uv0);
        var b = AddVertex(p1, normal, uv1);
        var c = AddVertex(p2, normal, uv2);
        var d = AddVertex(p3, normal, uv3);
        AddTriangle(a, b, c, normal);
        AddTriangle(a, c, d, normal);
    }

    /// <summary>
    /// A rectangle facing along normal, its up edge along up, sized in metres; the texture repeats
    /// once a metre and stands upright (row 0 of the picture at the top edge).
    /// </summary>
    public void AddFace(Vector3 center, Vector3 normal, Vector3 up, float width, float height)
    {
        var right = Vector3.Cross(up, -normal);
        var r = right * (width * 0.5f);
        var u = up * (height * 0.5f);
        AddQuad(center - r - u, center - r + u, center + r + u, center + r - u, normal,
            new Vector2(0, height), Vector2.Zero, new Vector2(width, 0), new Vector2(width, height));
    }

    public Mesh ToMesh(string name) => new(name, vertices.ToArray(), normals.ToArray(), uvs.ToArray(), triangles.ToArray());
}
