/*
 * Plays through the hole in the attic floor as the player meets it: the weak boards falling in
 * when he steps on them, and a plank being laid across. The tests put items in his hand, teleport
 * him into trigger volumes and read the flags and hint objects that change. Holding a plank at the
 * rim brings up the highlight and the place button; arriving without one after the fall brings up
 * a text instead.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class FloorHoleTests
{
    private const float Attic = 8.2f;

    [Fact]
    public void A_carried_plank_at_the_rim_shows_where_it_goes_and_the_place_key_lays_it_across()
    {
        using var run = ItemRuns.Awake();
        run.Give("plankawalk");
        run.StandIn("placePlanka", Attic);
        Assert.True(run.Object("highlightPlanka").ActiveSelf);
        Assert.True(run.Inventory().plankaHighlighted);
        Assert.True(run.Object("placeObjectButton").ActiveSelf);
        Assert.False(run.Component<placePlanka>("placePlanka").holeOpen, "the floor has not fallen yet");

        Assert.Empty(run.Console("key R"));
        run.Until("the hole in the floor", () => run.Object("plankaHole").ActiveSelf, 0.05);
        Assert.False(run.Inventory().haveplanka);
        Assert.False(run.Object("highlightPlanka").ActiveSelf);
        Assert.False(run.Object("placeObjectButton").ActiveSelf);
    }

    [Fact]
    public void The_weak_floor_falls_in_once_and_the_rim_hints_at_a_plank_only_on_the_first_visit()
    {
        using var run = ItemRuns.Awake();
        // The plank knocked loose from its crate is one the player could fetch.
        run.Give("hammer");
        run.Use("plankaVindCrate");
        Assert.Equal("plankawalk", run.Object("plankaVindCrate").Tag);
        // The hammer is put down before he goes on.
        Assert.Empty(run.Console("key G"));
        run.Frames(3);

        run.StandIn("triggerFallFloor", Attic);
        // The trigger is gone after its first use, so the floor cannot be set off by it again.
        Assert.False(run.Alive("triggerFallFloor"));
        // A kinematic body ignores gravity, so the boards can drop only once this is off.
        foreach (var bit in new[] { "bit1", "bit2", "bit3", "bit4" }) Assert.False(run.Component<Rigidbody>(bit).IsKinematic);
        Assert.True(run.Component<placePlanka>("placePlanka").holeOpen);
        run.Until("the boards to fall", () => run.Object("bit1").Transform.Position.Y < Attic - 1f, 2);

        run.StandIn("placePlanka", Attic);
        Assert.True(run.Object("MaybeUsePlanksText").ActiveSelf);
        run.Until("the planks hint to go", () => !run.Object("MaybeUsePlanksText").ActiveSelf, 3.5);
        // He has to leave the volume for the next StandIn to count as a second visit.
        run.StepAway();
        run.StandIn("placePlanka", Attic);
        Assert.False(run.Object("MaybeUsePlanksText").ActiveSelf);
        Assert.False(run.Object("highlightPlanka").ActiveSelf);
    }
}
