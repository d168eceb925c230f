using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Input;

/// <summary>
/// The player's keys in the settings store: for each action he has rebound, "desktopKey." and its
/// name holds the place of its first key in <see cref="KeyBindings.KeyNames"/>, plus one (0, the
/// default, keeps the standard key). Only first keys are ever changed, so that is all it keeps.
/// </summary>
public static class StoredKeyBindings
{
    public const string Prefix = "desktopKey.";

    public static string KeyOf(string action) => Prefix + action;

    /// <summary>The standard table with every stored first key in place; a stored number out of range is left out.</summary>
    public static KeyBindings Load(IPreferenceStore prefs)
    {
        return KeyBindings.Standard.WithFirstKeys(action =>
        {
            var stored = prefs.GetInt(KeyOf(action));
            return stored >= 1 && stored <= KeyBindings.KeyNames.Count ? KeyBindings.KeyNames[stored - 1] : null;
        });
    }

    /// <summary>Keeps the first key of every rebindable action that differs from the standard one.</summary>
    public static void Save(IPreferenceStore prefs, KeyBindings bindings)
    {
        foreach (var b in bindings.Rebindable)
        {
            var first = b.Keys.Count > 0 ? b.Keys[0] : null;
            var standard = KeyBindings.Standard.KeysOf(b.Action)[0];
            var index = first == null || first == standard ? 0 : IndexOf(first) + 1;
            prefs.SetInt(KeyOf(b.Action), index);
        }
    }

    /// <summary>Every action back to its standard keys.</summary>
    public static void Reset(IPreferenceStore prefs) => Save(prefs, KeyBindings.Standard);

    private static int IndexOf(string key)
    {
        for (var i = 0; i < KeyBindings.KeyNames.Count; i++)
        {
            if (string.Equals(KeyBindings.KeyNames[i], key, StringComparison.OrdinalIgnoreCase)) return i;
        }
        return -1;
    }
}
