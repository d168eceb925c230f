using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// A box or planks pushed over: noise on every floor contact; two seconds after the first the
/// player can walk through what lies on the floor.
/// </summary>
public abstract class BoxNoise : FallingNoise
{
    public bool haveMakedSound;
    private bool counting;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFloor(other))
        {
            StartRoutine(Fall());
            if (!counting)
            {
                counting = true;
                StartRoutine(HaveMakedSound());
            }
            AfterAlarm();
            return;
        }
        if (!haveMakedSound || other.GameObject.Tag != "Player") return;
        if (ParentObject?.GetComponent<Collider>() is { } solid) Physics.IgnoreCollision(other, solid);
    }

    protected virtual void AfterAlarm() { }

    public IEnumerator HaveMakedSound()
    {
        yield return new WaitSeconds(2f);
        haveMakedSound = true;
    }
}
