using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>The look sensitivity, on a holder that survives scene loads; "slideData" of 0 means the default 150.</summary>
public sealed class saveSensitivityData : Behaviour
{
    public const float DefaultSensitivity = 150f;

    public float sliderValue;

    public static float Stored(FiveDays.Platform.Storage.IPreferenceStore prefs)
    {
        var stored = prefs.GetInt("slideData", 0);
        return stored == 0 ? DefaultSensitivity : stored;
    }

    protected override void Start()
    {
        World.DontDestroyOnLoad(GameObject);
        sliderValue = Stored(World.Prefs);
    }
}
