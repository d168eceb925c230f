using FiveDays.Game.Enemy;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>The lowered sauna bar's volume: the door pushed open from inside knocks the bar off its hooks.</summary>
public sealed class bomDestroyTrigger : Behaviour
{
    public const float GoneAfter = 10f;

    public AudioClip? taBortPlanka;
    public bool soundPlaying;
    public GameObject? vorna;
    /// <summary>The bar this volume lies along.</summary>
    public GameObject? bar;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "bomdestroyer" || bar == null) return;
        bar.Tag = Tags.Untagged;
        if (bar.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
        if (vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.bastuBomNere = false;
        if (soundPlaying) return;
        soundPlaying = true;
        DoorParts.Sound(bar, taBortPlanka);
        Destroy(bar, GoneAfter);
    }
}
