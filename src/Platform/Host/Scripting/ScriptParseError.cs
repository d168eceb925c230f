namespace FiveDays.Platform.Host.Scripting;

/// <summary>A script line that could not be parsed, with its 1-based line number.</summary>
public sealed record ScriptParseError(int LineNumber, string Text, string Message);
