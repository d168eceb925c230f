/*
 * Starts the real house with chosen stored values and checks what the first morning makes of them.
 * The stored values go in before the start, because the house reads them as it sets itself up; the
 * tests then let a few frames or seconds pass and read the scene objects and the store. The layout
 * tests check both sides, the group shown now and the number left for the next game.
 */
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Flow;

/// <summary>The first morning, played through the real house on a fresh store.</summary>
public sealed class DayStartTests
{
    private static startNewDay Day(GameRun run) => run.Component<startNewDay>("GameController");

    [Fact]
    public void The_first_morning_ends_with_the_player_walking_and_Vorna_awake()
    {
        using var run = GameRun.Start();
        var day = Day(run);
        // The caption has to start fading in between 4.9 and 5.2 seconds: still unseen at the
        // first reading, partly drawn at the second.
        run.Seconds(4.9);
        Assert.Equal(0f, day.day1!.Color.A);
        run.Seconds(0.3);
        Assert.InRange(day.day1.Color.A, 0.01f, 0.99f);

        run.Seconds(20);
        Assert.True(run.Object("Player").ActiveSelf);
        Assert.False(run.Object("playerInBed").ActiveSelf);
        Assert.True(run.Object("CrouchButtonParent").ActiveInHierarchy);
        Assert.Equal(1f, day.daysCounter);
        Assert.True(run.Component<EnemyAIVorna>("VornaParent").Enabled);
        Assert.Equal(35f, run.Component<Camera>("Main Camera").FarClipPlane);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_fresh_store_keeps_the_drawn_layout_group_for_the_next_game()
    {
        using var run = GameRun.Start();
        run.Frames(2);
        var day = Day(run);
        var group = (int)day.RandomNR;
        Assert.InRange(group, 1, 5);
        // On a fresh store the number kept is the group just shown, not the one after it, unlike a
        // start from a stored number.
        Assert.Equal(group, run.Prefs.GetInt("randomNR"));
        Assert.All(day.LayoutGroup(group), spot => Assert.True(spot.ActiveSelf));
        // The other four groups must be hidden, so that spots of two layouts are never mixed.
        for (var other = 1; other <= 5; other++)
            if (other != group) Assert.All(day.LayoutGroup(other), spot => Assert.False(spot.ActiveSelf));
    }

    /// <summary>
    /// A stored 3 shows group 3 and leaves 4 behind; a stored 5 shows group 5 and wraps round to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(3, 3, 4)]
    [InlineData(5, 5, 1)]
    public void A_stored_layout_group_is_shown_and_the_next_one_stored(int stored, int shown, int next)
    {
        using var run = GameRun.Start(prefs: p => p.SetInt("randomNR", stored));
        run.Frames(2);
        var day = Day(run);
        Assert.Equal(shown, (int)day.RandomNR);
        Assert.Equal(next, run.Prefs.GetInt("randomNR"));
        Assert.All(day.LayoutGroup(shown), spot => Assert.True(spot.ActiveSelf));
    }

    [Theory]
    [InlineData(GameModes.Normal, true, false, true)]
    [InlineData(GameModes.Easy, false, false, true)]
    [InlineData(GameModes.Hard, true, false, false)]
    [InlineData(GameModes.Extreme, false, true, false)]
    [InlineData(GameModes.Practise, true, false, true)]
    public void Difficulty_chooses_the_creaking_boards_and_the_painting(int level, bool creaks, bool extremeCreaks, bool painting)
    {
        using var run = GameRun.Start(prefs: p => p.SetInt("DiffData", level));
        run.Frames(2);
        Assert.Equal(creaks, run.Object("KnarrandeGolv").ActiveSelf);
        Assert.Equal(extremeCreaks, run.Object("KnarrandeGolvExtreme").ActiveSelf);
        Assert.Equal(painting, run.Object("tavla").ActiveSelf);
        // Where the painting hangs, exactly one of the three places is shown, whichever it is;
        // without the painting the count must be 0.
        var places = new[] { "tavelBitPlace1", "tavelBitPlace2", "tavelBitPlace3" }.Count(p => run.Object(p).ActiveSelf);
        Assert.Equal(painting ? 1 : 0, places);
        Assert.Equal(level == GameModes.Practise, run.Object("VornaMessage").ActiveSelf);
    }

    [Fact]
    public void Extreme_turns_the_fog_on()
    {
        using var run = GameRun.Start(prefs: p => p.SetInt("fogOnExtreme", 1));
        run.Until("the house's fog to come on", () => run.World.GetSystem<RenderSystem>().Settings.Fog, 0.033);
    }
}
