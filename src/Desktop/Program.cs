using FiveDays.Desktop.Bench;
using FiveDays.Desktop.CommandLine;

namespace FiveDays.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);

    /// <summary>The whole program with its streams and environment passed in, so a test can run it in-process.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr, Func<string, string?> environment)
    {
        if (!CommandLineParser.TryParse(args, out var options, out var error)) return Fail(stderr, error);
        if (options.Help)
        {
            stdout.WriteLine(Usage.Text);
            return 0;
        }

        var hasDisplay = DisplayCheck.HasDisplay(environment);
        if (!options.Headless && !options.Bench && !hasDisplay)
        {
            stderr.WriteLine(DisplayCheck.NoDisplayMessage);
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
            log = RunSetup.CreateLog(options, stderr);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(stderr, $"cannot write the log {options.LogFile}: {e.Message}");
        }

        if (RunSetup.UnknownScene(options) is { } unknown) return Fail(stderr, unknown);
        if (options.Bench)
        {
            if (BenchRun.UnmeasuredScene(options.Scene) is { } unmeasured) return Fail(stderr, unmeasured);
            return BenchRun.Run(options, hasDisplay, log, stdout);
        }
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
