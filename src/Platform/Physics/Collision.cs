/*
 * Carries a first touch to one side of a pair: ContactTracker builds two per touch, each naming
 * the other collider, and hands them out in EndStep.
 */
using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Physics;

/// <summary>What a body learns when it first touches another collider.</summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    /// <summary>
    /// Receiver's velocity minus the other collider's at the touch, so the two sides see opposite
    /// signs.
    /// </summary>
    public Vector3 RelativeVelocity { get; }
}
