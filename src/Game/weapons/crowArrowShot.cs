using FiveDays.Game.Hazards;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>The crow's cage: a dart flying into it is a shot at the crow.</summary>
public sealed class crowArrowShot : Behaviour
{
    public GameObject? crow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "arrow" && crow?.GetComponent<CrowControl>() is { } caged) caged.shootInBur = true;
    }
}
