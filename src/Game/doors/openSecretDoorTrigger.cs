using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Before the secret door standing ajar: the player walking up to it pushes it wide open.</summary>
public sealed class openSecretDoorTrigger : Behaviour
{
    public GameObject? door;
    public GameObject? doorljud;
    public GameObject? doorTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        DoorParts.Play(door, "SecretDoorOpen");
        doorljud?.SetActive(true);
        Destroy(doorTrigger);
    }
}
