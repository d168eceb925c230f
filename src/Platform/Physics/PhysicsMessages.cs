/*
 * Turns one physics event into calls on behaviours, reaching up to two objects per collider: its
 * own, then the one that owns its body. Trigger and CollisionEnter pick those objects, and the
 * send methods gather each one's behaviours through Collect into a shared list, call the live ones
 * and empty it. PhysicsSystem hands this object to its contact and trigger passes in the fixed
 * step, after Jitter has moved the bodies.
 */
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Hands trigger and collision messages to the live behaviours of a collider's object and of its
/// body's object (once each), every call contained so one failing script does not stop the pass.
/// </summary>
internal sealed class PhysicsMessages
{
    private readonly World world;
    private readonly List<Behaviour> scratch = new();

    public PhysicsMessages(World world) => this.world = world;

    public void Trigger(TriggerPhase phase, Collider volume, Collider solid)
    {
        SendTrigger(volume, solid, phase);
        SendTrigger(solid, volume, phase);
    }

    /// <summary>
    /// Tells only self's side, unlike Trigger, which tells both.
    /// </summary>
    public void CollisionEnter(Collider self, Collision collision)
    {
        var go = self.GameObject;
        SendCollision(go, collision);
        // A static body has no owner, so only the collider's own object hears; a collider sitting
        // on the body's own object is not told twice.
        var bodyObject = self.Body?.Owner?.GameObject;
        if (bodyObject != null && bodyObject != go) SendCollision(bodyObject, collision);
    }

    private void SendTrigger(Collider self, Collider other, TriggerPhase phase)
    {
        var go = self.GameObject;
        SendTrigger(go, other, phase);
        var bodyObject = self.Body?.Owner?.GameObject;
        if (bodyObject != null && bodyObject != go) SendTrigger(bodyObject, other, phase);
    }

    private void SendTrigger(GameObject go, Collider other, TriggerPhase phase)
    {
        if (!Collect(go)) return;
        foreach (var b in scratch)
        {
            // Checked just before each call, because an earlier behaviour's handler may have ended
            // this one since the list was filled.
            if (!b.IsLive) continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: b.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: b.OnTriggerStay(other); break;
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                world.Contain(e, b, "OnTrigger" + phase);
            }
        }
        scratch.Clear();
    }

    private void SendCollision(GameObject go, Collision collision)
    {
        if (!Collect(go)) return;
        foreach (var b in scratch)
        {
            if (!b.IsLive) continue;
            try
            {
                b.OnCollisionEnter(collision);
            }
            catch (Exception e)
            {
                world.Contain(e, b, "OnCollisionEnter");
            }
        }
        scratch.Clear();
    }

    private bool Collect(GameObject go)
    {
        scratch.Clear();
        // A destroyed or inactive object hears nothing, not even an exit.
        if (go.destroyed || !go.ActiveInHierarchy) return false;
        go.GetComponents(scratch);
        return scratch.Count > 0;
    }
}
