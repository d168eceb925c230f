namespace FiveDays.Platform.Host.Scripting;

/// <summary>The commands of a script in file order, and the lines that could not be parsed.</summary>
public sealed record ScriptParseResult(IReadOnlyList<ScriptLine> Lines, IReadOnlyList<ScriptParseError> Errors);
