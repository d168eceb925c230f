using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.CommandLine;

/// <summary>Stores a difficulty as the menu's difficulty drop-down does when the player picks it.</summary>
public static class DifficultyPrefs
{
    public const string DiffData = "DiffData";
    public const string FogOnExtreme = "fogOnExtreme";

    /// <summary>"DiffData" gets the level; "fogOnExtreme" is 1 for Extreme and 0 for every other level.
    /// The player's own darker and extra-lock choices are left alone, as the menu leaves them.</summary>
    public static void Write(IPreferenceStore prefs, Difficulty difficulty)
    {
        prefs.SetInt(DiffData, (int)difficulty);
        prefs.SetInt(FogOnExtreme, difficulty == Difficulty.Extreme ? 1 : 0);
    }
}
