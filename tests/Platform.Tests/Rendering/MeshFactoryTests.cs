/*
 * Checks the generated primitive meshes, the merging of several meshes into one, and the index and
 * length checks of the mesh itself. The parameterised tests pass a shape name to one factory
 * switch, so a new shape needs an arm there as well as a data row. Facing is tested through the
 * winding order of each triangle, which must agree with the stored normals.
 */
using System.Numerics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

public sealed class MeshFactoryTests
{
    /// <summary>
    /// Faces don't share vertices, so a box has 6 * 4 = 24. The wedge has three quads and two
    /// triangles: 12 + 6 vertices and 6 + 2 triangles. The 8-sided cylinder repeats its seam
    /// vertex, giving 9 per ring, and each cap adds a centre to make 10.
    /// </summary>
    public static TheoryData<string, int, int> Counts => new()
    {
        { "box", 24, 12 },
        { "plane", 4, 2 },
        { "quad", 4, 2 },
        { "wedge", 18, 8 },
        { "cylinder", 2 * 9 + 2 * 10, 8 * 2 + 8 * 2 },
    };

    private static Mesh Make(string kind) => kind switch
    {
        "box" => MeshFactory.Box(new Vector3(2, 1, 3)),
        "plane" => MeshFactory.Plane(2, 3),
        "quad" => MeshFactory.Quad(2, 1),
        "wedge" => MeshFactory.Wedge(new Vector3(2, 1, 3)),
        "cylinder" => MeshFactory.Cylinder(0.5f, 2f, 8),
        "sphere" => MeshFactory.Sphere(1f, 12, 8),
        "capsule" => MeshFactory.Capsule(0.5f, 2f, 12, 4),
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Primitives_have_the_expected_vertices_and_triangles(string kind, int vertices, int triangles)
    {
        var mesh = Make(kind);
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("wedge")]
    [InlineData("cylinder")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Solids_face_outward_with_unit_normals_agreeing_with_their_winding(string kind)
    {
        var mesh = Make(kind);
        // The ramp's slope passes through its box's centre; a point low at the back is inside it.
        var inside = kind == "wedge" ? new Vector3(0, -0.25f, 0.75f) : mesh.Bounds.Center;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[t[i]], b = mesh.Vertices[t[i + 1]], c = mesh.Vertices[t[i + 2]];
            // The cross product points to the side given by the winding order, with a length of
            // twice the triangle's area.
            var face = Vector3.Cross(b - a, c - a);
            var centroid = (a + b + c) / 3f;
            // These solids are convex, so the direction from an inner point to a triangle's
            // centroid leads outward. The strict comparison also fails triangles with no area,
            // such as collapsed ones at a sphere's pole.
            Assert.True(Vector3.Dot(face, centroid - inside) > 0, $"{kind} triangle {i / 3} faces inward");
            for (var k = 0; k < 3; k++)
            {
                var n = mesh.Normals[t[i + k]];
                Assert.Equal(1f, n.Length(), 3);
                // Smooth normals may lean away from the flat face, so only the same side is
                // required, not equality.
                Assert.True(Vector3.Dot(face, n) > 0, $"{kind} triangle {i / 3} winds against its normals");
            }
        }
    }

    [Fact]
    public void Flat_pieces_face_up_and_toward_a_camera_looking_along_z()
    {
        Assert.All(MeshFactory.Plane(1, 1).Normals, n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(MeshFactory.Quad().Normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    [Fact]
    public void Bounds_and_textures_follow_the_size_in_metres()
    {
        var box = MeshFactory.Box(new Vector3(4, 2, 1));
        Assert.Equal(new Vector3(4, 2, 1), box.Bounds.Size);
        Assert.Equal(Vector3.Zero, box.Bounds.Center);
        // Texture coordinates grow by one per metre, so the 4 m side reaches 4 instead of stopping
        // at 1.
        Assert.Equal(4f, box.Uvs.Max(uv => uv.X), 4);
        var capsule = MeshFactory.Capsule(0.5f, 2f);
        // The height of 2 includes both round ends. The tolerance allows for rounding in the
        // curved points.
        Assert.Equal(new Vector3(1, 2, 1), capsule.Bounds.Size, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void Combine_places_parts_and_keeps_mirrored_parts_facing_outward()
    {
        var box = MeshFactory.Box(Vector3.One);
        // A negative scale on one axis turns the winding inside out, so Combine must reverse the
        // triangle order of such a part. The scale applies first, then the move, which puts the
        // part at x = 4.5 to 5.5.
        var mirrored = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(5, 0, 0);
        var colored = new Mesh("tinted", box.Vertices, box.Normals, box.Uvs, box.Triangles, Enumerable.Repeat(Color.Red, box.VertexCount).ToArray());
        var combined = MeshFactory.Combine([(colored, Matrix4x4.Identity), (box, mirrored)]);

        Assert.Equal(48, combined.VertexCount);
        Assert.Equal(24, combined.TriangleCount);
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), combined.Bounds.Min);
        Assert.Equal(new Vector3(5.5f, 0.5f, 0.5f), combined.Bounds.Max);
        Assert.Equal(Color.Red, combined.Colors![0]);
        // The second box has no colours of its own; once another part has them, its vertices are
        // filled with white.
        Assert.Equal(Color.White, combined.Colors![47]);
        var t = combined.Triangles;
        // The first box takes 12 * 3 = 36 indices, so this loop sees just the mirrored part.
        for (var i = 36; i < t.Length; i += 3)
        {
            Vector3 a = combined.Vertices[t[i]], b = combined.Vertices[t[i + 1]], c = combined.Vertices[t[i + 2]];
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f - new Vector3(5, 0, 0)) > 0);
            Assert.True(Vector3.Dot(face, combined.Normals[t[i]]) > 0);
        }
    }

    [Fact]
    public void Mesh_refuses_indices_out_of_range()
    {
        var v = new Vector3[3];
        // With three vertices the valid indices are 0 to 2. The next case has valid indices but
        // one normal too few.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", v, new Vector3[3], new Vector2[3], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("bad", v, new Vector3[2], new Vector2[3], [0, 1, 2]));
    }
}
