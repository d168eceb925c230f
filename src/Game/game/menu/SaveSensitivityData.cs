using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Menu;

/// <summary>Makes its object outlive the menu; only the first one made is kept.</summary>
public sealed class SaveSensitivityData : Behaviour
{
    protected override void Awake() => SceneSurvivor.KeepOne(this);
}
