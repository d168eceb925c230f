using FiveDays.Desktop.CommandLine;
using FiveDays.Platform.Host;

namespace FiveDays.Desktop.Bench;

/// <summary>--bench: every figure as one JSON line on stdout.</summary>
public static class BenchRun
{
    /// <summary>The suite with every provider built so far; the physics, navigation, drawing and game benchmarks register here.</summary>
    public static BenchSuite CreateSuite() => new();

    public static int Run(CommandLineOptions options, bool hasDisplay, Log log, TextWriter stdout)
    {
        var context = new BenchContext(options.Scene, hasDisplay, options.Seed, log);
        foreach (var figure in CreateSuite().Run(context))
        {
            stdout.WriteLine(BenchLine.Format(figure));
            stdout.Flush();
        }
        return 0;
    }
}
