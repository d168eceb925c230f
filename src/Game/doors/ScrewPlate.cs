using System.Collections;
using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>What both screwed plates do: a screw taken out is gone a moment later; with the last one out the plate drops.</summary>
internal static class ScrewPlate
{
    /// <summary>The screw turns out of its hole for this long before it is gone.</summary>
    public const float ScrewGoneAfter = 0.8f;

    /// <summary>The plate hangs on for a moment after its last screw before it drops.</summary>
    public const float FallsAfter = 1f;

    public static IEnumerator TakeOut(Behaviour plate, GameObject? screw)
    {
        yield return new WaitSeconds(ScrewGoneAfter);
        if (EngineObject.Alive(screw)) plate.Destroy(screw);
    }

    /// <summary>Lets the plate go; its top comes away first, toward <paramref name="away"/> (a speed), so it tips off what held it.</summary>
    public static IEnumerator Fall(Behaviour plate, Vector3 away)
    {
        yield return new WaitSeconds(FallsAfter);
        if (plate.GameObject.GetComponent<Rigidbody>() is not { } body) yield break;
        body.IsKinematic = false;
        if (away != Vector3.Zero) body.AddForceAtPosition(away, plate.Transform.Position + plate.Transform.Up * 0.5f, ForceMode.VelocityChange);
    }
}
