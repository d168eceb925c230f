using System.Numerics;
using FiveDays.Platform.Objects;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Hinges its object's rigid body to the world (or to a connected body) about an axis through an
/// anchor, both in the object's own space. Disabling or destroying the joint frees the body: the
/// exit-door plank swings on it, then falls when it is removed.
/// </summary>
public sealed class HingeJoint : Component
{
    private JHinge? joint;
    private PhysicsBody? jointBody;
    private PhysicsBody? jointConnected;

    public Vector3 Anchor { get; set; }
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The other body; null hinges to the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    public bool UseLimits { get; set; }

    /// <summary>Limits in degrees about the axis, from the pose the joint was made in.</summary>
    public float MinAngle { get; set; } = -90f;
    public float MaxAngle { get; set; } = 90f;

    public bool IsConnected => joint != null;

    protected internal override void OnEnable() => World.GetSystem<PhysicsSystem>().AddJoint(this);

    protected internal override void OnDisable()
    {
        Release();
        World.FindSystem<PhysicsSystem>()?.RemoveJoint(this);
    }

    /// <summary>Makes the Jitter joint once both bodies exist, and again if one was rebuilt.</summary>
    internal void Sync(PhysicsSystem system)
    {
        var body = system.BodyOf(GameObject.GetComponent<Rigidbody>());
        var connected = system.BodyOf(ConnectedBody);
        if (joint != null && body == jointBody && connected == jointConnected) return;
        Release();
        if (body == null || (ConnectedBody != null && connected == null)) return;
        var world = system.Jitter;
        var anchor = Transform.TransformPoint(Anchor).ToJitter();
        var axis = Maths.Normalize(Transform.TransformDirection(Axis)).ToJitter();
        var other = connected?.Jitter ?? world.NullBody;
        joint = UseLimits
            ? new JHinge(world, body.Jitter, other, anchor, axis, AngularLimit.FromDegree(MinAngle, MaxAngle), JointDrive.None)
            : new JHinge(world, body.Jitter, other, anchor, axis, JointDrive.None);
        jointBody = body;
        jointConnected = connected;
        body.Jitter.SetActivationState(true);
    }

    /// <summary>A body of the joint left the world; the Jitter joint went with it.</summary>
    internal void BodyGone(PhysicsBody body)
    {
        if (body != jointBody && body != jointConnected) return;
        Release();
    }

    private void Release()
    {
        if (joint == null) return;
        if (jointBody!.Jitter.IsValid && (jointConnected == null || jointConnected.Jitter.IsValid)) joint.Remove();
        if (jointBody.Jitter.IsValid) jointBody.Jitter.SetActivationState(true);
        joint = null;
        jointBody = null;
        jointConnected = null;
    }
}
