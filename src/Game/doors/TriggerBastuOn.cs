using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Coming toward the sauna shows its steam (whether it flows is the lever's business).</summary>
public sealed class TriggerBastuOn : Behaviour
{
    public GameObject? bastuSteam;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") bastuSteam?.SetActive(true);
    }
}
