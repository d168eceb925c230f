namespace FiveDays.Platform.Host.Scripting;

/// <summary>Runs one command; a failure is reported through <see cref="ScriptContext.Fail"/> (or by throwing).</summary>
public delegate void ScriptCommandHandler(IReadOnlyList<string> args, ScriptContext context);
