using System.Text;

namespace FiveDays.Platform.Host;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's log. Lines go to every sink: stderr by default, a file with --log, a list in tests.
/// </summary>
public sealed class Log
{
    private readonly List<Action<LogLevel, string>> sinks = new();

    public static Log ToStderr()
    {
        var log = new Log();
        log.AddSink((level, line) => Console.Error.WriteLine(line));
        return log;
    }

    public void AddSink(Action<LogLevel, string> sink) => sinks.Add(sink);

    /// <summary>Appends every line to a UTF-8 file, flushed per line so a crash loses nothing.</summary>
    public void AddFile(string path)
    {
        var writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
        AddSink((level, line) => writer.WriteLine(line));
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Warning => "warning: " + message,
            LogLevel.Error => "error: " + message,
            _ => message,
        };
        foreach (var sink in sinks) sink(level, line);
    }
}
