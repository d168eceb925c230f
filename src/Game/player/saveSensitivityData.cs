using FiveDays.Game.Flow;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// The look sensitivity, on a holder that survives scene loads; "slideData" of 0 means the default
/// 150. The menu and the house share one holder: <see cref="Holder"/> finds the surviving one.
/// </summary>
public sealed class saveSensitivityData : Behaviour
{
    public const string ObjectName = "SensitivityHolder";
    public const float DefaultSensitivity = 150f;

    public float sliderValue;

    public static float Stored(FiveDays.Platform.Storage.IPreferenceStore prefs)
    {
        var stored = prefs.GetInt("slideData", 0);
        return stored == 0 ? DefaultSensitivity : stored;
    }

    /// <summary>The holder of this run, made the first time a scene asks for it.</summary>
    public static saveSensitivityData Holder(World world) => SceneSurvivor.One<saveSensitivityData>(world, ObjectName);

    protected override void Awake() => SceneSurvivor.KeepOne(this);

    protected override void Start() => sliderValue = Stored(World.Prefs);
}
