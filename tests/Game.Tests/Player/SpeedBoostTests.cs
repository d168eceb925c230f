/*
 * Presses the walker's boost button, grants the reward through the console, and checks that his
 * speed rises to 6, returns to 4 and is not raised by a second reward.
 */
using Xunit;

namespace FiveDays.Game.Tests.Player;

public sealed class SpeedBoostTests
{
    [Fact]
    public void A_rewarded_video_boosts_for_five_seconds_and_is_paid_once()
    {
        using var run = PlayerRuns.Awake();
        var walker = run.Walker();
        walker.ButtonClcik();
        Assert.Empty(run.Console("reward"));
        Assert.Equal(6, walker.MySpeed);
        run.Until("the boost to end", () => walker.MySpeed == 4, 5.1, () => $"now {walker.MySpeed}");
        Assert.NotEmpty(run.Console("reward"));
        Assert.Equal(4, walker.MySpeed);
    }
}
