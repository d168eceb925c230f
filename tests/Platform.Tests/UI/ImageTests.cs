/*
 * Checks how an Image limits its fill amount, which outline a partly filled image draws, and how
 * its alpha fades over time. The fill tests need no frames, because FillAmount and FillShape
 * answer at once. The fade tests call CrossFadeAlpha and then step the world, since the alpha only
 * advances with frame time.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class ImageTests
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amounts_are_clamped_to_0_and_1(float set, float read)
    {
        var image = new UiScene().Image("bar", 0, 0, 100, 10);
        image.FillAmount = set;
        Assert.Equal(read, image.FillAmount);
    }

    [Fact]
    public void A_bar_that_code_keeps_adding_to_reaches_exactly_one()
    {
        var image = new UiScene().Image("bar", 0, 0, 100, 10);
        image.FillAmount = 0;
        // 130 steps of 1/120 add up to about 1.083, so the bar overshoots and the clamp leaves
        // exactly 1, which makes a comparison with == dependable.
        for (var i = 0; i < 130; i++) image.FillAmount += 1f / 120f;
        Assert.True(image.FillAmount == 1f);
    }

    [Fact]
    public void A_filled_bar_draws_only_its_share_from_its_origin()
    {
        var image = new UiScene().Image("bar", 0, 0, 100, 10);
        image.Type = ImageType.Filled;
        image.FillAmount = 0.25f;
        var rect = new ScreenRect(10, 20, 200, 10);

        Assert.Equal([new(10, 20), new(60, 20), new(60, 30), new(10, 30)], image.FillShape(rect));
        // Origin 1 fills from the right end: the rectangle ends at x 210 and a quarter of its
        // width is 50, so the shape starts at 160.
        image.FillOrigin = 1;
        Assert.Equal(new Vector2(160, 20), image.FillShape(rect)[0]);
        image.FillAmount = 0;
        Assert.Empty(image.FillShape(rect));
    }

    [Fact]
    public void A_radial_fill_starts_at_the_bottom_and_sweeps_clockwise_round_the_centre()
    {
        var image = new UiScene().Image("gauge", 0, 0, 100, 100);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.25f;
        // The first point is the centre and the second lies on the edge where the sweep starts; y
        // grows upwards, so the bottom is y 0.
        var shape = image.FillShape(new ScreenRect(0, 0, 100, 100));

        Assert.Equal(new Vector2(50, 50), shape[0]);
        Assert.Equal(50, shape[1].X, 3);
        Assert.Equal(0, shape[1].Y, 3);
        // A quarter clockwise from the bottom ends on the left edge's middle.
        Assert.Equal(0, shape[^1].X, 3);
        Assert.Equal(50, shape[^1].Y, 3);
    }

    [Fact]
    public void A_cross_fade_runs_in_scaled_time_and_stands_still_in_the_pause()
    {
        var ui = new UiScene();
        var image = ui.Image("black", 0, 0, 1280, 720);
        image.CrossFadeAlpha(0, 1, false);

        ui.Test.StepSeconds(0.5f);
        Assert.Equal(0.5f, image.FadeAlpha, 2);
        ui.Test.World.Time.TimeScale = 0;
        ui.Test.StepSeconds(1);
        Assert.Equal(0.5f, image.FadeAlpha, 2);
        ui.Test.World.Time.TimeScale = 1;
        // Half a second of the fade is left, so 0.6 s runs past its end and the alpha must stop at
        // 0. The fade is kept apart from Color, whose own alpha stays 1.
        ui.Test.StepSeconds(0.6f);
        Assert.Equal(0f, image.FadeAlpha);
        Assert.Equal(1f, image.Color.A);
    }

    [Fact]
    public void A_fade_that_ignores_the_time_scale_runs_through_the_pause()
    {
        var ui = new UiScene();
        var image = ui.Image("black", 0, 0, 1280, 720);
        ui.Test.World.Time.TimeScale = 0;
        image.CrossFadeAlpha(0, 1, true);
        ui.Test.StepSeconds(0.5f);
        Assert.Equal(0.5f, image.FadeAlpha, 2);
    }

    [Fact]
    public void A_new_fade_restarts_from_the_alpha_reached_over_its_full_duration()
    {
        var ui = new UiScene();
        var image = ui.Image("black", 0, 0, 1280, 720);
        image.CrossFadeAlpha(0, 1, false);
        ui.Test.StepSeconds(0.5f);

        // The new fade covers the way from 0.5 to 1 in one full second, so half a second later it
        // stands at 0.75. Keeping the earlier speed would already have brought it to 1.
        image.CrossFadeAlpha(1, 1, false);
        ui.Test.StepSeconds(0.5f);

        Assert.Equal(0.75f, image.FadeAlpha, 2);
    }

    [Fact]
    public void Restarting_the_fade_every_frame_approaches_the_target_exponentially()
    {
        var ui = new UiScene();
        var image = ui.Image("bloodScreen", 0, 0, 1280, 720);
        image.GameObject.AddComponent<FadeEveryFrame>();

        // From 1 towards 0 over 0.8 s restarted each frame: below 0.1 after about 0.8 ln 10 = 1.84 s.
        ui.Test.StepSeconds(1.75f);
        // The alpha follows about exp(-t / 0.8): 0.112 after 1.75 s and 0.087 after 1.95 s, so the
        // two checks sit on either side of 0.1.
        Assert.True(image.FadeAlpha > 0.1f, $"alpha {image.FadeAlpha}");
        ui.Test.StepSeconds(0.2f);
        Assert.True(image.FadeAlpha < 0.1f, $"alpha {image.FadeAlpha}");
    }

    private sealed class FadeEveryFrame : Behaviour
    {
        /// <summary>
        /// Each call starts from the alpha reached so far with the full 0.8 s ahead, so a frame of
        /// length dt removes only about dt / 0.8 of what is left.
        /// </summary>
        protected internal override void Update() => GameObject.GetComponent<Image>()!.CrossFadeAlpha(0, 0.8f, false);
    }
}
