using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A thrown thing that makes Vorna come on floor or gravel, stops there and is gone 5 seconds later.</summary>
public sealed class noiceObjectFalls : FallingNoise
{
    protected override bool ClearsSafeTimer => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "golv" && other.GameObject.Tag != "grus") return;
        StartRoutine(Fall());
        if (GameObject.GetComponentInParent<Rigidbody>() is { } body) body.IsKinematic = true;
        StartRoutine(destroy());
    }

    public IEnumerator destroy()
    {
        yield return new WaitSeconds(5f);
        Destroy(GameObject);
    }
}
