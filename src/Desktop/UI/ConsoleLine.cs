namespace FiveDays.Desktop.UI;

/// <summary>
/// The console's line of input and what it keeps of its output, apart from the window so its
/// rules can be tested: it opens empty (the console key's own character is never typed), Escape
/// closes it, Enter runs the line.
/// </summary>
public sealed class ConsoleLine
{
    public const int KeptLines = 12;
    public const char ConsoleKey = '`';

    private readonly Func<string, IEnumerable<string>> execute;
    private readonly List<string> output = new();

    public ConsoleLine(Func<string, IEnumerable<string>> execute) => this.execute = execute;

    public bool IsOpen { get; private set; }
    public string Line { get; private set; } = "";
    public IReadOnlyList<string> Output => output;

    public void Open()
    {
        IsOpen = true;
        Line = "";
    }

    public void Close()
    {
        IsOpen = false;
        Line = "";
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>Characters typed this frame; the console key's character only opens and closes it.</summary>
    public void Type(IEnumerable<int> codePoints)
    {
        foreach (var c in codePoints) Type(c);
    }

    /// <summary>One typed character; the console key's character and control characters are not part of a line.</summary>
    public void Type(int codePoint)
    {
        if (!IsOpen || codePoint == ConsoleKey || codePoint < ' ') return;
        Line += char.ConvertFromUtf32(codePoint);
    }

    public void Backspace()
    {
        if (IsOpen && Line.Length > 0) Line = Line[..^1];
    }

    /// <summary>Runs the line (a blank one does nothing) and keeps the last lines of what it printed.</summary>
    public void Enter()
    {
        if (!IsOpen || Line.Trim().Length == 0) return;
        output.Add("> " + Line);
        output.AddRange(execute(Line));
        if (output.Count > KeptLines) output.RemoveRange(0, output.Count - KeptLines);
        Line = "";
    }
}
