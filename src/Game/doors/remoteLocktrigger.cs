using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>In front of the closet's motor lock: the remote works only from in here.</summary>
public sealed class remoteLocktrigger : Behaviour
{
    public bool playerNearDoorLock;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") playerNearDoorLock = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag == "Player") playerNearDoorLock = false;
    }
}
