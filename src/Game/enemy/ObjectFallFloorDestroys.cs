using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A plate: noise on its first floor contact; fallen 3 seconds later, gone 10 seconds after that.</summary>
public sealed class ObjectFallFloorDestroys : FallingNoise
{
    public bool touchGround;

    protected override bool ClearsSafeTimer => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (touchGround || !IsFloor(other)) return;
        touchGround = true;
        StartRoutine(Landed());
    }

    private IEnumerator Landed()
    {
        StartRoutine(Fall());
        yield return Settle(3f);
        MarkFallen();
        yield return new WaitSeconds(10f);
        Destroy(ParentObject);
    }
}
