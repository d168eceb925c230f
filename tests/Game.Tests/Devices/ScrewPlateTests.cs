using FiveDays.Game.Tests.Items;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class ScrewPlateTests
{
    [Theory]
    [InlineData("skruvPlatta", new[] { "screw1", "screw2" })]
    [InlineData("skruvPlattaOutside", new[] { "screwout1", "screwout2", "screwout3", "screwout4" })]
    [InlineData("skruvPlattaOutside", new[] { "screwout4", "screwout2", "screwout3", "screwout1" })]
    public void A_plate_holds_while_a_screw_is_in_and_drops_once_the_last_is_out(string plate, string[] screws)
    {
        using var run = ItemRuns.Awake();
        run.Fetch("screwdriver");
        var body = run.Component<Rigidbody>(plate);
        var rest = run.Object(plate).Transform.Position;
        foreach (var screw in screws[..^1])
        {
            run.Use(screw);
            run.Seconds(1);
            Assert.False(run.Alive(screw), $"{screw} is still in after a second");
        }
        run.Seconds(2);
        Assert.True(body.IsKinematic, "the plate came off with a screw still in");
        Assert.Equal(rest, run.Object(plate).Transform.Position);

        run.Use(screws[^1]);
        run.Seconds(0.9);
        Assert.True(body.IsKinematic, "the plate drops before its moment of hanging on");
        run.Seconds(1.5);
        Assert.False(body.IsKinematic);
        Assert.False(run.Alive(screws[^1]));
    }

    [Fact]
    public void Without_the_screwdriver_a_screw_stays_in_and_the_hint_says_what_is_missing()
    {
        using var run = ItemRuns.Awake();
        run.Use("screw1");
        run.Seconds(1);
        Assert.True(run.Alive("screw1"));
        Assert.True(run.Object("NeedscrewdriverText").ActiveSelf);
    }
}
