using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>The wooden lock over the tunnel's mouth: the player coming up the tunnel pushes it aside, and it is gone a while later.</summary>
public sealed class moveTunnellock : Behaviour
{
    public const float GoneAfter = 20f;

    public bool LockMoved;
    public AudioClip? ObjectLjud;
    /// <summary>The lock itself, with its clip player, audio source and collider; this volume lies before it.</summary>
    public GameObject? tunnelLock;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || LockMoved || tunnelLock == null) return;
        LockMoved = true;
        DoorParts.Play(tunnelLock, "TunnelLock");
        DoorParts.Sound(tunnelLock, ObjectLjud);
        if (tunnelLock.GetComponent<Collider>() is { } leaf) Physics.IgnoreCollision(leaf, other);
        Destroy(tunnelLock, GoneAfter);
    }
}
