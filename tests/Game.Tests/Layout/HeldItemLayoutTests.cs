/*
 * Measures how the models held in the hand appear on screen and fails when one leaves the window
 * or lies under a HUD button. For each catalogue item, OnScreen projects the corners of its meshes
 * through the camera into a pixel rectangle, which is compared with the window and with the
 * rectangles ScreenLayout gives for the walking controls. The world comes from the shared
 * HouseFixture, so each window case sets its own size before measuring. A second test pins the
 * scale given to ordinary, long and aimed items.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Layout;

public sealed class HeldItemLayoutTests : IClassFixture<HouseFixture>
{
    private readonly GameRun run;

    public HeldItemLayoutTests(HouseFixture house) => run = house.Run;

    public static TheoryData<int, int> Windows => ScreenLayout.Windows;

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_item_in_hand_is_drawn_inside_the_window_and_clear_of_every_button(int width, int height)
    {
        InputSystem.Of(run.World).SetScreenSize(width, height);
        // The input system and the render system each hold a screen size. Both are set before
        // measuring, because button rectangles and projected models can be compared only when they
        // refer to the same window.
        var render = run.World.GetSystem<RenderSystem>();
        (render.ScreenWidth, render.ScreenHeight) = (width, height);
        var holder = run.Object(HandModels.Holder).Transform;
        // The camera is looked up on the holder's direct parent, so putting another object between
        // the two breaks this test.
        var camera = holder.Parent!.GameObject.GetComponent<Camera>()!;
        // The knob is drawn only for touch, and the captions run along the bottom over whatever is in hand.
        var buttons = HudLayoutTests.Walking.Where(b => b is not ("JoystickBase" or "soundCaptionPlate")).Select(b => (b, ScreenLayout.Rect(run.World, b))).ToList();
        // Failures are gathered rather than asserted one by one, so a single run lists all the
        // items that are wrong at this size.
        var problems = new List<string>();
        foreach (var stem in ItemCatalogue.Items.Select(i => i.Stem))
        {
            var model = holder.Find(stem)!.GameObject;
            var drawn = OnScreen(camera, model, width, height);
            // A weapon comes up into the view from below; everything else is held up wholly in it.
            var bottom = HandModels.IsAimed(stem) ? float.MinValue : 0;
            if (drawn.X < 0 || drawn.Y < bottom || drawn.XMax > width || drawn.YMax > height) problems.Add($"{stem} {Show(drawn)} leaves the window");
            foreach (var (name, rect) in buttons)
            {
                // The comparisons are strict, so a model ending at x = 700 beside a button
                // starting at 700 only touches it and passes.
                if (drawn.X < rect.XMax && rect.X < drawn.XMax && drawn.Y < rect.YMax && rect.Y < drawn.YMax)
                    problems.Add($"{stem} {Show(drawn)} is under {name} {Show(rect)}");
            }
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Items_are_held_up_at_a_hand_s_size_long_ones_a_little_larger_and_weapons_ahead()
    {
        var holder = run.Object(HandModels.Holder).Transform;
        // An ordinary item's scale is the shown size over a divisor that belongs to its model: 0.4
        // gives safeKey twice the scale that 0.8 gives hammare. Aimed items take a fixed scale
        // with no division.
        Assert.Equal(HandModels.ShownSize / 0.8f, holder.Find("hammare")!.LocalScale.X, 3);
        Assert.Equal(HandModels.ShownSize / 0.4f, holder.Find("safeKey")!.LocalScale.X, 3);
        Assert.Equal(HandModels.LongSize / 2.2f, holder.Find("planka")!.LocalScale.X, 3);
        Assert.Equal(HandModels.AimedScale, holder.Find("oldShotgun")!.LocalScale.X, 3);
        Assert.True(HandModels.IsAimed("oldShotgun"));
        Assert.False(HandModels.IsAimed("hammare"));
    }

    private static string Show(ScreenRect r) => FormattableString.Invariant($"[{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}]");

    /// <summary>The screen rectangle of every part of a hand model in front of the near plane, as the camera projects its corners.</summary>
    private static ScreenRect OnScreen(Camera camera, GameObject model, int width, int height)
    {
        var renderers = new List<MeshRenderer>();
        model.GetComponentsInChildren(renderers, includeInactive: true);
        // The limits start inverted so that the first projected corner replaces both of them.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var r in renderers)
        {
            // The corners of the mesh's own box, carried into the world exactly (a world-aligned box of a turned part is larger).
            if (r.Mesh is not { } mesh) continue;
            var b = mesh.Bounds;
            var toWorld = r.Transform.LocalToWorldMatrix;
            // The three low bits of i pick Min or Max for X, Y and Z: i = 5 (binary 101) gives
            // Max.X, Min.Y, Max.Z.
            for (var i = 0; i < 8; i++)
            {
                var local = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = camera.WorldToViewportPoint(Vector3.Transform(local, toWorld));
                // Corners nearer than the near plane are dropped, since perspective projection
                // gives no usable screen position for points at or behind the eye.
                if (p.Z < camera.NearClipPlane) continue;
                var s = new Vector2(p.X * width, p.Y * height);
                min = Vector2.Min(min, s);
                max = Vector2.Max(max, s);
            }
        }
        return ScreenRect.FromMinMax(min, max);
    }
}
