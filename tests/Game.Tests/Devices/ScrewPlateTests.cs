/*
 * Checks that a screwed plate stays up until its last screw is out, and that a screw needs the
 * screwdriver. The main test fetches the tool, removes the screws but one, confirms that nothing
 * moved, then removes the last and follows the plate as its body stops being kinematic and falls.
 * The plates do not share one component type, and FallAway hides that difference.
 */
using System.Numerics;
using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class ScrewPlateTests
{
    /// <summary>
    /// The outside plate is tried in two orders, as whichever screw comes last has to release it.
    /// </summary>
    [Theory]
    [InlineData("skruvPlatta", new[] { "screw1", "screw2" })]
    [InlineData("skruvPlattaOutside", new[] { "screwout1", "screwout2", "screwout3", "screwout4" })]
    [InlineData("skruvPlattaOutside", new[] { "screwout4", "screwout2", "screwout3", "screwout1" })]
    public void A_plate_holds_while_a_screw_is_in_and_drops_once_the_last_is_out(string plate, string[] screws)
    {
        // In layout group 2 the screwdriver lies out on the cellar shelf.
        using var run = ItemRuns.Awake(layout: 2);
        run.Fetch("screwdriver");
        var body = run.Component<Rigidbody>(plate);
        var rest = run.Object(plate).Transform.Position;
        foreach (var screw in screws[..^1])
        {
            run.Use(screw);
            run.Until($"{screw} to come out", () => !run.Alive(screw), 1);
        }
        run.Seconds(2);
        Assert.True(body.IsKinematic, "the plate came off with a screw still in");
        Assert.Equal(rest, run.Object(plate).Transform.Position);

        run.Use(screws[^1]);
        // He steps back out of the way of the plate.
        var back = rest + Vector3.Normalize(FallAway(run, plate)) * 2.5f;
        run.StandAt(back.X, run.Feet().Y - 1.4f, back.Z, 0);
        // The release is delayed: the plate is still fixed at 0.8 s and must be free by about 2.3
        // s.
        run.Seconds(0.8);
        Assert.True(body.IsKinematic, "the plate drops before its moment of hanging on");
        run.Until("the plate to drop", () => !body.IsKinematic, 1.5);
        Assert.False(run.Alive(screws[^1]));
        run.Seconds(2);
        var now = run.Object(plate).Transform.Position;
        Assert.True(Vector3.Distance(now, rest) > 0.4f && now.Y < rest.Y, $"the plate did not come off: {now} {run.Object(plate).Transform.EulerAngles}");
        // Nor does it stand balanced on its edge where it dropped: it tips over, onto the floor or against what stands near.
        Assert.True(run.Object(plate).Transform.Up.Y < 0.8f, $"the plate stands upright: {run.Object(plate).Transform.Up}");
    }

    /// <summary>
    /// When the plate has no skruvplatta, the conditional access gives null and the
    /// skruvplattaOutside component supplies the direction.
    /// </summary>
    private static Vector3 FallAway(GameRun run, string plate) =>
        run.Object(plate).GetComponent<skruvplatta>()?.fallAway ?? run.Component<skruvplattaOutside>(plate).fallAway;

    [Fact]
    public void Without_the_screwdriver_a_screw_stays_in_and_the_hint_says_what_is_missing()
    {
        // No Fetch comes first, so he reaches the screw without the tool.
        using var run = ItemRuns.Awake();
        run.Use("screw1");
        run.Seconds(1);
        Assert.True(run.Alive("screw1"));
        Assert.True(run.Object("NeedscrewdriverText").ActiveSelf);
    }
}
