/*
 * Deactivates the steam object when a collider tagged "Player" enters this volume, undoing what
 * TriggerBastuOn does on its own.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Leaving the sauna suite hides its steam.</summary>
public sealed class TriggerBastuOff : Behaviour
{
    public GameObject? bastuSteam;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") bastuSteam?.SetActive(false);
    }
}
