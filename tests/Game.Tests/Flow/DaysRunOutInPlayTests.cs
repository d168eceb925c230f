using FiveDays.Game.Flow;

namespace FiveDays.Game.Tests.Flow;

/// <summary>Caught day after day on Normal, the player runs out of days and the game-over hand-off begins.</summary>
public sealed class DaysRunOutInPlayTests
{
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void Caught_every_day_the_last_catch_hands_over_to_the_first_game_over_scene(bool paintingWhole, int catches)
    {
        using var days = new DayRun(GameModes.Normal);
        days.UntilInControl();
        if (paintingWhole) (days.Day.tavelbit1, days.Day.tavelbit2, days.Day.tavelbit3, days.Day.tavelbit4) = (true, true, true, true);
        for (var catchNumber = 1; catchNumber < catches; catchNumber++)
        {
            days.CaughtByVorna();
            days.UntilInControl();
            Assert.Equal(catchNumber + 1f, days.Day.daysCounter);
        }
        Assert.Equal(0, days.Run.Prefs.GetInt("DiffGOsceneData"));
        days.CaughtByVorna();
        days.Until("the last evening to run", () => days.Evening.endDays == catches, 12);
        days.Run.Seconds(20);
        Assert.Equal(catches + 1f, days.Day.daysCounter);
        // The first game over of a fresh store is Vorna pushing the player; the next one is stored.
        Assert.Equal(1, days.Run.Prefs.GetInt("DiffGOsceneData"));
        Assert.False(days.Player.ActiveSelf);
        Assert.False(days.Brain.Enabled);
    }
}
