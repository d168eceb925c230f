using System.Collections;
using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Objects;

/// <summary>
/// The base of the game's behaviours: per-frame, per-step and GUI callbacks, trigger and collision
/// messages, routines, and short ways to reach the world.
/// </summary>
public abstract class Behaviour : Component
{
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }

    /// <summary>The immediate-mode pass (top-left origin), run while drawing.</summary>
    protected internal virtual void OnGUI() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnParticleCollision(GameObject other) { }

    /// <summary>A named message from outside the scene (the hosting activity's call-backs).</summary>
    protected internal virtual void OnMessage(string method, string argument) { }

    public GameTime Time => World.Time;
    public Log Log => World.Log;
    public GameRandom Random => World.Random;

    /// <summary>Starts a routine hosted by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Starts a routine hosted by this component that waits, then makes one call (no sequence object needed).</summary>
    public Routine StartRoutine(WaitSeconds wait, Action then) => World.Routines.Start(this, wait, then);

    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);

    public GameObject? Find(string name) => World.Find(name);
    public GameObject? FindWithTag(string tag) => World.FindWithTag(tag);
    public T? FindObjectOfType<T>() where T : class => World.FindObjectOfType<T>();

    public GameObject Instantiate(string template, Vector3 position, Quaternion rotation) =>
        World.Instantiate(template, position, rotation);

    public void Destroy(EngineObject? target, float delay = 0f) => World.Destroy(target, delay);
}
