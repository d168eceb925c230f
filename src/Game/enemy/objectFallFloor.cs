using System.Collections;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A piece of furniture that falls: noise on its first floor contact only; fallen 5 seconds later.</summary>
public sealed class objectFallFloor : FallingNoise
{
    public bool touchGround;

    protected override void OnTriggerEnter(Collider other)
    {
        if (touchGround || !IsFloor(other)) return;
        touchGround = true;
        StartRoutine(Landed());
    }

    private IEnumerator Landed()
    {
        StartRoutine(Fall());
        yield return Settle(5f);
        MarkFallen();
    }
}
