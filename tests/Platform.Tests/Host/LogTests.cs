/*
 * Checks how Log hands lines to its sinks: a sink that throws is dropped after its first failure
 * without disturbing the caller or the other sinks, and a sink with a minimum level gets only
 * lines at or above it.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host;

public sealed class LogTests
{
    public static TheoryData<string, Exception> Failures => new()
    {
        { "full disk", new IOException("No space left on device") },
        { "closed stderr", new UnauthorizedAccessException("Access to the path is denied.") },
        { "disposed writer", new ObjectDisposedException("writer") },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_sink_that_cannot_be_written_is_dropped_and_the_others_are_warned_once(string what, Exception failure)
    {
        var log = new Log();
        var kept = new List<string>();
        var calls = 0;
        // This sink is added first and fails on the first line, so calls stays at 1 although three
        // lines are logged.
        log.AddSink((_, _) => { calls++; throw failure; }, name: what);
        log.AddSink((_, line) => kept.Add(line));

        log.Info("doors: 48 door components");
        log.Error("Vorna: no path");
        log.Debug("111");

        Assert.Equal(1, calls);
        // The warning comes ahead of the line that caused it. Warnings and errors carry a level
        // prefix, while info and debug lines are written bare.
        Assert.Equal(
        [
            $"warning: log: cannot write to {what} ({failure.Message}); its lines are dropped from now on",
            "doors: 48 door components",
            "error: Vorna: no path",
            "111",
        ], kept);
    }

    [Theory]
    [InlineData(LogLevel.Debug, "111|doors: 48 door components|warning: no audio device|error: broken")]
    [InlineData(LogLevel.Info, "doors: 48 door components|warning: no audio device|error: broken")]
    [InlineData(LogLevel.Warning, "warning: no audio device|error: broken")]
    [InlineData(LogLevel.Error, "error: broken")]
    public void A_sink_takes_the_lines_of_its_level_and_above(LogLevel minimum, string expected)
    {
        var log = new Log();
        var lines = new List<string>();
        log.AddSink((_, line) => lines.Add(line), minimum);

        // One line per level, lowest first, so raising the minimum by one level removes one entry
        // from the front of the expected text.
        log.Debug("111");
        log.Info("doors: 48 door components");
        log.Warning("no audio device");
        log.Error("broken");

        Assert.Equal(expected, string.Join("|", lines));
    }
}
