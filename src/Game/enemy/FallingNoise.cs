using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// A noise member on the trigger volume of a falling piece or prop: the floor it lands on raises
/// the alarm; afterwards the piece settles and is marked fallen with "(Clone)" for the clean-up.
/// </summary>
public abstract class FallingNoise : NoiseMaker
{
    /// <summary>The furniture or prop whose noise this is.</summary>
    public GameObject? ParentObject;
    public AudioClip? ObjectLjud;

    protected override void Start() => FindVorna();

    /// <summary>Alarm, noise, marker, as every falling member does it.</summary>
    protected IEnumerator Fall()
    {
        if (!Alarm()) yield break;
        Play(ObjectLjud);
        yield return PlaceMarker();
    }

    /// <summary>Its own trigger goes off; after a while the piece lies still as fallen furniture.</summary>
    protected IEnumerator Settle(float seconds, bool ownTriggerOff = true)
    {
        if (ownTriggerOff && GameObject.GetComponent<Collider>() is { } own) own.Enabled = false;
        yield return new WaitSeconds(seconds);
        LieFallen();
    }

    protected void LieFallen()
    {
        if (ParentObject == null) return;
        if (ParentObject.GetComponent<Collider>() is { } solid) solid.Enabled = false;
        if (ParentObject.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
    }

    protected void MarkFallen()
    {
        if (ParentObject != null) ParentObject.Name += "(Clone)";
    }

    protected static bool IsFloor(Collider other) => other.GameObject.Tag == "golv";
}
