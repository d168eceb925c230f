using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Something lying in a drawer: it hangs on the drawer's bottom the moment the bottom touches it, and slides with it.</summary>
public sealed class objectIsMoving : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name is "ByroLoda" or "Loda") Transform.SetParent(other.Transform, worldPositionStays: true);
    }
}
