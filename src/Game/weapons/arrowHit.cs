using System.Collections;
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>
/// A dart in flight. Each step it looks along the path it is about to fly: striking Vorna within two
/// seconds of the shot it sticks in her and knocks her out, and two seconds later falls off as a dart
/// to pick up; anything else it sticks in, riding along if that thing falls, until the player takes it
/// back. A dart that strikes her later than two seconds glances off.
/// </summary>
public sealed class arrowHit : Behaviour
{
    public const float StunSeconds = 2f;

    /// <summary>Two seconds have passed since the shot: the dart no longer stuns.</summary>
    public bool timer;

    /// <summary>It has struck Vorna once.</summary>
    public bool noMoreHit;

    /// <summary>How far it goes into her.</summary>
    public float depth = 0.15f;

    public GameObject? Vorna;

    /// <summary>The dart that drops to the floor after it stuck in her.</summary>
    public string arrow = "newArrow";

    /// <summary>It stuck in something; the object it stuck in, or null for a wall.</summary>
    public bool stuck;
    public GameObject? stuckIn;

    // Where the tip was at the last look, so a fast dart misses nothing between two steps.
    private Vector3? from;

    /// <summary>Half the dart's length: the tip is this far ahead of its middle.</summary>
    public float tip = 0.37f;

    /// <summary>The first look starts here (the shooter's eye).</summary>
    public void From(Vector3 point) => from = point;

    protected override void Start()
    {
        Vorna = World.Find("VornaParent");
        StartRoutine(Timer());
    }

    private IEnumerator Timer()
    {
        yield return new WaitSeconds(StunSeconds);
        timer = true;
        if (!stuck && GameObject.GetComponent<Rigidbody>() is { } body) body.UseGravity = true;
    }

    protected override void Update() => Vorna = World.Find("VornaParent");

    protected override void FixedUpdate()
    {
        if (stuck || GameObject.GetComponent<Rigidbody>() is not { } body) return;
        var tipNow = Transform.Position + Transform.Forward * tip;
        var start = from ?? tipNow;
        var end = tipNow + body.Velocity * Time.FixedDeltaTime;
        from = tipNow;
        if (!Struck(start, end, out var hit)) return;
        if (hit.Tag == EnemyAIVorna.VornaTag)
        {
            if (!timer && !noMoreHit) StartRoutine(InVorna(hit));
            // Later than two seconds it glances off her.
            return;
        }
        Stick(hit);
    }

    /// <summary>Glancing off something: from now on it falls like any loose thing.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!stuck && GameObject.GetComponent<Rigidbody>() is { } body) body.UseGravity = true;
    }

    /// <summary>
    /// The first solid thing on the path. Volumes the rays read (a button, a target) are flown through,
    /// so they feel the dart enter them, as they wait for it to.
    /// </summary>
    private bool Struck(Vector3 start, Vector3 end, out RaycastHit hit)
    {
        var physics = World.GetSystem<PhysicsSystem>();
        for (var tries = 0; tries < 4; tries++)
        {
            if (!physics.Linecast(start, end, PathMask, out hit)) return false;
            if (!hit.Collider.IsTrigger) return true;
            start = hit.Point + Vector3.Normalize(end - start) * 0.01f;
        }
        hit = default;
        return false;
    }

    // Past the player and the dart itself, and past what every ray skips.
    private static readonly int PathMask = ~Layers.Mask(Layers.HiddenFromInteraction, Layers.IgnoreRaycast);

    /// <summary>Into her: she is knocked out, and the dart drops off her two seconds later.</summary>
    private IEnumerator InVorna(RaycastHit hit)
    {
        noMoreHit = true;
        if (Vorna?.GetComponent<EnemyAIVorna>() is { } brain)
        {
            brain.hitByArrow = true;
            (brain.spiderIsDead, brain.playerHaveTeddy) = (false, false);
        }
        Hold(hit);
        Transform.Position += Transform.Forward * depth;
        if (GameObject.GetComponent<Collider>() is { } collider) Destroy(collider);
        Enabled = false;
        yield return new WaitSeconds(StunSeconds);
        Instantiate(arrow, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }

    /// <summary>Into a wall or a thing: it stays, the thing's child, and the player's ray can take it again.</summary>
    private void Stick(RaycastHit hit)
    {
        Hold(hit);
        if (GameObject.GetComponent<Collider>() is { } dart && hit.Rigidbody is { } carrier)
        {
            // It rides along with a thing that falls; it must not shove the thing it is stuck in.
            var physics = World.GetSystem<PhysicsSystem>();
            var parts = new List<Collider>();
            carrier.GameObject.GetComponentsInChildren(parts, includeInactive: true);
            // Its volumes still feel the dart in them (a painting's knock volume brings it down).
            foreach (var part in parts)
                if (!part.IsTrigger) physics.IgnoreCollision(dart, part);
        }
        GameObject.Layer = Layers.Default;
        stuckIn = hit.Transform.GameObject;
        // Only something to take back now.
        Enabled = false;
    }

    /// <summary>Stops at the point struck, the tip in it, and rides along with what it struck.</summary>
    private void Hold(RaycastHit hit)
    {
        stuck = true;
        if (GameObject.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
        }
        Transform.Position = hit.Point - Transform.Forward * tip;
        Transform.SetParent(hit.Transform, worldPositionStays: true);
    }
}
