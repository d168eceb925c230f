using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Car;

/// <summary>A piece of the car knocked loose (trunk lid, hood, bumper): it leaves the car, falls where it is and is cleared away later.</summary>
internal static class LoosePart
{
    public static void KnockOff(Behaviour host, GameObject? part, float goneAfter, bool untag)
    {
        if (!EngineObject.Alive(part)) return;
        // Its own clips would pull it back onto the car.
        if (part!.GetComponent<FiveDays.Platform.Animation.Animation>() is { } clips)
        {
            clips.Stop();
            clips.Enabled = false;
        }
        part.Transform.SetParent(null);
        if (part.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
        if (untag) part.Tag = Tags.Untagged;
        host.Destroy(part, goneAfter);
    }
}
