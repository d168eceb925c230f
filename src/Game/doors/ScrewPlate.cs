using System.Collections;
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

    public static IEnumerator Fall(Behaviour plate)
    {
        yield return new WaitSeconds(FallsAfter);
        if (plate.GameObject.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
    }
}
