using FiveDays.Platform.Storage;

namespace FiveDays.Game.Flow;

/// <summary>
/// The five difficulty levels stored under "DiffData" and the rules the day start reads from the
/// mode keys. Every key is read with default 0, which is a fresh installation's state.
/// </summary>
public static class GameModes
{
    public const int Normal = 0;
    public const int Easy = 1;
    public const int Hard = 2;
    public const int Extreme = 3;
    public const int Practise = 4;

    /// <summary>Number of item layout groups "OP1".."OP5".</summary>
    public const int LayoutGroups = 5;

    /// <summary>Fog is forced on in Extreme and chosen by the darker mode otherwise.</summary>
    public static bool FogOn(IPreferenceStore prefs) =>
        prefs.GetInt("fogOnExtreme", 0) == 1 || prefs.GetInt("fogOnOff", 0) == 1;

    /// <summary>The short view follows the darker toggle alone, even in Extreme.</summary>
    public static float FarClipPlane(IPreferenceStore prefs) => prefs.GetInt("fogOnOff", 0) == 1 ? 18f : 35f;

    /// <summary>Hard and Extreme have no painting, so no extra day can be earned.</summary>
    public static bool HasPainting(int level) => level != Hard && level != Extreme;

    /// <summary>The group stored for the game after one that used <paramref name="group"/>: 5 is followed by 1.</summary>
    public static int NextLayoutGroup(int group) => group % LayoutGroups + 1;

    /// <summary>"slideData" 0 means never set: the sensitivity is then 150.</summary>
    public static float Sensitivity(IPreferenceStore prefs)
    {
        var stored = prefs.GetInt("slideData", 0);
        return stored == 0 ? 150f : stored;
    }
}
