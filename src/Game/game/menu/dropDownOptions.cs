using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// The difficulty drop-down. Its entries run Extreme, Hard, Normal, Easy, Practise, which is not
/// the order of the stored levels, so every choice and every start goes through <see cref="LevelOfEntry"/>.
/// Choosing Extreme also stores "fogOnExtreme", which forces the darker and extra-lock modes on
/// without touching the player's own choices for them.
/// </summary>
public sealed class dropDownOptions : Behaviour
{
    /// <summary>The stored "DiffData" of each drop-down entry.</summary>
    public static readonly int[] LevelOfEntry = [GameModes.Extreme, GameModes.Hard, GameModes.Normal, GameModes.Easy, GameModes.Practise];

    public Dropdown? dropdownOptions;
    public bool easyModeOn;
    public bool normalModeOn;
    public bool hardModeOn;
    public bool extremeModeOn;
    public bool practiseModeOn;

    /// <summary>The entry that shows a stored level, or -1 for a value that is no level.</summary>
    public static int EntryOfLevel(int level) => Array.IndexOf(LevelOfEntry, level);

    protected override void Start()
    {
        Time.TimeScale = 1f;
        var entry = EntryOfLevel(World.Prefs.GetInt("DiffData", 0));
        if (entry >= 0 && dropdownOptions != null) dropdownOptions.Value = entry;
    }

    /// <summary>Bound to the drop-down's change: stores the chosen level and whether it is Extreme.</summary>
    public void diffOptions()
    {
        if (dropdownOptions == null) return;
        var entry = dropdownOptions.Value;
        if (entry < 0 || entry >= LevelOfEntry.Length) return;
        var level = LevelOfEntry[entry];
        World.Prefs.SetInt("DiffData", level);
        extremeModeOn = level == GameModes.Extreme;
        hardModeOn = level == GameModes.Hard;
        normalModeOn = level == GameModes.Normal;
        easyModeOn = level == GameModes.Easy;
        practiseModeOn = level == GameModes.Practise;
        World.Prefs.SetInt("fogOnExtreme", extremeModeOn ? 1 : 0);
    }
}
