/*
 * Plays the desktop-hud scenario once and checks the values it probed along the way, each looked
 * up by expression and time. The run must be free of errors before those values mean anything.
 */
using FiveDays.Game.Tests.Scripts;
using Xunit;

namespace FiveDays.Game.Tests.Desktop;

public sealed class DesktopHudScenarioTests
{
    [Fact]
    public void The_desktop_hud_scenario_plays_through_with_the_player_in_control_the_hammer_taken_the_knob_not_drawn_the_note_read_a_key_rebound_and_the_fall_captioned()
    {
        using var scenario = ScenarioRun.Of("desktop-hud");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@InventoryController.haveHammare", 26.6));
        Assert.Equal(0f, scenario.Number("JoystickParent.DrawOpacity.Alpha", 26.6));
        Assert.True(scenario.Bool("@LookCapture.PlayerHasControl", 26.6));
        Assert.False(scenario.Bool("@LookCapture.PlayerHasControl", 27.5));
        Assert.True(scenario.Shown("heldNoteCard", 30.6));
        // The inner quotes belong to the message itself; GetString has already removed the JSON
        // ones.
        Assert.Equal("\"pick up / use\": K", scenario.Probe("@KeyRebinder.message.Value", 34.3).GetString());
        Assert.Contains("[Something falls]", scenario.Probe("soundCaption.Text.Value", 38.2).GetString());
    }
}
