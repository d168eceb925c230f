using System.Collections;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A prop that sounds on every floor contact while its trigger is on; fallen 5 seconds after landing.</summary>
public sealed class ObjectFallFloorMultiple : FallingNoise
{
    protected override bool ClearsSafeTimer => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFloor(other)) StartRoutine(Landed());
    }

    private IEnumerator Landed()
    {
        StartRoutine(Fall());
        yield return Settle(5f);
        MarkFallen();
    }
}
