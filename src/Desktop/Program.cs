using FiveDays.Desktop.Bench;
using FiveDays.Desktop.CommandLine;
using FiveDays.Desktop.Soak;

namespace FiveDays.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);

    /// <summary>The whole program with its streams and environment passed in, so a test can run it in-process.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderrStream, Func<string, string?> environment)
    {
        // The program's own messages must not end it when stderr is closed; the log guards its own sink.
        var stderr = new DroppingWriter(stderrStream);
        if (!CommandLineParser.TryParse(args, out var options, out var error)) return Fail(stderr, error);
        if (options.Help)
        {
            stdout.WriteLine(Usage.Text);
            return 0;
        }

        // Only a window needs the display; a headless run never asks the X server.
        var displayProblem = (options.Headless || options.SoakFrames != null) && !options.Bench ? null : DisplayCheck.Problem(environment);
        var hasDisplay = displayProblem == null;
        if (!options.Headless && !options.Bench && displayProblem != null)
        {
            stderr.WriteLine(displayProblem);
            return 1;
        }

        string? script = null;
        try
        {
            if (options.ScriptFile != null) script = File.ReadAllText(options.ScriptFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(stderr, $"cannot read the script {options.ScriptFile}: {e.Message}");
        }

        Platform.Host.Log log;
        try
        {
            log = RunSetup.CreateLog(options, stderrStream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(stderr, $"cannot write the log {options.LogFile}: {e.Message}");
        }

        // The bench's synthetic hall is a scene of the bench alone: the game does not know it.
        if (!(options.Bench && BenchRun.OwnScene(options.Scene)) && RunSetup.UnknownScene(options) is { } unknown) return Fail(stderr, unknown);
        if (options.Bench)
        {
            if (BenchRun.UnmeasuredScene(options.Scene) is { } unmeasured) return Fail(stderr, unmeasured);
            return BenchRun.Run(options, hasDisplay, log, stdout);
        }
        if (options.SoakFrames != null) return SoakRun.Run(options, stdout);
        return options.Headless
            ? HeadlessRun.Run(options, script, log, stdout)
            : WindowedRun.Run(options, script, log, stdout);
    }

    private static int Fail(TextWriter stderr, string message)
    {
        stderr.WriteLine($"fivedays: {message}");
        stderr.WriteLine("fivedays: see --help");
        return 2;
    }
}
