/*
 * Plays the splash scene in simulated time and checks its logo change, its handover to the menu
 * and the ways to skip it. Every test case gets its own run from the field, starting at time zero,
 * and combines fixed waits with short Until limits to pin an event between two moments.
 */
using FiveDays.Game.Menu;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Menu;

/// <summary>The opening logo: no consent stored, the smear blinks once after the sting, the menu follows at 10.45 s.</summary>
public sealed class SplashScreenStartTests : IDisposable
{
    private readonly GameRun run = GameRun.Start("Splash");

    public void Dispose() => run.Dispose();

    [Fact]
    public void No_privacy_consent_is_stored_by_the_splash_or_the_menu_it_leads_to()
    {
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 11, () => $"now {run.World.CurrentScene}");
        Assert.False(run.Prefs.HasKey("GDPRoption"));
    }

    /// <summary>
    /// The smear must appear between 5.3 and about 5.45 seconds and be gone within a further 0.1.
    /// </summary>
    [Fact]
    public void The_logo_smears_for_a_blink_after_the_sting_and_then_returns()
    {
        var start = run.Component<splashScreenStart>("SplashController");
        var logo = run.Component<Image>("splashLogo");
        run.Seconds(5.3);
        Assert.Same(start.splashLogoSprite, logo.Sprite);
        run.Until("the smeared logo", () => ReferenceEquals(start.splashLogoSmearSprite, logo.Sprite), 0.15);
        run.Until("the logo back", () => ReferenceEquals(start.splashLogoSprite, logo.Sprite), 0.1);
        // If both fields held the same sprite, the waits above would succeed at once and prove
        // nothing.
        Assert.NotSame(start.splashLogoSprite, start.splashLogoSmearSprite);
    }

    /// <summary>
    /// Still on the splash at 10.3 seconds, the scene must change by about 10.7.
    /// </summary>
    [Fact]
    public void The_menu_loads_after_ten_and_a_half_seconds_and_not_before()
    {
        run.Seconds(10.3);
        Assert.Equal("Splash", run.World.CurrentScene);
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 0.4, () => $"now {run.World.CurrentScene}");
    }

    /// <summary>
    /// After one second the timed change is far off, so a menu within 0.033 seconds can only come
    /// from the input.
    /// </summary>
    [Theory]
    [InlineData("key Escape")]
    [InlineData("key Space")]
    [InlineData("tap")]
    public void A_key_or_a_click_skips_to_the_menu(string command)
    {
        run.Seconds(1);
        if (command == "tap") run.Host.World.GetSystem<FiveDays.Platform.Input.InputSystem>().Script.Tap(new System.Numerics.Vector2(640, 360));
        else run.Console(command);
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 0.033, () => $"now {run.World.CurrentScene}");
        // A total of one shows that the skip left no splash controller beside the menu's button
        // and did not load the menu twice.
        Assert.Equal(1, run.World.FindObjectsOfType<splashScreenStart>().Count + run.World.FindObjectsOfType<ClickPlayButton>().Count);
    }
}
