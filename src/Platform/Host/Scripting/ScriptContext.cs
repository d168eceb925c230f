using System.Globalization;
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>What a command handler works with: the host, its world, the line being run and a way to answer.</summary>
public sealed class ScriptContext
{
    private readonly ScriptRunner runner;
    private readonly List<string> printed;

    internal ScriptContext(ScriptRunner runner, GameHost host, ScriptLine line, List<string> printed)
    {
        this.runner = runner;
        this.printed = printed;
        Host = host;
        Line = line;
    }

    public GameHost Host { get; }
    public World World => Host.World;
    public ScriptLine Line { get; }

    /// <summary>Unscaled seconds since the start of the run.</summary>
    public double RunTime => Host.RunTime;

    public bool Failed { get; private set; }

    /// <summary>Writes one output line (JSON) to the script's output.</summary>
    public void Print(string line) => runner.Print(line, printed);

    /// <summary>Reports the command as failed: an error line now, and exit status 2 at the end of the run.</summary>
    public void Fail(string message) => FailWith(ScriptJson.ErrorLine(RunTime, Line.Text, message, Line.LineNumber));

    /// <summary>Fails with an error line of the command's own shape (a probe's names its target).</summary>
    public void FailWith(string errorLine)
    {
        Failed = true;
        runner.CountError();
        Print(errorLine);
    }

    /// <summary>True when there are exactly <paramref name="count"/> arguments; otherwise fails with the usage.</summary>
    public bool Expect(int count, string usage)
    {
        if (Line.Args.Count == count) return true;
        Fail($"usage: {usage}");
        return false;
    }

    /// <summary>Reads argument <paramref name="index"/> as a number (invariant culture), or fails.</summary>
    public bool TryNumber(int index, out float value)
    {
        if (index < Line.Args.Count
            && float.TryParse(Line.Args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value))
        {
            return true;
        }
        value = 0;
        Fail(index < Line.Args.Count ? $"'{Line.Args[index]}' is not a number" : $"argument {index + 1} is missing");
        return false;
    }
}
