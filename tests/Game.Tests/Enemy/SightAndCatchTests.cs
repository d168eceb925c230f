/*
 * Checks how far Vorna can see and when seeing the player lets her catch him. The range test calls
 * EnemyEye.Range directly without a world, while the catch test builds a run and sets the brain's
 * flags by hand.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using Xunit;

namespace FiveDays.Game.Tests.Enemy;

public sealed class SightAndCatchTests
{
    private static readonly Vector3 HallWest = new(6f, -4.1f, 5f);

    /// <summary>
    /// Range gives a squared distance, so the test squares its own. Crouching and hiding at normal
    /// difficulty, 17 m gives 289 and is seen, 17.5 m gives 306.25 and is not, so the limit lies
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Normal, false, false, 26f, true)]
    [InlineData(GameModes.Normal, true, true, 17.5f, false)]
    [InlineData(GameModes.Normal, true, true, 17f, true)]
    [InlineData(GameModes.Easy, false, false, 15f, false)]
    [InlineData(GameModes.Hard, true, false, 24f, true)]
    public void Her_seeing_range_shrinks_for_a_crouching_or_hiding_player(int difficulty, bool crouching, bool hiding, float distance, bool seen) =>
        Assert.Equal(seen, distance * distance < EnemyEye.Range(difficulty, crouching, hiding));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Within_attack_distance_and_seeing_him_she_catches_him_but_never_in_a_crawl_hole(bool inHole, bool caught)
    {
        using var vorna = new VornaRun();
        vorna.PutVorna(HallWest, 90f);
        vorna.PutPlayer(HallWest + new Vector3(2.5f, 0, 0));
        vorna.Brain.playerInHole = inHole;
        vorna.Brain.seePlayer = true;
        if (caught) vorna.Until("her to catch him", () => vorna.Brain.playerGetCaught, 1f);
        else vorna.Never("she caught him in the hole", () => vorna.Brain.playerGetCaught, 1f);
        Assert.Equal(caught, vorna.Run.Component<FiveDays.Game.Flow.playerCaught>("Player").vornaTakePlayer);
    }
}
