using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Soak;

/// <summary>
/// The whole game at the fixed step is a function of its seed: a minute of Vorna hunting the player
/// through the cellar, played twice from the same seed, leaves every object where it was and every
/// one of her flags as it was, second by second. Anything that reads the clock, an unseeded random
/// source or the order of a hash set shows up here as the first second the two runs part.
/// </summary>
public sealed class DeterminismTests
{
    private static readonly Vector3 HallWest = new(6f, -4.1f, 5f);
    private static readonly Vector3 FarEast = new(19f, -4.1f, 4.5f);
    private static readonly Vector3 OutOfTheHouse = new(-4, 0.2f, -30);
    private const int Frames = 60 * 60;
    private const int HuntFrames = 40 * 60;

    [Fact]
    public void The_same_seed_plays_the_same_minute_of_the_hunt_twice_and_another_seed_another()
    {
        var first = Hunt(seed: 1);
        var again = Hunt(seed: 1);
        var other = Hunt(seed: 7);

        for (var s = 0; s < first.Count; s++)
        {
            if (first[s] == again[s]) continue;
            var parted = first[s].Split('\n').Zip(again[s].Split('\n')).Where(p => p.First != p.Second).Take(5);
            Assert.Fail($"the two runs of one seed part in second {s + 1}:\n{string.Join("\n", parted.Select(p => $"  {p.First}\n  {p.Second}"))}");
        }
        // Were the seed not to reach the hunt at all, the check above would hold for any play.
        Assert.NotEqual(first[^1], other[^1]);
    }

    /// <summary>
    /// A minute of the hunt from a seed: she starts at the west end of the cellar hall with the player
    /// in plain view at the east end; whenever she closes on him he reappears at the other end. Her reach
    /// is held at nothing so the hunt is not cut short by a catch. For the last twenty seconds he is
    /// gone, so she loses him, searches and goes back to her patrol, which draws her next point.
    /// One picture of the world a second.
    /// </summary>
    private static List<string> Hunt(int seed)
    {
        using var vorna = new VornaRun(seed, eyeOn: true, awake: true);
        vorna.PutVorna(HallWest, 90f);
        vorna.PutPlayer(FarEast);
        var pictures = new List<string>();
        var hunted = 0;
        var patrolled = false;
        for (var frame = 1; frame <= Frames; frame++)
        {
            vorna.Brain.attackDistance = 0;
            if (frame == HuntFrames) vorna.PutPlayer(OutOfTheHouse);
            else if (frame < HuntFrames && Vector3.Distance(vorna.Vorna.Position, vorna.Player.Position) < 4f)
                vorna.PutPlayer(Vector3.Distance(vorna.Vorna.Position, HallWest) > Vector3.Distance(vorna.Vorna.Position, FarEast) ? HallWest : FarEast);
            vorna.Seconds(1.0 / 60);
            if (frame < HuntFrames && vorna.Brain.State == VornaState.Hunt) hunted++;
            patrolled |= frame > HuntFrames && vorna.Brain.State == VornaState.Patrol;
            if (frame % 60 == 0) pictures.Add(Picture(vorna));
        }
        Assert.True(hunted > HuntFrames * 3 / 4, $"she hunted him in only {hunted} of {HuntFrames} frames");
        Assert.True(patrolled, "she never went back to her patrol once he was gone");
        return pictures;
    }

    /// <summary>Where every living object stands and whether it is shown, then each of her own fields.</summary>
    private static string Picture(VornaRun vorna)
    {
        var text = new StringBuilder();
        foreach (var o in vorna.Run.World.AllObjects.Where(o => EngineObject.Alive(o)))
            text.Append(CultureInfo.InvariantCulture, $"{o.Name} {o.ActiveSelf} {o.Transform.Position:R} {o.Transform.Rotation:R}\n");
        foreach (var field in typeof(EnemyAIVorna).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType.IsValueType))
            text.Append(CultureInfo.InvariantCulture, $"{field.Name} = {field.GetValue(vorna.Brain)}\n");
        text.Append(CultureInfo.InvariantCulture, $"State = {vorna.Brain.State}\n");
        return text.ToString();
    }
}
