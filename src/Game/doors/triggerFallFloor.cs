using FiveDays.Game.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Over the weak attic floor: the player stepping on it brings its four boards down, once.</summary>
public sealed class triggerFallFloor : Behaviour
{
    public GameObject? bit1, bit2, bit3, bit4;
    public GameObject? soundHolder;
    public GameObject? placePlankTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        foreach (var bit in new[] { bit1, bit2, bit3, bit4 })
            if (bit?.GetComponent<Rigidbody>() is { } board) board.IsKinematic = false;
        if (placePlankTrigger?.GetComponent<placePlanka>() is { } hole) hole.holeOpen = true;
        soundHolder?.GetComponent<soundEffects>()?.playerFallFloor();
        Destroy(GameObject);
    }
}
