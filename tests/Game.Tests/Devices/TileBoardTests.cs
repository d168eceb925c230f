/*
 * Checks the sliding-tile board by its side flags, by single moves and by a whole run of taps. A
 * true flag means that side is free, so a tile beside the gap has one true flag and a boxed-in
 * tile has none. Every test starts from AtTheBoard, which looks at platta5 and lets three frames
 * pass before anything is read or tapped.
 */
using System.Numerics;
using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class TileBoardTests
{
    /// <summary>The gap starts top left: only the tiles beside it have a free side, and each only toward it.</summary>
    [Theory]
    [InlineData("platta1", false, false, false, true)]
    [InlineData("platta3", true, false, false, false)]
    [InlineData("platta5", false, false, false, false)]
    [InlineData("platta8", false, false, false, false)]
    public void The_sensors_find_each_side_taken_but_the_gap(string name, bool up, bool right, bool down, bool left)
    {
        using var run = AtTheBoard();
        var tile = run.Component<plattaflyttas>(name);
        Assert.Equal((up, right, down, left), (tile.Upp, tile.H, tile.Ner, tile.V));
    }

    [Theory]
    [InlineData(true, true, true, true, 0, 1)]
    [InlineData(true, false, false, true, 0, 1)]
    [InlineData(false, true, true, true, 1, 0)]
    [InlineData(false, false, true, true, 0, -1)]
    [InlineData(false, false, false, true, -1, 0)]
    [InlineData(false, false, false, false, 0, 0)]
    public void A_tile_moves_into_the_first_free_side_looking_up_right_down_left(bool up, bool right, bool down, bool left, int x, int y)
    {
        using var run = AtTheBoard();
        var tile = run.Component<plattaflyttas>("platta5");
        // Taken before the move, since the expected place is counted from here: flags of false,
        // true, true, true give (1, 0), one Step to the right.
        var from = tile.Transform.LocalPosition;
        (tile.Upp, tile.H, tile.Ner, tile.V) = (up, right, down, left);
        // No frame runs between writing the flags and this call, so the move works from the values
        // set by hand.
        tile.MovePlatta();
        Assert.Equal(from + new Vector3(x, y, 0) * plattaflyttas.Step, tile.Transform.LocalPosition);
    }

    [Fact]
    public void Tapping_tiles_slides_the_gap_round_to_the_niche_and_frees_the_cogwheel()
    {
        using var run = AtTheBoard();
        var stuck = run.Object("platta8").Transform.LocalPosition;
        // Boxed in at the start, platta8 takes the tap without complaint but must not move.
        Assert.Empty(run.Console("tap platta8"));
        run.Frames(3);
        Assert.Equal(stuck, run.Object("platta8").Transform.LocalPosition);

        // The gap lies one Step left of platta1, so its place is worked out from that tile.
        var gap = run.Object("platta1").Transform.LocalPosition - new Vector3(plattaflyttas.Step, 0, 0);
        foreach (var name in new[] { "platta1", "platta2", "platta5", "platta8" })
        {
            var from = run.Object(name).Transform.LocalPosition;
            Assert.Empty(run.Console($"tap {name}"));
            run.Frames(3);
            Assert.Equal(gap, run.Object(name).Transform.LocalPosition);
            // The place a tile leaves is the next gap, so each tile in the list must border the
            // one before it; another order would tap a tile with no free side.
            gap = from;
        }
        Assert.Contains(run.Lines, l => l.Contains("Moving platta"));
        run.Fetch("kugg2");
    }

    private static GameRun AtTheBoard()
    {
        var run = ItemRuns.Awake();
        run.LookAt(run.Object("platta5"));
        run.Frames(3);
        return run;
    }
}
