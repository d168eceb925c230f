using FiveDays.Game.Tests.Doors;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class SaunaBarTests
{
    /// <summary>Vorna may open the door as the bar swings up: it must not read closed while it stands open.</summary>
    [Theory]
    [InlineData(false, "innerdoorClosed")]
    [InlineData(true, "innerdoorOpen")]
    public void Raising_the_bar_gives_the_door_back_its_closed_tag_only_if_it_is_still_shut(bool openedMeanwhile, string tag)
    {
        using var run = DoorRuns.Awake();
        run.LookAt("bastuBom");
        run.PressOpen();
        run.Seconds(1.5);
        Assert.Equal("bastudoorLocked", run.Tag("DoorSauna"));
        Assert.Equal("bastubomNere", run.Tag("bastuBom"));

        if (openedMeanwhile) run.Play("DoorSauna", "InnerdoorOpen");
        run.LookAt("bastuBom");
        run.PressOpen();
        run.Until("the bar to go up", () => run.Tag("bastuBom") == "bastubomUppe", 2, () => $"now {run.Tag("bastuBom")}");
        Assert.Equal(tag, run.Tag("DoorSauna"));
        if (!openedMeanwhile) return;
        // And it can be shut again as any door.
        run.LookAt("DoorSauna");
        run.PressOpen();
        run.Until("the sauna door to close", () => run.Tag("DoorSauna") == "innerdoorClosed", 2, () => $"now {run.Tag("DoorSauna")}");
    }
}
