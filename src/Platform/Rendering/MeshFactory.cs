using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// The primitive shapes the house is built from, centred on the origin, sized in metres. Flat faces
/// repeat their texture once a metre so walls of any length keep the same grain.
/// </summary>
public static class MeshFactory
{
    /// <summary>A box of the given size (x wide, y high, z deep); 24 vertices, 12 triangles.</summary>
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        b.AddFace(new Vector3(0, 0, h.Z), Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
        b.AddFace(new Vector3(0, 0, -h.Z), -Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
        b.AddFace(new Vector3(h.X, 0, 0), Vector3.UnitX, Vector3.UnitY, size.Z, size.Y);
        b.AddFace(new Vector3(-h.X, 0, 0), -Vector3.UnitX, Vector3.UnitY, size.Z, size.Y);
        b.AddFace(new Vector3(0, h.Y, 0), Vector3.UnitY, Vector3.UnitZ, size.X, size.Z);
        b.AddFace(new Vector3(0, -h.Y, 0), -Vector3.UnitY, -Vector3.UnitZ, size.X, size.Z);
        return b.ToMesh(name);
    }

    public static Mesh Cube(float size = 1f) => Box(new Vector3(size), "Cube");

    /// <summary>A ramp in a box of the given size: flat underneath, rising from the front (-Z) edge to full height at the back (+Z).</summary>
    public static Mesh Wedge(Vector3 size, string name = "Wedge")
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        var fl = new Vector3(-h.X, -h.Y, -h.Z);
        var fr = new Vector3(h.X, -h.Y, -h.Z);
        var bl = new Vector3(-h.X, -h.Y, h.Z);
        var br = new Vector3(h.X, -h.Y, h.Z);
        var tl = new Vector3(-h.X, h.Y, h.Z);
        var tr = new Vector3(h.X, h.Y, h.Z);
        b.AddFace(new Vector3(0, -h.Y, 0), -Vector3.UnitY, -Vector3.UnitZ, size.X, size.Z);
        b.AddFace(new Vector3(0, 0, h.Z), Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
        var slope = Vector3.Normalize(new Vector3(0, size.Z, -size.Y));
        var run = MathF.Sqrt(size.Y * size.Y + size.Z * size.Z);
        b.AddQuad(fl, tl, tr, fr, slope, new Vector2(0, run), Vector2.Zero, new Vector2(size.X, 0), new Vector2(size.X, run));
        AddSide(b, fl, bl, tl, -Vector3.UnitX, size);
        AddSide(b, fr, br, tr, Vector3.UnitX, size);
        return b.ToMesh(name);
    }

    private static void AddSide(MeshBuilder b, Vector3 front, Vector3 back, Vector3 top, Vector3 normal, Vector3 size)
    {
        var i0 = b.AddVertex(front, normal, new Vector2(0, size.Y));
        var i1 = b.AddVertex(back, normal, new Vector2(size.Z, size.Y));
        var i2 = b.AddVertex(top, normal, new Vector2(size.Z, 0));
        b.AddTriangle(i0, i1, i2, normal);
    }

    /// <summary>A flat floor piece facing up (+Y), width along X and depth along Z.</summary>
    public static Mesh Plane(float width, float depth, string name = "Plane")
    {
        var b = new MeshBuilder();
        b.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, width, depth);
        return b.ToMesh(name);
    }

    /// <summary>An upright card facing -Z, so a camera looking along +Z sees it (pictures, signs).</summary>
    public static Mesh Quad(float width = 1f, float height = 1f, string name = "Quad")
    {
        var b = new MeshBuilder();
        b.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, width, height);
        return b.ToMesh(name);
    }

    /// <summary>An upright cylinder (axis Y) with smooth sides and flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, string name = "Cylinder")
    {
        if (segments < 3) throw new ArgumentOutOfRangeException(nameof(segments), "a cylinder needs at least 3 segments");
        var b = new MeshBuilder();
        var hy = height * 0.5f;
        var circumference = MathF.Tau * radius;
        for (var j = 0; j <= segments; j++)
        {
            var n = Around(j, segments);
            var u = circumference * j / segments;
            b.AddVertex(n * radius + new Vector3(0, -hy, 0), n, new Vector2(u, height));
            b.AddVertex(n * radius + new Vector3(0, hy, 0), n, new Vector2(u, 0));
        }
        for (var j = 0; j < segments; j++)
        {
            int a = j * 2, top = a + 1, next = a + 2, nextTop = a + 3;
            var outward = Around(j, segments) + Around(j + 1, segments);
            b.AddTriangle(a, top, nextTop, outward);
            b.AddTriangle(a, nextTop, next, outward);
        }
        AddCap(b, radius, hy, segments, Vector3.UnitY);
        AddCap(b, radius, -hy, segments, -Vector3.UnitY);
        return b.ToMesh(name);
    }

    private static void AddCap(MeshBuilder b, float radius, float y, int segments, Vector3 normal)
    {
        var center = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(radius, radius));
        var first = b.VertexCount;
        for (var j = 0; j <= segments; j++)
        {
            var d = Around(j, segments);
            b.AddVertex(d * radius + new Vector3(0, y, 0), normal, new Vector2(radius + d.X * radius, radius - d.Z * radius));
        }
        for (var j = 0; j < segments; j++) b.AddTriangle(center, first + j, first + j + 1, normal);
    }

    /// <summary>A smooth ball: rings from pole to pole, segments around.</summary>
    public static Mesh Sphere(float radius, int segments = 16, int rings = 12, string name = "Sphere")
    {
        if (segments < 3 || rings < 2) throw new ArgumentOutOfRangeException(nameof(segments), "a sphere needs at least 3 segments and 2 rings");
        var latitudes = new List<(float Theta, float Offset)>();
        for (var i = 0; i <= rings; i++) latitudes.Add((MathF.PI * i / rings, 0f));
        return Revolve(latitudes, radius, segments, name);
    }

    /// <summary>An upright pill: height is the whole length, end caps included (at least two radii).</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16, int capRings = 6, string name = "Capsule")
    {
        if (segments < 3 || capRings < 1) throw new ArgumentOutOfRangeException(nameof(segments), "a capsule needs at least 3 segments and 1 cap ring");
        var half = MathF.Max(0f, height * 0.5f - radius);
        var latitudes = new List<(float Theta, float Offset)>();
        for (var i = 0; i <= capRings; i++) latitudes.Add((MathF.PI * 0.5f * i / capRings, half));
        for (var i = 0; i <= capRings; i++) latitudes.Add((MathF.PI * 0.5f * (1f + (float)i / capRings), -half));
        return Revolve(latitudes, radius, segments, name);
    }

    /// <summary>Sweeps rows of latitude (angle from the top pole, vertical offset) round the Y axis.</summary>
    private static Mesh Revolve(List<(float Theta, float Offset)> latitudes, float radius, int segments, string name)
    {
        var b = new MeshBuilder();
        var row = segments + 1;
        for (var i = 0; i < latitudes.Count; i++)
        {
            var (theta, offset) = latitudes[i];
            var ring = MathF.Sin(theta);
            var y = MathF.Cos(theta);
            for (var j = 0; j <= segments; j++)
            {
                var d = Around(j, segments);
                var n = new Vector3(d.X * ring, y, d.Z * ring);
                var v = (float)i / (latitudes.Count - 1);
                b.AddVertex(n * radius + new Vector3(0, offset, 0), n, new Vector2((float)j / segments, v));
            }
        }
        for (var i = 0; i < latitudes.Count - 1; i++)
        {
            for (var j = 0; j < segments; j++)
            {
                int a = i * row + j, c = a + row;
                var outward = b.PositionOf(a) + b.PositionOf(c + 1) - new Vector3(0, latitudes[i].Offset + latitudes[i + 1].Offset, 0);
                b.AddTriangle(a, a + 1, c + 1, outward);
                b.AddTriangle(a, c + 1, c, outward);
            }
        }
        return b.ToMesh(name);
    }

    private static Vector3 Around(int j, int segments)
    {
        var phi = MathF.Tau * j / segments;
        return new Vector3(MathF.Sin(phi), 0, MathF.Cos(phi));
    }

    /// <summary>
    /// One mesh from several, each placed by its transform (row-vector matrix, as the transforms give).
    /// Normals follow the transform; a mirroring transform keeps its triangles facing outward. When any
    /// part has vertex colours, the parts without get white.
    /// </summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts, string name = "Combined")
    {
        var looks = new CombinePart[parts.Count];
        for (var i = 0; i < parts.Count; i++) looks[i] = new CombinePart(parts[i].Mesh, parts[i].Transform);
        return Combine(looks, name);
    }

    /// <summary>
    /// The same, each part also tinted (its vertex colours times the tint) and with its texture
    /// coordinates scaled and offset, so parts of different materials that share a picture draw as one
    /// mesh and look as they did apart.
    /// </summary>
    public static Mesh Combine(IReadOnlyList<CombinePart> parts, string name = "Combined")
    {
        var vertexCount = 0;
        var indexCount = 0;
        var anyColors = false;
        foreach (var part in parts)
        {
            vertexCount += part.Mesh.VertexCount;
            indexCount += part.Mesh.Triangles.Length;
            anyColors |= part.Mesh.Colors != null || part.Tint != Color.White;
        }
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = anyColors ? new Color[vertexCount] : null;
        var triangles = new int[indexCount];
        int vBase = 0, iBase = 0;
        foreach (var part in parts)
        {
            var (mesh, m, tint) = (part.Mesh, part.Transform, part.Tint);
            var normalMatrix = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                vertices[vBase + i] = Vector3.Transform(mesh.Vertices[i], m);
                var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
                normals[vBase + i] = n.LengthSquared() > 0 ? Vector3.Normalize(n) : mesh.Normals[i];
                uvs[vBase + i] = mesh.Uvs[i] * part.UvScale + part.UvOffset;
                if (colors == null) continue;
                var c = mesh.Colors?[i] ?? Color.White;
                colors[vBase + i] = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A);
            }
            var mirrored = m.GetDeterminant() < 0;
            for (var t = 0; t < mesh.Triangles.Length; t += 3)
            {
                triangles[iBase + t] = vBase + mesh.Triangles[t];
                triangles[iBase + t + 1] = vBase + mesh.Triangles[mirrored ? t + 2 : t + 1];
                triangles[iBase + t + 2] = vBase + mesh.Triangles[mirrored ? t + 1 : t + 2];
            }
            vBase += mesh.VertexCount;
            iBase += mesh.Triangles.Length;
        }
        return new Mesh(name, vertices, normals, uvs, triangles, colors);
    }
}
