/*
 * Checks where log lines go and that a broken log target does not change how a run ends. The first
 * test builds the log through RunSetup and writes to it directly. The others run the whole
 * program, once with a log file that cannot be written and once with a standard error that throws
 * on every write.
 */
using FiveDays.Desktop;
using FiveDays.Desktop.CommandLine;
using FiveDays.Platform.Host;

namespace FiveDays.Game.Tests.CommandLine;

public sealed class LoggingTests
{
    /// <summary>Standard error after the reader has gone: .NET reports writes to a closed descriptor as access denied.</summary>
    private sealed class ClosedWriter : StringWriter
    {
        public override void Write(char value) => throw new UnauthorizedAccessException("Access to the path is denied.");
        public override void Write(string? value) => throw new UnauthorizedAccessException("Access to the path is denied.");
        public override void WriteLine(string? value) => throw new UnauthorizedAccessException("Access to the path is denied.");
    }

    /// <summary>
    /// The expected terminal lines are joined with "|". Verbose adds the debug and info lines to
    /// the terminal, while the file gets all four either way.
    /// </summary>
    [Theory]
    [InlineData(false, "warning: no audio device|error: broken")]
    [InlineData(true, "111|walkable mesh: baked|warning: no audio device|error: broken")]
    public void The_terminal_shows_warnings_and_errors_and_the_log_file_every_line(bool verbose, string terminal)
    {
        using var files = new TempFiles();
        var file = Path.Combine(files.Folder, "run.log");
        var stderr = new StringWriter();
        var log = RunSetup.CreateLog(new CommandLineOptions { Verbose = verbose, LogFile = file }, stderr);

        log.Debug("111");
        log.Info("walkable mesh: baked");
        log.Warning("no audio device");
        log.Error("broken");

        Assert.Equal(terminal, string.Join("|", stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(["111", "walkable mesh: baked", "warning: no audio device", "error: broken"], File.ReadAllLines(file));
    }

    [Fact]
    public void Verbose_is_a_flag() => Assert.True(CommandLineParser.TryParse(["--verbose"], out var o, out _) && o.Verbose);

    [Fact]
    public void A_log_file_that_cannot_be_written_never_ends_the_run()
    {
        // /dev/full is a Linux device that opens normally but fails each write as if the disk were
        // full, so the error comes while logging and not when the file is opened.
        var run = ProgramRun.Of("--headless", "--scene", "Scene", "--seconds", "0.1", "--log", "/dev/full", "--verbose");

        Assert.Equal(0, run.ExitCode);
        // Single requires one warning for the whole run, however many lines fail to reach the
        // file.
        var warning = Assert.Single(run.Stderr.Split('\n'), l => l.Contains("/dev/full"));
        Assert.StartsWith("warning: log: cannot write to /dev/full", warning);
    }

    /// <summary>
    /// The exit code must be the one the run would have had anyway: 0 for a good run, 2 for a bad
    /// command line.
    /// </summary>
    [Theory]
    [InlineData(0, "--headless", "--scene", "Scene", "--seconds", "0.1", "--verbose")]
    [InlineData(2, "--nope")]
    [InlineData(2, "--headless", "--scene", "Nowhere")]
    public void A_closed_standard_error_never_ends_the_run(int exitCode, params string[] args)
    {
        using var files = new TempFiles();
        var file = Path.Combine(files.Folder, "run.log");
        var stdout = new StringWriter();

        // Calls Program.Run itself, because ProgramRun supplies its own working standard error.
        // The last argument answers null for each environment variable.
        var code = Program.Run([.. args, "--log", file], stdout, new ClosedWriter(), _ => null);

        Assert.Equal(exitCode, code);
        // The warning can only be read in the log file, since standard error is the broken stream.
        // It is expected just for the run that gets far enough to log.
        if (exitCode == 0) Assert.Contains("warning: log: cannot write to standard error", File.ReadAllText(file));
    }
}
