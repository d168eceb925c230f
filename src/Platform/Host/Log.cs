using System.Text;

namespace FiveDays.Platform.Host;

/// <summary>Debug is the behaviours' own chatter (touch and activity traces); the terminal shows warnings and errors.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The engine's log. Lines go to every sink that takes their level: stderr, a file with --log, a
/// list in tests. Logging never ends the game: a sink that cannot be written (a full disk, a closed
/// stderr) is dropped, and the others are told so once.
/// </summary>
public sealed class Log
{
    private sealed class Sink(Action<LogLevel, string> write, LogLevel minimum, string name)
    {
        public Action<LogLevel, string> Write { get; } = write;
        public LogLevel Minimum { get; } = minimum;
        public string Name { get; } = name;
        public bool Broken { get; set; }
    }

    private readonly List<Sink> sinks = new();

    public static Log ToStderr()
    {
        var log = new Log();
        log.AddSink((level, line) => Console.Error.WriteLine(line), name: "standard error");
        return log;
    }

    /// <summary>Adds a sink for the lines of <paramref name="minimum"/> and above; <paramref name="name"/> names it in the warning if it fails.</summary>
    public void AddSink(Action<LogLevel, string> sink, LogLevel minimum = LogLevel.Debug, string name = "a log sink") =>
        sinks.Add(new Sink(sink, minimum, name));

    /// <summary>Appends every line to a UTF-8 file, flushed per line so a crash loses nothing.</summary>
    public void AddFile(string path)
    {
        var writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
        AddSink((level, line) => writer.WriteLine(line), LogLevel.Debug, path);
    }

    public void Debug(string message) => Write(LogLevel.Debug, message);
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
        foreach (var sink in sinks)
        {
            if (sink.Broken || level < sink.Minimum) continue;
            try
            {
                sink.Write(level, line);
            }
            catch (Exception e)
            {
                // Marked first, so the warning below never goes to the sink that failed.
                sink.Broken = true;
                Warning($"log: cannot write to {sink.Name} ({e.Message}); its lines are dropped from now on");
            }
        }
    }
}
