/*
 * Tests the soak run from three sides: a short random play for two seeds, the rule by which a
 * report calls itself bounded, and the parser's refusal of bad soak options. The rule is tested on
 * reports built by hand, so it needs no play and its limits can be approached with chosen numbers.
 */
using FiveDays.Desktop.CommandLine;
using FiveDays.Desktop.Soak;

namespace FiveDays.Game.Tests.Soak;

public sealed class SoakTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void Random_play_in_the_house_raises_no_exception_and_stays_bounded(int seed)
    {
        var report = SoakRun.Play(new CommandLineOptions { SoakFrames = 3000, Seed = seed });

        // The first exception is passed as the failure message, so a failing seed shows its cause.
        Assert.True(report.Exceptions == 0, report.FirstException);
        Assert.True(report.Bounded, report.ToJson());
        Assert.Equal(3000, report.Frames);
        // Guards against a run that stays bounded because hardly anything was ever loaded.
        Assert.True(report.Objects > 100, report.ToJson());
    }

    /// <summary>
    /// Each false row lets one measure grow: objects to 5000, routines to 30, memory to 120. In the
    /// last row the warm counts are 0, and the late 5000 and 80 are not held against it.
    /// </summary>
    [Theory]
    [InlineData(3600, 3700, 4, 4, 50, 60, true)]
    [InlineData(3600, 5000, 4, 4, 50, 60, false)]
    [InlineData(3600, 3600, 4, 30, 50, 60, false)]
    [InlineData(3600, 3600, 4, 4, 50, 120, false)]
    [InlineData(0, 5000, 0, 80, 50, 60, true)]
    public void Growth_after_the_first_quarter_is_what_bounded_means(int warmObjects, int lateObjects, int warmRoutines, int lateRoutines,
        double warmMb, double endMb, bool bounded)
    {
        // Scene entries are pairs of warm and late counts; the plain totals repeat the late ones.
        var report = new SoakReport
        {
            Seed = 1, Frames = 100, Days = 1, SceneLoads = 1, Restarts = 0, Exceptions = 0,
            Objects = lateObjects, Routines = lateRoutines, MemoryMb = endMb, MemoryWarmMb = warmMb,
            ObjectsByScene = new Dictionary<string, (int, int)> { ["Scene"] = (warmObjects, lateObjects) },
            RoutinesByScene = new Dictionary<string, (int, int)> { ["Scene"] = (warmRoutines, lateRoutines) },
        };

        Assert.Equal(bounded, report.Bounded);
        Assert.Contains($"\"bounded\":{(bounded ? "true" : "false")}", report.ToJson());
    }

    [Theory]
    [InlineData("--soak 0", "--soak needs a number of frames above 0")]
    [InlineData("--soak many", "not 'many'")]
    [InlineData("--soak 10 --bench", "--soak and --bench are two different runs")]
    [InlineData("--soak 10 --script s.txt", "it takes no --script")]
    public void Bad_soak_command_lines_say_what_is_wrong(string line, string message)
    {
        // The line is split at single spaces, so a case cannot hold an argument with a space in
        // it.
        Assert.False(CommandLineParser.TryParse(line.Split(' '), out _, out var error));
        Assert.Contains(message, error);
    }
}
