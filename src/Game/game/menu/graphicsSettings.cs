using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// The graphics drop-down: its entries are the quality levels (Fast, Balanced, Best), but the store
/// keeps 0 for the default medium level, so entries 0 and 1 swap on the way into "graphSettings".
/// Medium and high each show a warning about slow computers.
/// </summary>
public sealed class graphicsSettings : Behaviour
{
    public Dropdown? dropdownOptions;
    public GameObject? varningTextHigh;
    public GameObject? varningTextMedium;

    /// <summary>The quality level of a stored "graphSettings" (also the entry that shows it), or -1 for no known value.</summary>
    public static int LevelOfStored(int stored) => stored switch { 0 => 1, 1 => 0, 2 => 2, _ => -1 };

    protected override void Start()
    {
        var level = LevelOfStored(World.Prefs.GetInt("graphSettings", 0));
        if (level < 0) return;
        if (dropdownOptions != null) dropdownOptions.Value = level;
        ShowWarnings(level);
    }

    /// <summary>Bound to the drop-down's change, with the chosen entry.</summary>
    public void SetQuality(int qualityindex)
    {
        QualitySettings.Of(World).SetQualityLevel(qualityindex);
        if (qualityindex < 0 || qualityindex > 2) return;
        // The swap is its own inverse: entry 0 stores 1, entry 1 stores 0, entry 2 stores 2.
        World.Prefs.SetInt("graphSettings", LevelOfStored(qualityindex));
        ShowWarnings(qualityindex);
    }

    private void ShowWarnings(int level)
    {
        varningTextMedium?.SetActive(level == 1);
        varningTextHigh?.SetActive(level == 2);
    }
}
