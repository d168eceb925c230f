using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>A hanging painting: brushing past it or a dart striking it brings it down.</summary>
public sealed class rivNerTavla : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag is not ("Player" or "arrow")) return;
        if (GameObject.GetComponentInParent<Rigidbody>() is { } painting) painting.IsKinematic = false;
    }
}
