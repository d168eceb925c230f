using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The volume in front of the grandfather clock: stepping in strikes the clock and Vorna hears it.</summary>
public sealed class klockaTrigger : NoiseMaker
{
    /// <summary>Carries the <see cref="klockaRinger"/>.</summary>
    public GameObject? ljudHolder;

    protected override bool ClearsSafeTimer => false;
    protected override bool ResetsSearchTimer => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || !Alarm()) return;
        if (ljudHolder?.GetComponent<klockaRinger>() is { } clock) clock.startKlock = true;
        PlaceMarkerAtOnce();
    }
}
