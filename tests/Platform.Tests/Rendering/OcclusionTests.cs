/*
 * Checks which meshes count as solid boxes and which objects a frame leaves out because such boxes
 * hide them. Each scene test loads a small world with a camera, collects a frame, and looks for
 * the hidden object in the frame's lists. Objects are recognised by their world bounds, and the
 * Hidden counter must agree where it is checked. Several cases guard the opposite mistake, where
 * something still visible would be dropped.
 */
using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

/// <summary>What solid boxes hide is left out of the frame, and nothing that shows ever is.</summary>
public sealed class OcclusionTests
{
    private static readonly Material Plaster = new("plaster", Color.White);

    public static TheoryData<string> Shapes => new() { "box", "cube", "plane", "wedge", "two boxes", "flipped face", "overlapping halves", "open box" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Only_closed_boxes_seen_from_outside_count_as_solid(string shape)
    {
        var box = MeshFactory.Box(new Vector3(2, 1, 3));
        // The last arm takes any name not listed above, so a shape added to Shapes without its own
        // arm would be tested as the open box. That arm overwrites the first face's second
        // triangle with a copy of the next face's first one, leaving half a face open.
        var (mesh, solid) = shape switch
        {
            "box" => (box, true),
            "cube" => (MeshFactory.Cube(), true),
            "plane" => (MeshFactory.Plane(2, 2), false),
            "wedge" => (MeshFactory.Wedge(Vector3.One), false),
            "two boxes" => (MeshFactory.Combine([(box, Matrix4x4.Identity), (box, Matrix4x4.CreateTranslation(5, 0, 0))]), false),
            // One triangle wound the other way round shows its inside: the face has a hole from outside.
            "flipped face" => (WithTriangles(box, t => (t[0], t[1], t[2]) = (t[0], t[2], t[1])), false),
            // Both triangles of a face over the same half: the other half is open.
            "overlapping halves" => (WithTriangles(box, t => (t[3], t[4], t[5]) = (t[0], t[1], t[2])), false),
            _ => (WithTriangles(box, t => (t[3], t[4], t[5]) = (t[6], t[7], t[8])), false),
        };
        // The edited boxes keep the vertices and index count of a real box, so the check has to
        // examine the triangles themselves.
        Assert.Equal(solid, BoxShape.Is(mesh));
    }

    [Fact]
    public void A_box_edited_into_another_shape_stops_counting()
    {
        var mesh = MeshFactory.Box(Vector3.One);
        // Asking before the edit matters: an answer remembered from here must not survive SetData.
        Assert.True(BoxShape.Is(mesh));
        var plane = MeshFactory.Plane(1, 1);
        mesh.SetData(plane.Vertices, plane.Normals, plane.Uvs, plane.Triangles);
        Assert.False(BoxShape.Is(mesh));
    }

    // The eye at the origin looking along +Z; a wall 6 m wide and 3 m high across the view at z = 4,
    // with a doorway 1 m wide at x = 0 when asked for; a crate somewhere.
    [Theory]
    [InlineData("solid wall", 0f, 0f, 9f, true)]
    [InlineData("solid wall", 1.5f, 0f, 9f, true)]
    [InlineData("beside the wall", 7f, 0f, 9f, false)]
    [InlineData("in front of the wall", 0f, 0f, 2.5f, false)]
    [InlineData("doorway", 0f, 0f, 9f, false)]
    [InlineData("doorway", 2.4f, 0f, 6f, true)]
    [InlineData("glass wall", 0f, 0f, 9f, false)]
    [InlineData("mirrored wall", 0f, 0f, 9f, false)]
    public void A_crate_behind_a_wall_is_left_out_only_when_the_wall_hides_all_of_it(string wall, float x, float y, float z, bool hidden)
    {
        MeshRenderer crate = null!;
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            // The transparent shader puts the wall in another drawing mode, and what can be seen
            // through must not hide anything.
            var material = wall == "glass wall" ? new Material("glass", Color.White.WithAlpha(0.5f), shaderName: "Mobile/Transparent/Vertex Color") : Plaster;
            if (wall == "doorway")
            {
                // The side panels cover x from -3 to -0.5 and from 0.5 to 3, and the third piece
                // closes the gap above y = 1. A crate centred at x = 2.4, z = 6 appears at 2.4 * 4
                // / 6 = 1.6 on the wall's plane, behind the right panel.
                Wall(w, new Vector3(-1.75f, 0, 4), new Vector3(2.5f, 3, 0.2f), material);
                Wall(w, new Vector3(1.75f, 0, 4), new Vector3(2.5f, 3, 0.2f), material);
                Wall(w, new Vector3(0, 1.25f, 4), new Vector3(1f, 0.5f, 0.2f), material);
            }
            else
            {
                var whole = Wall(w, new Vector3(0, 0, 4), new Vector3(6, 3, 0.2f), material);
                // The mirrored wall fills the same space, but its winding is reversed, so it must
                // not count as an occluder.
                if (wall == "mirrored wall") whole.Transform.LocalScale = new Vector3(-1, 1, 1);
            }
            crate = RenderTestWorld.Box(w, "crate", new Vector3(x, y, z), new Material("wood", Color.Red), false);
        });
        var frame = RenderTestWorld.Collect(world);
        // The visible crate must be in the list, so the case beside the wall also shows that it
        // lies within the camera's view.
        Assert.Equal(!hidden, frame.Opaque.Any(i => i.WorldBounds.Equals(crate.WorldBounds)));
        Assert.Equal(hidden ? 1 : 0, frame.Hidden);
    }

    [Fact]
    public void A_floor_reaching_under_the_eye_hides_the_room_below()
    {
        MeshRenderer below = null!;
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1.7f, 0), new Vector3(0, 0.5f, 6));
            // The slab's top is at y = 0 and it reaches 15 m each way, so part of it lies behind
            // the eye. Those corners can't simply be projected; the slab has to be cut at the near
            // plane and still hide what is below.
            Wall(w, new Vector3(0, -0.15f, 0), new Vector3(30, 0.3f, 30), Plaster);
            below = RenderTestWorld.Box(w, "cellar crate", new Vector3(0, -2, 5), new Material("wood", Color.Red), false);
        });
        var frame = RenderTestWorld.Collect(world);
        Assert.DoesNotContain(frame.Opaque, i => i.WorldBounds.Equals(below.WorldBounds));
        Assert.Equal(1, frame.Hidden);
    }

    [Fact]
    public void Merged_things_whose_bounds_begin_nearer_than_the_near_plane_are_kept()
    {
        // A small box right at the eye (below the near plane's reach) and a crate ahead merge into one
        // mesh whose bounds' only side turned to the eye is cut away whole by the near plane.
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            // Merged with the crate, the bounds run from z = 0.1 to 5.5.
            Wall(w, new Vector3(0, 0, 0.15f), new Vector3(0.1f, 0.1f, 0.1f), Plaster);
            Wall(w, new Vector3(0, 0, 5), Vector3.One, Plaster);
        });
        var frame = RenderTestWorld.Collect(world);
        Assert.Equal(0, frame.Hidden);
        // A single item shows that the two boxes really were merged, without which the case would
        // not be tested.
        Assert.Single(frame.Opaque);
    }

    [Fact]
    public void A_door_swung_open_shows_the_room_behind_it_the_next_frame()
    {
        MeshRenderer door = null!, crate = null!;
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            door = Wall(w, new Vector3(0, 0, 3), new Vector3(2, 3, 0.1f), Plaster);
            // The door moves between frames below, so it must not be treated as static.
            door.Static = false;
            crate = RenderTestWorld.Box(w, "crate", new Vector3(0, 0, 8), new Material("wood", Color.Red));
        });
        Assert.DoesNotContain(RenderTestWorld.Collect(world).Opaque, i => i.WorldBounds.Equals(crate.WorldBounds));
        door.Transform.Position = new Vector3(-1, 0, 4);
        // The quarter turn sets the 2 m width along z, so the door stands at x = -1 from z = 3 to
        // 5 and leaves the line to the crate free.
        door.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // A frame runs before collecting again, as the test expects the new pose to count from the
        // next frame.
        world.Frame(1f / 60);
        Assert.Contains(RenderTestWorld.Collect(world).Opaque, i => i.WorldBounds.Equals(crate.WorldBounds));
        // Closed again, drawn on its own now, it hides the crate again.
        door.Transform.Position = new Vector3(0, 0, 3);
        door.Transform.Rotation = Quaternion.Identity;
        world.Frame(1f / 60);
        Assert.DoesNotContain(RenderTestWorld.Collect(world).Opaque, i => i.WorldBounds.Equals(crate.WorldBounds));
    }

    [Fact]
    public void X_ray_surfaces_behind_a_wall_are_kept()
    {
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            Wall(w, new Vector3(0, 0, 4), new Vector3(6, 3, 0.2f), Plaster);
            RenderTestWorld.Box(w, "Vorna", new Vector3(0, 0, 9), new Material("toushimaterial", Color.Red, shaderName: ShaderTable.XRay), false);
        });
        // X-ray surfaces are meant to show through walls, so occlusion must not remove them.
        Assert.Single(RenderTestWorld.Collect(world).XRay);
    }

    private static MeshRenderer Wall(World w, Vector3 at, Vector3 size, Material material)
    {
        var r = RenderTestWorld.Box(w, "wall", at, material);
        // The size goes into the mesh and not into the scale, so the mirrored case can set the
        // scale to (-1, 1, 1) and keep the wall's dimensions.
        r.Mesh = MeshFactory.Box(size);
        return r;
    }

    private static Mesh WithTriangles(Mesh box, Action<int[]> edit)
    {
        // Edits a copy, because the same box is also used unedited by other cases.
        var triangles = (int[])box.Triangles.Clone();
        edit(triangles);
        return new Mesh("edited box", box.Vertices, box.Normals, box.Uvs, triangles);
    }
}
