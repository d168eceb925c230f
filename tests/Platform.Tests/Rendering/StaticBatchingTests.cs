/*
 * Checks how renderers are merged into batches when a scene loads, and how batches shrink or are
 * rebuilt when a member changes later. A test builds a world, reads the batcher's list, changes
 * something, and collects a frame, because changes are looked for after that pass. Draw counts,
 * triangle counts and IsBatched together show who was merged. A merged draw is recognised by its
 * identity transform.
 */
using System.Numerics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

public sealed class StaticBatchingTests
{
    /// <summary>
    /// Both materials are shared by the tests of this class, so a test that needs to recolour one
    /// makes its own. Neither has a picture, which lets boxes of the two merge.
    /// </summary>
    private static readonly Material Wood = new("Wood", Color.White);
    private static readonly Material Brick = new("Brick", Color.Red);

    /// <summary>
    /// Builds a camera and a row of boxes half a unit apart. With a second material, odd-numbered
    /// boxes get it: Room(3, paint) paints only box 1. The callback fills the list while Load runs,
    /// so it is complete on return and in creation order.
    /// </summary>
    private static (FiveDays.Platform.Loop.World World, List<MeshRenderer> Boxes) Room(int count, Material? second = null, bool isStatic = true)
    {
        var boxes = new List<MeshRenderer>();
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1, -10), new Vector3(0, 1, 0));
            for (var i = 0; i < count; i++)
                boxes.Add(RenderTestWorld.Box(w, "box" + i, new Vector3(i * 0.5f, 0.5f, 1), second != null && i % 2 == 1 ? second : Wood, isStatic));
        });
        return (world, boxes);
    }

    [Fact]
    public void Static_boxes_of_one_room_and_material_become_one_draw()
    {
        var (world, boxes) = Room(6);
        var batch = Assert.Single(RenderSystem.Of(world).Batcher.Batches);
        Assert.Equal(6, batch.MemberCount);
        Assert.All(boxes, b => Assert.True(b.IsBatched));
        // A box has 12 triangles, so six merged give 72. The identity transform means that the
        // merged vertices already hold world positions.
        var item = Assert.Single(RenderTestWorld.Collect(world).Opaque);
        Assert.Equal(72, item.Mesh.TriangleCount);
        Assert.Equal(Matrix4x4.Identity, item.Transform);
    }

    private static readonly TextureData Boards = new("boards", 2, 2, new byte[16]);

    [Fact]
    public void Batches_split_by_picture_and_by_cell_not_by_colour()
    {
        // Two colours without a picture still share a batch of six. The far box is added after the
        // scene has loaded and joins no batch, so the count stays at one.
        var (world, _) = Room(6, Brick);
        RenderTestWorld.Box(world, "far", new Vector3(50, 0.5f, 1), Wood);
        Assert.Equal(6, Assert.Single(RenderSystem.Of(world).Batcher.Batches).MemberCount);

        var pictured = new Material("Floor", Color.White, Boards);
        // Boxes 0 and 2 have no picture while 1 and 3 show the boards, hence two batches in the
        // same spot.
        var (textured, _) = Room(4, pictured);
        Assert.Equal(2, RenderSystem.Of(textured).Batcher.Batches.Count);

        // Starts from a room without boxes, then loads a second scene so that batching runs again.
        // The boxes at x = 1 and x = 30 have the same material but fall in different cells, and
        // each forms a batch of one.
        var (spread, _) = Room(0);
        spread.Scenes.Register("Spread", w =>
        {
            RenderTestWorld.Box(w, "a", new Vector3(1, 0.5f, 1), Wood);
            RenderTestWorld.Box(w, "b", new Vector3(30, 0.5f, 1), Wood);
        });
        spread.LoadSceneNow("Spread");
        Assert.Equal(2, RenderSystem.Of(spread).Batcher.Batches.Count);
    }

    [Fact]
    public void Merged_materials_keep_their_colour_and_texture_placement_in_the_vertices()
    {
        // Colour, scale and offset differ from the white material, but the picture is the same
        // object, and that is enough for the two boxes to merge.
        var red = new Material("Red boards", new Color(1, 0, 0), Boards) { TextureScale = new Vector2(2, 3), TextureOffset = new Vector2(0.5f, 0.25f) };
        var white = new Material("White boards", Color.White, Boards);
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1, -10), new Vector3(0, 1, 0));
            RenderTestWorld.Box(w, "white", new Vector3(0, 0.5f, 1), white);
            RenderTestWorld.Box(w, "red", new Vector3(0.5f, 0.5f, 1), red);
        });
        var item = Assert.Single(RenderTestWorld.Collect(world).Opaque);
        // The merged draw has one white material, so the differing tints must travel in the vertex
        // colours instead.
        Assert.Equal(Color.White, item.Material.Color);
        Assert.Same(Boards, item.Material.MainTexture);
        var mesh = item.Mesh;
        var box = MeshFactory.Box(Vector3.One);
        Assert.NotNull(mesh.Colors);
        // Members are laid out in creation order: the white box fills the first VertexCount
        // entries and the red one the rest.
        Assert.All(mesh.Colors![..box.VertexCount], c => Assert.Equal(Color.White, c));
        Assert.All(mesh.Colors![box.VertexCount..], c => Assert.Equal(new Color(1, 0, 0), c));
        // Scale is applied before offset: a coordinate of (1, 1) would become (2.5, 3.25). Index 3
        // of the second box sits at VertexCount + 3 in the merged mesh.
        Assert.Equal(box.Uvs[3] * new Vector2(2, 3) + new Vector2(0.5f, 0.25f), mesh.Uvs[box.VertexCount + 3]);
    }

    [Fact]
    public void Groups_lit_by_different_lamps_stay_apart_until_the_level_lights_them_alike()
    {
        var blue = new Material("Blue", new Color(0, 0, 1));
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1, -10), new Vector3(0, 1, 0));
            RenderTestWorld.Box(w, "near the lamp", new Vector3(0, 0.5f, 1), Wood);
            RenderTestWorld.Box(w, "in the dark", new Vector3(6, 0.5f, 1), blue);
            // The first lamp is 1.5 from the box at x = 0 and over 6 from the one at x = 6, beyond
            // its range of 3. The far lamp is about 1.8 from the second box, within its range of
            // 2, and over 7 from the first. The third is about 3.4 from both. Each box is thus
            // reached by two lamps, only one of them in common.
            foreach (var (name, x, range) in new[] { ("lamp", 0f, 3f), ("far lamp", 7f, 2f), ("third lamp", 3f, 9f) })
            {
                var lamp = w.CreateObject(name);
                lamp.Transform.Position = new Vector3(x, 2, 1);
                lamp.AddComponent<Light>().Range = range;
            }
        });
        var system = RenderSystem.Of(world);
        system.Quality.Level = 0;
        // The frame itself is not needed; collecting it makes the batches follow the new quality
        // level.
        RenderTestWorld.Collect(world);
        // Two lamps an object at this level: each box gets a different pair.
        Assert.Equal(2, system.Batcher.Batches.Count);

        system.Quality.Level = 2;
        var frame = RenderTestWorld.Collect(world);
        // Eight at the best level: every lamp that reaches either lights both, so they share a draw.
        var item = Assert.Single(frame.Opaque);
        // The shared draw carries the union of both boxes' lamps, which is three, not the two that
        // reach either box.
        Assert.Equal(3, item.LightCount);
    }

    [Fact]
    public void See_through_materials_stay_apart_and_recolouring_a_shared_material_remerges_its_batch()
    {
        var glass = new Material("Glass", new Color(1, 1, 1, 0.5f), shaderName: ShaderTable.Transparent);
        // Half the boxes are glass and half are opaque wood, which gives two batches although
        // neither material has a picture.
        var (world, _) = Room(4, glass);
        Assert.Equal(2, RenderSystem.Of(world).Batcher.Batches.Count);

        var paint = new Material("Paint", Color.White);
        // Only box 1 wears the paint; the other two are wood. The batch is fetched before the
        // recolouring so that the checks below look at the same object afterwards.
        var (painted, boxes) = Room(3, paint);
        var batch = Assert.Single(RenderSystem.Of(painted).Batcher.Batches);
        paint.Color = new Color(0, 0, 1);
        // Recolouring a shared material expels nobody: the pass writes the new blue into the
        // merged vertex colours and all three members stay. A new picture, by contrast, does expel
        // members, as the wallpaper test shows.
        var item = Assert.Single(RenderTestWorld.Collect(painted).Opaque);
        Assert.All(boxes, b => Assert.True(b.IsBatched));
        Assert.Equal(3, batch.MemberCount);
        Assert.Contains(new Color(0, 0, 1), item.Mesh.Colors!);
    }

    [Fact]
    public void Renderers_not_promised_static_are_merged_apart_until_they_move()
    {
        var boxes = new List<MeshRenderer>();
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1, -10), new Vector3(0, 1, 0));
            for (var i = 0; i < 4; i++) boxes.Add(RenderTestWorld.Box(w, "prop" + i, new Vector3(i * 0.5f, 0.5f, 1), Wood, false));
            RenderTestWorld.Box(w, "wall", new Vector3(0, 0.5f, 3), Wood);
        });
        var batcher = RenderSystem.Of(world).Batcher;
        // The four props form one batch and the static wall another, even though they share a
        // material and stand close together.
        Assert.Equal(2, batcher.Batches.Count);
        Assert.Contains(batcher.Batches, b => b.MemberCount == 4 && b.Members.All(m => !m.Static));
        Assert.Equal(2, RenderTestWorld.Collect(world).Opaque.Count);

        boxes[0].Transform.Position += Vector3.UnitX;
        // The moved prop now draws alone, next to the batch of the three remaining props and the
        // wall.
        Assert.Equal(3, RenderTestWorld.Collect(world).Opaque.Count);
        Assert.False(boxes[0].IsBatched);
        Assert.Contains(batcher.Batches, b => b.MemberCount == 3);
    }

    /// <summary>
    /// Each string selects a case in the switch below. A string without a case would change
    /// nothing, and the batch would keep four members and fail the test.
    /// </summary>
    public static TheoryData<string> Changes => new() { "move", "hide", "disable", "own material", "destroy", "new mesh", "shared material", "mesh edited" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_member_leaves_its_batch_which_is_rebuilt_without_it(string change)
    {
        var (world, boxes) = Room(4);
        var moved = boxes[1];
        switch (change)
        {
            case "move": moved.Transform.Position += Vector3.UnitY; break;
            case "hide": moved.GameObject.SetActive(false); break;
            case "disable": moved.Enabled = false; break;
            // Material gives this renderer a copy of its own, so the shared wood stays as it is.
            // Recolouring the shared material would remerge the batch instead of expelling the
            // box.
            case "own material": moved.Material.Color = Color.Green; break;
            case "destroy": world.Destroy(moved.GameObject); world.Frame(0.02f); break;
            case "new mesh": moved.Mesh = MeshFactory.Box(new Vector3(1, 2, 1)); break;
            case "shared material": moved.SharedMaterial = Brick; break;
            // The mesh gets its own data back, so it is the act of writing that counts as a
            // change, not a difference in the values.
            case "mesh edited":
                var m = moved.Mesh!;
                m.SetData(m.Vertices, m.Normals, m.Uvs, m.Triangles);
                break;
        }

        var frame = RenderTestWorld.Collect(world);

        var batch = Assert.Single(RenderSystem.Of(world).Batcher.Batches);
        Assert.Equal(3, batch.MemberCount);
        Assert.False(moved.IsBatched);
        // Three remaining boxes of 12 triangles make 36. The identity transform picks out the
        // merged draw, since a box drawn alone keeps its own position.
        Assert.Equal(36, frame.Opaque.Single(i => i.Transform == Matrix4x4.Identity).Mesh.TriangleCount);
        // A box that is hidden, disabled or destroyed is not drawn at all; after the other changes
        // it costs one extra draw.
        var drawnAlone = change is not ("hide" or "disable" or "destroy");
        Assert.Equal(drawnAlone ? 2 : 1, frame.Opaque.Count);

        // Leaving is not undone by the next pass: even a hidden box that is shown again stays out
        // of the batch. A destroyed box has nothing left to check.
        if (change == "destroy") return;
        if (change == "hide") moved.GameObject.SetActive(true);
        RenderTestWorld.Collect(world);
        Assert.False(moved.IsBatched);
    }

    [Fact]
    public void A_member_whose_parent_moves_leaves_too()
    {
        var (world, boxes) = Room(3);
        var holder = world.CreateObject("drawer");
        boxes[0].Transform.SetParent(holder.Transform);
        // Only the holder's transform is written here, so the batcher has to notice a world
        // position that changed through the parent.
        holder.Transform.Position = new Vector3(0, 0, 1);
        RenderTestWorld.Collect(world);
        Assert.False(boxes[0].IsBatched);
        Assert.Equal(2, RenderSystem.Of(world).Batcher.Batches[0].MemberCount);
    }

    [Fact]
    public void Members_leave_when_a_holder_above_them_moves_or_their_picture_changes()
    {
        var boxes = new List<MeshRenderer>();
        var papered = new Material("Wallpaper", Color.White);
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1, -10), new Vector3(0, 1, 0));
            var cupboard = w.CreateObject("cupboard");
            // The shelf between cupboard and cups puts the moving object two levels above the
            // members, not directly over them.
            var shelf = w.CreateObject("shelf", cupboard.Transform);
            for (var i = 0; i < 2; i++)
            {
                var box = RenderTestWorld.Box(w, "cup" + i, new Vector3(i * 0.5f, 0.5f, 1), Wood);
                box.Transform.SetParent(shelf.Transform);
                boxes.Add(box);
            }
            for (var i = 0; i < 2; i++) boxes.Add(RenderTestWorld.Box(w, "wall" + i, new Vector3(i * 0.5f, 0.5f, 2), papered));
        });
        var batcher = RenderSystem.Of(world).Batcher;
        Assert.All(boxes, b => Assert.True(b.IsBatched));
        RenderTestWorld.Collect(world);

        world.FindAny("cupboard")!.Transform.Position += Vector3.UnitZ;
        // Two cups drawn alone plus one draw for the two walls make three.
        Assert.Equal(3, RenderTestWorld.Collect(world).Opaque.Count);
        Assert.Equal([false, false, true, true], boxes.Select(b => b.IsBatched));

        // The material object stays the same and only its picture changes. Both walls leave, no
        // batch remains, and all four boxes are drawn singly.
        papered.MainTexture = new TextureData("paper", 2, 2);
        var frame = RenderTestWorld.Collect(world);
        Assert.All(boxes, b => Assert.False(b.IsBatched));
        Assert.Empty(batcher.Batches);
        Assert.Equal(4, frame.Opaque.Count);
    }
}
