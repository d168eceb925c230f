using FiveDays.Game.Tests.CommandLine;
using Xunit;

namespace FiveDays.Game.Tests.Desktop;

public sealed class DesktopHudScenarioTests
{
    [Fact]
    public void The_desktop_hud_scenario_plays_through_with_the_player_in_control_the_hammer_taken_the_knob_not_drawn_the_note_read_a_key_rebound_and_the_fall_captioned()
    {
        var run = Scenario.Run("desktop-hud");
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.Contains(run.Stdout, l => l.EndsWith("\"probe\":\"@InventoryController.haveHammare\",\"value\":true}"));
        Assert.Contains(run.Stdout, l => l.EndsWith("\"probe\":\"JoystickParent.DrawOpacity.Alpha\",\"value\":0}"));
        Assert.Contains(run.Stdout, l => l.Contains("\"probe\":\"heldNoteCard\"") && l.Contains("\"active\":true"));
        Assert.Contains(run.Stdout, l => l.EndsWith("\"probe\":\"@KeyRebinder.message.Value\",\"value\":\"\\\"pick up / use\\\": K\"}"));
        Assert.Contains(run.Stdout, l => l.Contains("\"probe\":\"soundCaption.Text.Value\"") && l.Contains("[Something falls]"));
        var control = run.Stdout.Where(l => l.Contains("@LookCapture.PlayerHasControl")).ToArray();
        Assert.Equal(["true", "false"], control.Select(l => l[(l.LastIndexOf(':') + 1)..^1]));
    }
}
