/*
 * Attaches a sink to its own Log that stores each line with its level, and Of filters them in the
 * order written.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host;

/// <summary>A log whose lines the test can read.</summary>
public sealed class LogLines
{
    public LogLines() => Log.AddSink((level, line) => Lines.Add((level, line)));

    public Log Log { get; } = new();

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public IEnumerable<string> Of(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Text);
}
