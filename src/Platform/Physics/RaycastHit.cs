using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Physics;

/// <summary>What a ray or cast struck: the collider, its object, tag and body, and where.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public string Tag => Collider.GameObject.Tag;

    /// <summary>The collider's rigid body, its own or one up the chain; null for static colliders and the player.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public float Distance { get; }
}
