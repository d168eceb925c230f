namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// The commands scripts and the console know, by name. The host fills in the built-in ones; the
/// engine pieces that give the input and placement commands their meaning register them at start-up.
/// </summary>
public sealed class ScriptCommands
{
    /// <summary>Commands of the language whose engine pieces are not built yet: they answer with an error line.</summary>
    public static readonly IReadOnlyList<string> Planned = ["press", "hold", "key", "move", "look", "teleport", "face"];

    private readonly Dictionary<string, ScriptCommandHandler> handlers = new(StringComparer.Ordinal);

    /// <summary>Adds a command, or replaces the one of that name.</summary>
    public void Register(string name, ScriptCommandHandler handler)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Any(char.IsWhiteSpace)) throw new ArgumentException($"'{name}' is not a command name", nameof(name));
        handlers[name] = handler;
    }

    public bool Contains(string name) => handlers.ContainsKey(name);

    public IEnumerable<string> Names => handlers.Keys;

    public bool TryGet(string name, out ScriptCommandHandler handler) => handlers.TryGetValue(name, out handler!);

    /// <summary>Why a command cannot run, or null when it is registered.</summary>
    public string? Unavailable(string name)
    {
        if (handlers.ContainsKey(name)) return null;
        return Planned.Contains(name) ? $"'{name}' is not available yet" : $"unknown command '{name}'";
    }
}
