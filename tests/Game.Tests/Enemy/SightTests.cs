using System.Numerics;
using FiveDays.Game.Player;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>
/// Her eye, on its own (her brain asleep, the test looking through her eye as her step does, so only
/// the eye writes what she sees), looking down the backyard's lawn at the player: seen just inside her
/// seeing range, not just outside it.
/// </summary>
public sealed class SightTests
{
    private static readonly Vector3 Terrace = new(14f, 0f, -4f);

    /// <summary>The squared ranges by cover: standing in the open, crouching or in a hiding volume, crouching in one.</summary>
    [Theory]
    [InlineData(0, 700f, 500f, 300f)]
    [InlineData(1, 200f, 150f, 100f)]
    [InlineData(2, 800f, 600f, 400f)]
    [InlineData(3, 800f, 600f, 400f)]
    public void She_sees_him_just_inside_her_range_for_his_cover_and_not_just_outside(int difficulty, float open, float oneCover, float twoCovers)
    {
        using var vorna = EyeOnly(difficulty);
        var misses = new List<string>();
        foreach (var (crouching, hiding, squared) in new[]
                 {
                     (false, false, open), (true, false, oneCover), (false, true, oneCover), (true, true, twoCovers),
                 })
        {
            Crouch(vorna, crouching);
            vorna.Brain.playerHiding = hiding;
            var range = MathF.Sqrt(squared);
            foreach (var (distance, seen) in new[] { (range - 0.3f, true), (range + 0.3f, false) })
            {
                if (Sees(vorna, distance) != seen)
                    misses.Add($"crouching {crouching}, hiding {hiding}, {distance:0.00} m: seen {!seen}");
            }
        }
        Assert.Empty(misses);
    }

    [Theory]
    [InlineData("in plain view", true)]
    [InlineData("behind her", false)]
    [InlineData("beyond the house wall", false)]
    [InlineData("in a crawl hole", false)]
    public void She_does_not_see_him_behind_her_beyond_a_wall_or_in_a_crawl_hole(string where, bool seen)
    {
        using var vorna = EyeOnly(0);
        switch (where)
        {
            case "behind her":
                vorna.Vorna.Rotation = Maths.Euler(0, 0, 0);
                break;
            case "beyond the house wall":
                // She stands on the terrace facing the house; he is in the living room behind its south wall.
                vorna.Vorna.Rotation = Maths.Euler(0, 0, 0);
                vorna.PutPlayer(new Vector3(14f, 0f, 4f));
                vorna.Run.Frames(10);
                break;
            case "in a crawl hole":
                vorna.Brain.playerInHole = true;
                break;
        }
        var sees = where == "beyond the house wall" ? Looks(vorna) : Sees(vorna, 8f);
        Assert.True(seen == sees, $"{where}: seen {sees}");
    }

    /// <summary>The house on the difficulty, her brain asleep on the terrace facing down the lawn, her eye open.</summary>
    private static VornaRun EyeOnly(int difficulty)
    {
        var vorna = new VornaRun(difficulty: difficulty, eyeOn: true, awake: true);
        vorna.Brain.Enabled = false;
        vorna.Agent.Speed = 0;
        vorna.PutVorna(Terrace, 180f);
        vorna.Run.Frames(2);
        return vorna;
    }

    private static void Crouch(VornaRun vorna, bool crouching)
    {
        var crawl = vorna.Eye.playerCrouch!.GetComponent<playerCrawl>()!;
        if (crawl.PlayerHukarSig != crouching) Assert.Empty(vorna.Run.Console("key C"));
        vorna.Run.Frames(3);
        Assert.Equal(crouching, crawl.PlayerHukarSig);
    }

    /// <summary>Stands him that far down the lawn from her eye, forgets what she saw, and lets her eye look.</summary>
    private static bool Sees(VornaRun vorna, float distance)
    {
        vorna.PutPlayerAt(-Vector3.UnitZ, distance, vorna.EyeToPlayer, within: 0.1f);
        return Looks(vorna);
    }

    private static bool Looks(VornaRun vorna)
    {
        vorna.Brain.seePlayer = false;
        vorna.Run.Frames(3);
        vorna.Eye.Look();
        return vorna.Brain.seePlayer;
    }
}
