namespace FiveDays.Platform.Input;

/// <summary>
/// How a key of the key table is written on screen ("Esc", "Ctrl", "Click"), and which gamepad
/// button stands for it, so a prompt can say "E  Take" or, with a gamepad in hand, "A  Take".
/// </summary>
public static class KeyLabels
{
    private static readonly Dictionary<string, string> Short = new(StringComparer.OrdinalIgnoreCase)
    {
        ["MouseLeft"] = "Click", ["MouseRight"] = "Right click", ["LeftControl"] = "Ctrl", ["Escape"] = "Esc",
        ["Up"] = "\u2191", ["Down"] = "\u2193", ["Left"] = "\u2190", ["Right"] = "\u2192",
    };

    /// <summary>The gamepad's buttons by the key each one presses (the desktop reads the pad through this table).</summary>
    public static readonly IReadOnlyList<(string Key, string Button)> PadButtons =
    [
        ("E", "A"), ("F", "B"), ("G", "X"), ("C", "Y"), ("H", "RB"), ("X", "RT"), ("Escape", "Start"),
    ];

    /// <summary>The key as a player reads it on a prompt.</summary>
    public static string Of(string key) => Short.TryGetValue(key, out var label) ? label : key;

    /// <summary>The gamepad button that presses this key, or null when the pad has none.</summary>
    public static string? PadButtonFor(string key)
    {
        foreach (var (k, button) in PadButtons)
        {
            if (string.Equals(k, key, StringComparison.OrdinalIgnoreCase)) return button;
        }
        return null;
    }

    /// <summary>
    /// What a prompt shows for an action: its first key, or with a gamepad the button of the first
    /// key the pad has (the key when it has none); empty for an action without keys.
    /// </summary>
    public static string ForAction(KeyBindings bindings, string action, bool gamepad)
    {
        var keys = bindings.KeysOf(action);
        if (keys.Count == 0) return "";
        if (gamepad)
        {
            foreach (var key in keys)
            {
                if (PadButtonFor(key) is { } button) return button;
            }
        }
        return Of(keys[0]);
    }
}
