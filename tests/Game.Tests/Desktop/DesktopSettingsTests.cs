/*
 * Checks how stored desktop settings are read and what they do in a running game. Settings are
 * integers in the preference store, where 0 stands for unset and gives the default, and values
 * outside the allowed range or choice are corrected on reading. The first tests use only a store
 * in memory; the last two start the game with preferences set beforehand.
 */
using FiveDays.Desktop.UI;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;
using Xunit;

namespace FiveDays.Game.Tests.Desktop;

public sealed class DesktopSettingsTests
{
    /// <summary>
    /// The stored number is a percentage, so 60 gives 0.6. The last two cases fall outside the
    /// range and are held to its ends, 0.4 and 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(60, 0.6f)]
    [InlineData(5, 0.4f)]
    [InlineData(900, 2.5f)]
    public void Brightness_reads_as_a_factor_held_to_its_range_with_unset_as_as_drawn(int stored, float factor)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(DesktopSettings.Brightness, stored);
        Assert.Equal(factor, DesktopSettings.BrightnessFactor(prefs), 3);
    }

    /// <summary>
    /// 20 is below the smallest angle and is raised to 50.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(90, 90)]
    [InlineData(20, 50)]
    public void The_field_of_view_is_the_design_s_60_until_set(int stored, int degrees)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(DesktopSettings.FieldOfView, stored);
        Assert.Equal(degrees, DesktopSettings.FieldOfViewDegrees(prefs));
    }

    /// <summary>
    /// -1 is a choice of its own and is kept, while 75 is not on offer and falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(144, 144)]
    [InlineData(-1, -1)]
    [InlineData(75, 0)]
    public void A_frame_cap_not_offered_reads_as_vsync(int stored, int cap)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(DesktopSettings.FrameCap, stored);
        Assert.Equal(cap, DesktopSettings.FrameCapOf(prefs));
    }

    /// <summary>Each pass multiplies the picture by its grey (darkening) or by one plus its grey (brightening).</summary>
    [Theory]
    [InlineData(1f, 1f, 0)]
    [InlineData(0.6f, 0.6f, 1)]
    [InlineData(1.5f, 1.5f, 1)]
    [InlineData(2.5f, 2.5f, 2)]
    public void The_brightness_passes_multiply_the_picture_by_the_factor(float factor, float product, int count)
    {
        var passes = BrightnessPass.Passes(factor);
        Assert.Equal(count, passes.Count);
        // A brightening pass at most doubles the picture, since its grey stops at 1, so 2.5 needs
        // two, such as 2 times 1.25. At factor 1 there are no passes and the product stays at its
        // starting 1.
        var p = passes.Aggregate(1f, (m, pass) => m * (pass.Brighten ? 1 + pass.Grey : pass.Grey));
        Assert.Equal(product, p, 3);
        Assert.All(passes, pass => Assert.InRange(pass.Grey, 0f, 1f));
    }

    [Fact]
    public void The_field_of_view_setting_scales_every_camera_and_a_zoom_from_it()
    {
        using var run = GameRun.Start("Scene", prefs: p => p.SetInt(DesktopSettings.FieldOfView, 90));
        run.Frames(2);
        // 90 degrees over the design's 60 gives 1.5.
        Assert.Equal(1.5f, run.World.GetSystem<RenderSystem>().FieldOfViewScale, 3);
        run.Prefs.SetInt(DesktopSettings.FieldOfView, 0);
        // The changed preference is picked up while the game runs, but only when a frame is
        // played.
        run.Frames(1);
        Assert.Equal(1f, run.World.GetSystem<RenderSystem>().FieldOfViewScale, 3);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_calibration_is_offered_once_on_a_first_launch(bool offered, int calibrated, bool shown)
    {
        using var run = GameRun.Start("Menu", prefs: p => p.SetInt(DesktopSettings.BrightnessCalibrated, calibrated));
        var pages = FiveDays.Game.Scenes.Settings.SettingsPage.Build(run.World, offered);
        Assert.Equal(shown, pages.Calibration.ActiveSelf);
        // The two cases without the page end here; the rest follows the player closing it.
        if (!shown) return;
        run.Frames(2);
        Assert.Empty(run.Console("press calibrationDone"));
        run.Until("the calibration page to close", () => !pages.Calibration.ActiveSelf, 0.05);
        // Closing the page stores the same 1 that keeps it hidden in the second case.
        Assert.Equal(1, run.Prefs.GetInt(DesktopSettings.BrightnessCalibrated));
    }
}
