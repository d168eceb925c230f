/*
 * Checks how Vorna answers noises: a fallen vase sends her to a marker, which she searches around
 * before going back to her patrol, and a new noise replaces the marker of the one before. Every
 * test builds its own VornaRun, moves the actors by hand and then steps the world until a
 * condition holds or a time limit runs out. HearsAVase brings her to the point where the marker is
 * her target, and the tests of her speed and her search go on from there. StepOn does the walking
 * for the creaking boards.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using Xunit;
using Xunit.Abstractions;

namespace FiveDays.Game.Tests.Enemy;

public sealed class HearingTests(ITestOutputHelper output)
{
    private static readonly Vector3 CellarHall = new(8f, -4.1f, 5f);
    private static readonly Vector3 FarEast = new(19f, -4.1f, 4.5f);

    [Fact]
    public void A_dropped_vase_draws_her_at_chase_speed_and_she_searches_there_eight_seconds()
    {
        using var vorna = new VornaRun();
        HearsAVase(vorna);
        Assert.Equal(4.3f, vorna.Agent.Speed);

        var arrived = vorna.Until("her to search where the noise was", () => vorna.Brain.VornaSearching, 30f);
        // The marker has to be read while she is still searching, before the wait for the search
        // to end.
        var marker = vorna.Run.World.Find(EnemyAIVorna.MarkerName)!.Transform.Position;
        output.WriteLine($"arrived after {arrived} s, {Vector3.Distance(vorna.Vorna.Position, marker)} from the marker");
        // She starts about 11 m from the vase, from X 8 to X 19, so being within 5 m proves that
        // she walked there.
        Assert.True(Vector3.Distance(vorna.Vorna.Position, marker) < 5f);
        var searched = vorna.Until("her search to end", () => !vorna.Brain.VornaSearching, 20f);
        // The time runs from the step in which the search was seen to begin, so the tenth of a
        // second either side allows for the length of a step.
        Assert.InRange(searched, 7.9f, 8.1f);
        Assert.False(vorna.Brain.vornaHearObject);
        Assert.StartsWith("Nav", vorna.Brain.target!.GameObject.Name);
    }

    /// <summary>Her chase speed and chase walk by difficulty, as she heads for a noise.</summary>
    [Theory]
    [InlineData(0, 4.3f, 2.0f)]
    [InlineData(1, 3.0f, 1.5f)]
    [InlineData(2, 5.0f, 2.7f)]
    [InlineData(3, 7.0f, 3.3f)]
    [InlineData(4, 4.3f, 2.0f)]
    public void She_heads_for_a_noise_at_her_difficulty_s_chase_speed(int difficulty, float speed, float walkClip)
    {
        using var vorna = new VornaRun(difficulty: difficulty);
        HearsAVase(vorna);
        Assert.Equal(speed, vorna.Agent.Speed);
        Assert.Equal(walkClip, vorna.Brain.animationHolder!.GetComponent<FiveDays.Platform.Animation.Animation>()!["Walk"].Speed);
    }

    /// <summary>Drops a vase far east of her in the cellar hall, the player out of the house, and lets her set off.</summary>
    private static void HearsAVase(VornaRun vorna)
    {
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        vorna.PutVorna(CellarHall);
        // The vase starts a metre above the floor and has to fall, so the marker gets up to 3 s to
        // appear.
        vorna.Run.World.Instantiate("newvas", FarEast + new Vector3(0, 1f, 0), System.Numerics.Quaternion.Identity);
        vorna.Until("the noise marker", () => vorna.Run.World.Find(EnemyAIVorna.MarkerName) != null, 3f);
        Assert.True(vorna.Brain.vornaHearObject);
        // Hearing and heading there are checked apart: the flag is already set once the marker
        // exists, while her target may follow up to half a second later.
        vorna.Run.Until("her to make the marker her target", () => vorna.Brain.target!.GameObject.Name == EnemyAIVorna.MarkerName, 0.5, () => $"now {vorna.Brain.target!.GameObject.Name}");
    }

    [Fact]
    public void A_second_noise_renames_the_first_marker_old_and_leaves_one_marker_half_a_second_later()
    {
        using var vorna = new VornaRun();
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        var world = vorna.Run.World;
        world.Instantiate("newvas", FarEast + new Vector3(0, 1f, 0), System.Numerics.Quaternion.Identity);
        vorna.Until("the noise marker", () => world.Find(EnemyAIVorna.MarkerName) != null, 3f);
        // Keep the object itself, because its name is about to change and a search by MarkerName
        // would then find the second marker.
        var first = world.Find(EnemyAIVorna.MarkerName)!;
        world.Instantiate("newvas", CellarHall + new Vector3(0, 1f, 0), System.Numerics.Quaternion.Identity);
        vorna.Until("the first marker to become the old one", () => first.Name == EnemyAIVorna.OldMarkerName, 3f);
        var second = world.Find(EnemyAIVorna.MarkerName)!;
        Assert.True(Vector3.Distance(second.Transform.Position, CellarHall) < 1.5f);
        vorna.Run.Until("the old marker to go", () => world.Find(EnemyAIVorna.OldMarkerName) == null, 0.6);
        Assert.Single(world.FindAllWithTag("noiseobject"));
    }

    [Fact]
    public void A_second_creaking_board_leaves_its_marker_and_renames_the_first_one_old()
    {
        using var vorna = new VornaRun(awake: true);
        vorna.PutVorna(new Vector3(14f, -0.05f, -15f));
        var world = vorna.Run.World;
        var first = new Vector3(16.5f, -4.1f, 5.5f);
        var second = new Vector3(10.8f, -4.1f, 3.2f);
        StepOn(vorna, first);
        var marker = world.Find("TempNavObjects(Clone)");
        Assert.NotNull(marker);
        // Heights are flattened to zero, so just the distance across the floor counts.
        Assert.True(Vector3.Distance(marker!.Transform.Position with { Y = 0 }, first with { Y = 0 }) < 1f);
        StepOn(vorna, second);
        var markers = world.AllObjects.Where(o => o.ActiveInHierarchy && o.Name == "TempNavObjects(Clone)").ToList();
        Assert.Single(markers);
        Assert.True(Vector3.Distance(markers[0].Transform.Position with { Y = 0 }, second with { Y = 0 }) < 1f);
        Assert.Equal("TempNavObjects(Clone)Old", marker.Name);
    }

    /// <summary>Walks off into the hall's middle, then steps onto the board.</summary>
    private static void StepOn(VornaRun vorna, Vector3 board)
    {
        // Going by way of the hall's middle makes him leave one board before he steps onto the
        // next.
        foreach (var at in new[] { new Vector3(13.5f, -4.1f, 7.5f), board })
        {
            // The invariant format keeps the decimal point whatever the machine's culture: 16.5
            // must not become "16,5" in the command.
            Assert.Empty(vorna.Run.Console(FormattableString.Invariant($"teleport {at.X} {at.Y} {at.Z}")));
            vorna.Run.Frames(5);
        }
    }
}
