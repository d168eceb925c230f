/*
 * Checks the generated sounds by measuring their samples: loudness, range, length, loop seams and
 * brightness. The clips come from one fully generated library with seed 5, which the class fixture
 * shares between the tests because making the whole set is costly. Tests about seeds or about when
 * a clip is made create libraries of their own, since every clip in the shared one has been
 * generated already. The two helpers at the end turn samples into one number each, for loudness
 * and for brightness.
 */
using System.Reflection;
using FiveDays.Game.Content;

namespace FiveDays.Game.Tests.Content;

public sealed class SoundLibraryTests(SoundLibraryFixture fixture) : IClassFixture<SoundLibraryFixture>
{
    [Fact]
    public void Every_clip_is_finite_within_range_audible_and_of_sane_length()
    {
        // Problems are gathered rather than asserted one by one, so a single run names every clip
        // that breaks a rule.
        var problems = new List<string>();
        foreach (var name in SoundLibrary.Names)
        {
            var clip = fixture.Library.Get(name);
            if (clip.Name != name || clip.SampleRate != SoundSynth.Rate) problems.Add($"{name}: name or rate");
            if (clip.Length is < 0.05f or > 30f) problems.Add($"{name}: length {clip.Length}");
            // The finite check is needed beside the range check: NaN compares false with both -1
            // and 1 and would slip through.
            if (clip.Samples.Any(s => !float.IsFinite(s) || s < -1 || s > 1)) problems.Add($"{name}: sample out of range");
            if (Rms(clip.Samples) < 0.005f) problems.Add($"{name}: silent");
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_name_the_game_uses_has_a_recipe()
    {
        // IsLiteral keeps the const fields and leaves out static ones such as Lists, whose entries
        // are added below. Each public const in SoundNames must be a string, or the cast throws.
        var constants = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => (string)f.GetValue(null)!);
        var listed = SoundNames.Lists.Values.SelectMany(list => list);
        var missing = constants.Concat(listed).Where(name => !SoundLibrary.Contains(name)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Loops_meet_themselves_at_the_seam()
    {
        var loops = SoundLibrary.Names.Where(SoundLibrary.IsLoop).ToList();
        Assert.Contains(SoundNames.Music, loops);
        Assert.Contains(SoundNames.VornaHuntMusic, loops);
        Assert.Contains(SoundNames.NightSound, loops);
        var problems = new List<string>();
        foreach (var name in loops)
        {
            var s = fixture.Library.Get(name).Samples;
            // The mean jump between neighbouring samples sets the scale, as a noisy loop may jump
            // further at its seam than a smooth one before it is heard as a click.
            var typicalStep = Enumerable.Range(1, s.Length - 1).Average(i => MathF.Abs(s[i] - s[i - 1]));
            var seam = MathF.Abs(s[0] - s[^1]);
            // With a typical step of 0.02 the seam may jump 0.09. The added 0.01 keeps a very
            // smooth loop from failing on a tiny difference.
            if (seam > 4 * typicalStep + 0.01f) problems.Add($"{name}: jump {seam:F3} at the seam, typical {typicalStep:F3}");
            // Nor does a loop fade in or out at its ends (a fade would be heard as a dip each time round).
            var window = SoundSynth.SampleCount(0.5f);
            // Levels are taken over whole half-second windows; integer division drops a shorter
            // rest at the end.
            var levels = Enumerable.Range(0, s.Length / window).Select(w => Rms(s[(w * window)..((w + 1) * window)])).ToList();
            // The first and last windows are left out because they are what is being judged. A
            // loop with only one or two windows has no inside, so its quietest window stands in.
            // The fallback is worked out even when unused, so a loop shorter than half a second
            // would throw here.
            var quietestInside = levels.Skip(1).SkipLast(1).DefaultIfEmpty(levels.Min()).Min();
            if (Rms(s[..window]) < 0.5f * quietestInside || Rms(s[^window..]) < 0.5f * quietestInside) problems.Add($"{name}: quiet at an end");
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Music_loops_last_long_enough_not_to_feel_repetitive()
    {
        foreach (var name in new[] { SoundNames.Music, SoundNames.VornaHuntMusic, SoundNames.TeddyMusic, SoundNames.ScreenSound })
            Assert.InRange(fixture.Library.Get(name).Length, 10f, 20f);
    }

    [Fact]
    public void Same_seed_gives_the_same_clip_whatever_the_order_of_building()
    {
        var first = new SoundLibrary(11);
        var second = new SoundLibrary(11);
        second.Get(SoundNames.DoorOpen);
        // Arrays are compared by content, so two separately built clips must match sample for
        // sample, while one differing sample satisfies the check on seed 12.
        Assert.Equal(first.Get(SoundNames.PlockaUppNyckel).Samples, second.Get(SoundNames.PlockaUppNyckel).Samples);
        Assert.NotEqual(first.Get(SoundNames.PlockaUppNyckel).Samples, new SoundLibrary(12).Get(SoundNames.PlockaUppNyckel).Samples);
    }

    [Fact]
    public void A_clip_is_built_once_and_handed_out_again() =>
        Assert.Same(fixture.Library.Get(SoundNames.PCaught), fixture.Library.Get(SoundNames.PCaught));

    [Fact]
    public void A_clip_is_handed_out_at_once_and_made_when_its_samples_are_first_needed()
    {
        var library = new SoundLibrary(9);
        var music = library.Get(SoundNames.Music);
        var click = library.Get(SoundNames.Buttonclick);
        Assert.False(music.IsMade);

        // Reading Length is what makes the click. The seeds are 9 and 5, so this also holds a
        // clip's length to be independent of the seed, to four decimals.
        Assert.Equal(fixture.Library.Get(SoundNames.Buttonclick).Length, click.Length, 4);

        Assert.True(click.IsMade);
        // Making one clip must leave the others unmade, or the first sound played would pay for
        // the long music loops.
        Assert.False(music.IsMade);
    }

    [Fact]
    public void Unknown_names_are_refused_or_reported_absent()
    {
        // Get throws for an unknown name while Find returns null, so callers choose between the
        // two by whether a missing sound is an error.
        Assert.Throws<KeyNotFoundException>(() => fixture.Library.Get("noSuchSound"));
        Assert.Null(fixture.Library.Find("noSuchSound"));
        Assert.NotNull(fixture.Library.Find(SoundNames.GunShot));
    }

    [Fact]
    public void Takes_of_a_footstep_set_differ()
    {
        var takes = fixture.Library.GetList("footstepConcrete");
        Assert.Equal(4, takes.Count);
        // The samples are joined into text because Distinct on the arrays would compare references
        // and find four different takes even if their contents were equal.
        Assert.Equal(4, takes.Select(t => string.Join(",", t.Samples.Take(2000))).Distinct().Count());
    }

    [Fact]
    public void Gravel_crunches_brighter_than_wood_and_grass()
    {
        var gravel = Brightness(SoundNames.FootstepGrus);
        Assert.True(gravel > 1.5f * Brightness(SoundNames.FootstepWood), "gravel should be brighter than wood");
        Assert.True(Brightness(SoundNames.FootstepGrass) > Brightness(SoundNames.FootstepWood), "grass should swish above wood's knock");
    }

    [Fact]
    public void The_nightmare_capture_lasts_longer_than_the_ordinary_one_it_plays_with() =>
        Assert.True(fixture.Library.Get(SoundNames.PCaughtNightmare).Length > fixture.Library.Get(SoundNames.PCaught).Length);

    /// <summary>Zero crossings per second over a set: a rough measure of how bright it sounds.</summary>
    private float Brightness(IReadOnlyList<string> set) => set.Average(name =>
    {
        var s = fixture.Library.Get(name).Samples;
        // Only steps with a sample above 0.01 on either side count, so a long quiet tail does not
        // water down the measure.
        var loud = Enumerable.Range(1, s.Length - 1).Where(i => MathF.Abs(s[i]) > 0.01f || MathF.Abs(s[i - 1]) > 0.01f).ToList();
        // The result is the share of loud steps where the sign changes, from 0 to 1. An exact zero
        // has a sign of its own: 0.2, 0, -0.2 counts as two changes. Max keeps a silent clip at 0
        // instead of dividing by zero.
        return loud.Count(i => MathF.Sign(s[i]) != MathF.Sign(s[i - 1])) / (float)Math.Max(1, loud.Count);
    });

    /// <summary>
    /// Root mean square: a constant 0.5 gives 0.5, and a full-scale sine about 0.71.
    /// </summary>
    private static float Rms(float[] s) => MathF.Sqrt(s.Sum(x => x * x) / s.Length);
}
