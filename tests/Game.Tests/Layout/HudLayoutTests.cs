/*
 * Feeds lists of control names to ScreenLayout, which sets the window size, finds each control in
 * the house and fails if one leaves the window or two in the same list overlap. Only controls
 * within one list are compared, so a list has to hold what can be on screen together. The settings
 * pages are checked through their object instead of by name. All cases work on the world of the
 * shared HouseFixture.
 */
using FiveDays.Game.Tests.Support;
using Xunit;

namespace FiveDays.Game.Tests.Layout;

/// <summary>The house's controls at every window size, one screen at a time (the controls that can show together).</summary>
public sealed class HudLayoutTests : IClassFixture<HouseFixture>
{
    private readonly GameRun run;

    public HudLayoutTests(HouseFixture house) => run = house.Run;

    /// <summary>Walking: the touch controls, every context prompt (one of each group of prompts that share a place) and the extras.</summary>
    public static readonly string[] Walking =
    [
        "JoystickBase", "PlayerHukarSigButton", "optionButton", "pickUpButton", "openDoorButton", "dropObjectButton",
        "placeObjectButton", "shootButton", "sprayButton", "useRemoteButton", "bedButton1", "trapButton",
        "speedBoostButton", "xRayButton", "soundCaptionPlate",
    ];

    /// <summary>
    /// Kept apart from Walking because carButton occupies the same place as bedButton1; one merged
    /// list would report them as overlapping.
    /// </summary>
    public static readonly string[] InTheCar = ["startButton", "forwardButton", "reverseButton", "carButton", "optionButton"];
    public static readonly string[] Paused = ["closeOptionMenuIG", "BackToMenu", "settingsButtonIG"];
    public static readonly string[] Revive = ["fuhuoButton", "chongshiButton"];

    public static TheoryData<int, int> Windows => ScreenLayout.Windows;

    [Theory]
    [MemberData(nameof(Windows))]
    public void Walking_every_control_is_inside_the_window_and_none_overlaps(int width, int height) =>
        ScreenLayout.Check(run.World, width, height, Walking);

    [Theory]
    [MemberData(nameof(Windows))]
    public void In_the_car_the_pedals_and_buttons_fit(int width, int height) =>
        ScreenLayout.Check(run.World, width, height, InTheCar);

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_pause_and_revive_panels_fit(int width, int height)
    {
        // Two separate calls, so the pause controls are not compared with the revive buttons.
        ScreenLayout.Check(run.World, width, height, Paused);
        ScreenLayout.Check(run.World, width, height, Revive);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_settings_the_calibration_and_the_controls_pages_fit(int width, int height)
    {
        // CheckPage also collects inactive children, so the pages need not be opened first.
        foreach (var page in new[] { "desktopSettings", "brightnessCalibration", "controlsPage" })
            ScreenLayout.CheckPage(run.World, width, height, run.Object(page));
    }

    /// <summary>The captions the days bring up in the middle of the screen while the player may be walking.</summary>
    public static readonly string[] DayCaptions =
    [
        "haveToLeaveText", "playerGetExtraDay", "vornaGoneNormalText1", "vornaGoneNormalShotText",
        "somethingInsideMelonText", "mouseCaptureHint", "day2",
    ];

    [Theory]
    [MemberData(nameof(Windows))]
    public void Practises_standing_note_keeps_clear_of_the_controls_and_of_every_caption(int width, int height)
    {
        ScreenLayout.Check(run.World, width, height, [.. Walking, "VornaMessage"]);
        // Each caption is paired with the note alone, so two captions may share a place without
        // failing.
        foreach (var caption in DayCaptions) ScreenLayout.Check(run.World, width, height, ["VornaMessage", caption]);
    }

    [Theory]
    [InlineData("shootButton", "arrowButton")]
    [InlineData("bedButton1", "carButton")]
    [InlineData("trapButton", "brunnsVevButton")]
    [InlineData("trapButton", "fillFuelButton")]
    public void Prompts_that_never_show_together_share_one_place(string one, string other)
    {
        // One 4:3 window and one much wider: controls anchored differently could coincide at one
        // shape but would part at the other. The first name of each pair is in Walking, so its
        // overlap check covers the second one's place as well.
        foreach (var (w, h) in new[] { (800, 600), (2560, 1080) })
        {
            run.World.GetSystem<FiveDays.Platform.Input.InputSystem>().SetScreenSize(w, h);
            Assert.Equal(ScreenLayout.Rect(run.World, one), ScreenLayout.Rect(run.World, other));
        }
    }
}
