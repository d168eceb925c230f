/*
 * Covers hanging the four painting pieces and the extra day they earn. A piece is given to the
 * player, BeforeThePainting moves him into the trigger at the frame, and the result shows in the
 * inventory's held flags, startNewDay's hung flags and the piece objects in the frame. The second
 * test repeats the visit for the four pieces, then has Vorna catch him day after day to show that
 * the sixth day is reached.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_piece_in_hand_is_hung_in_its_own_place_in_the_frame(int piece)
    {
        using var run = ItemRuns.Awake();
        run.Give($"tb{piece}");
        run.BeforeThePainting();
        var inventory = run.Inventory();
        var day = run.Component<startNewDay>("GameController");
        bool[] held = [inventory.havetb1, inventory.havetb2, inventory.havetb3, inventory.havetb4];
        bool[] hung = [day.tavelbit1, day.tavelbit2, day.tavelbit3, day.tavelbit4];
        // For piece 2, hung must read false, true, false, false, and of the four frame objects
        // only tb2Ram may show.
        for (var i = 1; i <= 4; i++)
        {
            Assert.False(held[i - 1]);
            Assert.Equal(i == piece, hung[i - 1]);
            Assert.Equal(i == piece, run.Object($"tb{i}Ram").ActiveSelf);
        }
        Assert.False(InventoryItems.WithTag($"tb{piece}")!.Hand(inventory)!.ActiveSelf, "the piece is still in his hand");
        Assert.False(day.allaTavelbitarOnPlace);
    }

    [Fact]
    public void Four_pieces_hung_one_per_visit_in_any_order_grant_the_sixth_day()
    {
        using var days = new DayRun(GameModes.Normal);
        days.UntilInControl();
        var run = days.Run;
        // Vorna is off while the pieces are hung, so she cannot end the day early; the captures
        // below need her back.
        run.Object("VornaParent").SetActive(false);
        foreach (var piece in new[] { 3, 1, 4, 2 })
        {
            run.Give($"tb{piece}");
            run.BeforeThePainting();
            // Leaving the volume makes the next piece a fresh entry.
            run.Console("teleport 7 0 10");
            run.Frames(5);
        }
        Assert.True(days.Day.allaTavelbitarOnPlace);
        Assert.True(run.Object("playerGetExtraDay").GetComponent<VornaGoneText>()!.textOnOff);
        run.Object("VornaParent").SetActive(true);
        // Five captures take the counter from day 1 to day 6.
        for (var day = 2; day <= 6; day++)
        {
            days.CaughtByVorna();
            days.UntilInControl();
            Assert.Equal(day, days.Day.daysCounter);
        }
        Assert.True(days.Player.ActiveSelf);
    }
}

internal static class PaintingRuns
{
    /// <summary>Walks into the volume in front of the painting and lets a few steps pass there.</summary>
    public static void BeforeThePainting(this GameRun run)
    {
        var spot = run.Object("tavelbitTrigger").Transform.Position;
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {spot.X} 0 {spot.Z}")));
        run.Frames(5);
    }
}
