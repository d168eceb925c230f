using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Physics;

/// <summary>
/// A shape that rays, triggers and bodies see. It joins the physics world while it is live (enabled,
/// its object shown) and belongs to the nearest rigid body or character controller up its parent
/// chain; without one it is static and follows its object when code or a clip moves it.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private bool rayTarget;

    internal PhysicsBody? Body;
    internal ColliderShape? Shape;
    internal int Id;
    internal int IgnoreCount;

    /// <summary>The transform's stamp when the shape last matched the collider's place on its body.</summary>
    internal long SyncedStamp;

    /// <summary>The object's world scale the shape was built at.</summary>
    internal Vector3 BuiltScale;

    /// <summary>A trigger volume reports enter, stay and exit instead of blocking.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            System?.Rejoin(this);
        }
    }

    /// <summary>A trigger volume that rays still hit, for the few tags a ray reads on a volume.</summary>
    public bool RayTarget
    {
        get => rayTarget;
        set => rayTarget = value;
    }

    /// <summary>The rigid body this collider moves with (its own or one up the chain), if any.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Owner as Rigidbody ?? (Body == null ? GameObject.GetComponentInParent<Rigidbody>() : null);

    /// <summary>The world box around the shape, or an empty box at the object while the collider is out of the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Shape == null) return new Bounds(Transform.Position, Vector3.Zero);
            var box = Shape.WorldBoundingBox;
            return Bounds.FromMinMax(box.Min.ToNumerics(), box.Max.ToNumerics());
        }
    }

    /// <summary>True when the point lies inside the shape.</summary>
    public bool ContainsPoint(Vector3 point) => Shape != null && Shape.Contains(point.ToJitter());

    /// <summary>The shape's centre in the object's own space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>The primitive at a given world scale of the object.</summary>
    internal abstract ShapeGeometry Geometry(Vector3 scale);

    internal PhysicsSystem? System => IsLive ? World.FindSystem<PhysicsSystem>() : null;

    /// <summary>A size or centre changed: the shape is rebuilt while the collider is in the world.</summary>
    protected void GeometryChanged()
    {
        if (Body != null) System?.Reshape(this);
    }

    protected internal override void OnEnable() => World.GetSystem<PhysicsSystem>().Join(this);

    protected internal override void OnDisable() => World.FindSystem<PhysicsSystem>()?.Leave(this);
}
