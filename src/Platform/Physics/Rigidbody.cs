using System.Numerics;
using FiveDays.Platform.Objects;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Makes its object (and the colliders below it) one body. Dynamic bodies fall and are pushed and
/// write their pose back after each step; kinematic ones follow their transform, whether code, a
/// parent or a clip moves it, and push dynamic bodies on the way.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool isKinematic;
    private bool useGravity = true;
    private float mass = 1f;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    internal PhysicsBody? Body;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (Body != null) World.GetSystem<PhysicsSystem>().MotionChanged(Body);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body != null) Body.Jitter.AffectedByGravity = value;
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), $"mass of '{GameObject.Name}' must be positive");
            mass = value;
            if (Body != null && !isKinematic) Body.SetMass(value);
        }
    }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector3 Velocity
    {
        get => Body != null ? Body.Jitter.Velocity.ToNumerics() : velocity;
        set
        {
            velocity = value;
            if (Body == null) return;
            Body.Jitter.Velocity = value.ToJitter();
            Wake();
        }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.Jitter.AngularVelocity.ToNumerics() : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body == null) return;
            Body.Jitter.AngularVelocity = value.ToJitter();
            Wake();
        }
    }

    /// <summary>True while the body rests and costs nothing to simulate.</summary>
    public bool IsSleeping => Body != null && !isKinematic && !Body.Jitter.IsActive;

    public void WakeUp() => Wake();

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var body = LiveBody("AddForce");
        if (body == null || isKinematic) return;
        var f = force.ToJitter();
        switch (mode)
        {
            case ForceMode.Force: body.AddForce(f); break;
            case ForceMode.Acceleration: body.AddForce(f * mass); break;
            case ForceMode.Impulse: body.ApplyImpulse(f); break;
            case ForceMode.VelocityChange: body.Velocity += f; Wake(); break;
        }
    }

    /// <summary>A push at a world point: it also turns the body (the shotgun's blast at the hit point).</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var body = LiveBody("AddForceAtPosition");
        if (body == null || isKinematic) return;
        var p = position.ToJitter();
        var f = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force.ToJitter() * mass : force.ToJitter();
        if (mode is ForceMode.Force or ForceMode.Acceleration) body.AddForce(f, p);
        else body.ApplyImpulse(f, p);
    }

    private RigidBody? LiveBody(string what)
    {
        ThrowIfDestroyed();
        if (Body != null) return Body.Jitter;
        World.Log.Error($"{what} on '{GameObject.Name}', whose body is not in the world (hidden or disabled)");
        return null;
    }

    private void Wake()
    {
        if (Body != null && !isKinematic) Body.Jitter.SetActivationState(true);
    }

    /// <summary>The values set before the body joined the world carry over into it.</summary>
    internal void ApplyPending(RigidBody body)
    {
        body.AffectedByGravity = useGravity;
        body.Velocity = velocity.ToJitter();
        body.AngularVelocity = angularVelocity.ToJitter();
    }

    /// <summary>Keeps the last velocity so a body hidden and shown again goes on as it was.</summary>
    internal void RememberState(RigidBody body)
    {
        velocity = body.Velocity.ToNumerics();
        angularVelocity = body.AngularVelocity.ToNumerics();
    }

    protected internal override void OnEnable() => World.GetSystem<PhysicsSystem>().AddOwner(this);

    protected internal override void OnDisable() => World.FindSystem<PhysicsSystem>()?.RemoveOwner(this);
}
