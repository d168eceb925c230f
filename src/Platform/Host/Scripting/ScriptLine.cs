namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// One parsed command. <see cref="Args"/> are the arguments with their quotes removed;
/// <see cref="RawArgs"/> are the same tokens exactly as written (a probe echoes its target so).
/// <see cref="Text"/> is the command as written, without its <c>at S</c>.
/// </summary>
public sealed record ScriptLine(
    double At,
    string Command,
    IReadOnlyList<string> Args,
    IReadOnlyList<string> RawArgs,
    string Text,
    int? LineNumber = null);
