using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// Runs a script's commands when they are due, and the console's at once. A command <c>at S</c> runs
/// in the input phase of the first frame whose run time is at least S; <c>at 0</c> commands run when
/// the host starts, before the first scene is built. Script commands run first in the input phase,
/// so what they inject is read in the same frame. Every error is counted: a run that had any ends
/// with exit status 2.
/// </summary>
public sealed class ScriptRunner : WorldSystem
{
    /// <summary>A command is due this much before its time, so exact frame times never miss it by rounding.</summary>
    private const double DueSlack = 1e-6;

    private readonly GameHost host;
    private readonly TextWriter output;
    private readonly List<ScriptLine> queue = new();

    internal ScriptRunner(GameHost host, TextWriter output)
    {
        this.host = host;
        this.output = output;
    }

    public override int Order => -1000;

    public int ErrorCount { get; private set; }

    /// <summary>Commands still waiting for their time.</summary>
    public int Pending => queue.Count;

    /// <summary>Parses a script and queues its commands; lines that cannot be parsed are reported now.</summary>
    public void Load(string text)
    {
        var script = ScriptParser.ParseScript(text);
        foreach (var error in script.Errors) Report(ScriptJson.ErrorLine(host.RunTime, error.Text, error.Message, error.LineNumber));
        foreach (var line in script.Lines) Schedule(line);
        if (host.Started) ReportUnknownCommands();
    }

    /// <summary>
    /// Reports queued commands that no one knows (a typo) at once rather than at their time, which a
    /// short run may never reach. Planned commands stay queued and answer when they are due.
    /// </summary>
    internal void ReportUnknownCommands()
    {
        foreach (var line in queue.ToArray())
        {
            if (host.Commands.Contains(line.Command) || ScriptCommands.Planned.Contains(line.Command)) continue;
            queue.Remove(line);
            Report(ScriptJson.ErrorLine(host.RunTime, line.Text, host.Commands.Unavailable(line.Command)!, line.LineNumber));
        }
    }

    /// <summary>Queues one command; commands with the same time keep the order they came in.</summary>
    public void Schedule(ScriptLine line)
    {
        var i = queue.Count;
        while (i > 0 && queue[i - 1].At > line.At) i--;
        queue.Insert(i, line);
    }

    /// <summary>The console: runs one line at once and returns the lines it printed.</summary>
    public IReadOnlyList<string> Execute(string text)
    {
        var printed = new List<string>();
        if (ScriptParser.IsBlankOrComment(text)) return printed;
        if (!ScriptParser.TryParseLine(text, allowAt: false, out var line, out var error))
        {
            CountError();
            Print(ScriptJson.ErrorLine(host.RunTime, text.Trim(), error), printed);
            return printed;
        }
        Run(line, printed);
        return printed;
    }

    /// <summary>Runs every queued command due at this run time.</summary>
    public void RunDue(double runTime)
    {
        while (queue.Count > 0 && queue[0].At <= runTime + DueSlack)
        {
            var line = queue[0];
            queue.RemoveAt(0);
            Run(line, new List<string>());
        }
    }

    /// <summary>
    /// At the end of the run: every command still queued never ran (its time lay past the end, or
    /// the game quit first), so a check it carried did not pass. Each is an error line.
    /// </summary>
    public void ReportUnreached()
    {
        var end = ScriptJson.Time(host.RunTime);
        foreach (var line in queue)
            Report(ScriptJson.ErrorLine(host.RunTime, line.Text, $"never ran: the run ended at {end} s, before its time", line.LineNumber));
        queue.Clear();
    }

    /// <summary>Reports a failure found outside a handler (a screenshot that could not be written).</summary>
    public void Report(string errorLine)
    {
        CountError();
        Print(errorLine, null);
    }

    protected internal override void InputPhase() => RunDue(host.RunTime);

    internal void CountError() => ErrorCount++;

    internal void Print(string line, List<string>? printed)
    {
        output.WriteLine(line);
        output.Flush();
        printed?.Add(line);
    }

    private void Run(ScriptLine line, List<string> printed)
    {
        var context = new ScriptContext(this, host, line, printed);
        if (!host.Commands.TryGet(line.Command, out var handler))
        {
            context.Fail(host.Commands.Unavailable(line.Command)!);
            return;
        }
        try
        {
            handler(line.Args, context);
        }
        catch (Exception e)
        {
            context.Fail($"{e.GetType().Name}: {e.Message}");
        }
    }
}
