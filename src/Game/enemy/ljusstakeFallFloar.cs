using System.Collections;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A candlestick: sounds on every floor contact while its trigger is on; fallen 3 seconds after landing.</summary>
public sealed class ljusstakeFallFloar : FallingNoise
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFloor(other)) StartRoutine(Landed());
    }

    private IEnumerator Landed()
    {
        StartRoutine(Fall());
        yield return Settle(3f);
        MarkFallen();
    }
}
