using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Objects;

/// <summary>
/// A part of an object. The world calls its hooks: created (once, when the object is first active),
/// enabled (every time it goes live), Start (once, before its first update), disabled, destroyed.
/// A component is live while it is enabled and its object is active in the hierarchy.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private GameObject? gameObject;

    internal bool awoken;
    internal bool live;
    internal bool started;
    internal bool startQueued;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached to an object");
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>A disabled component gets no callbacks but keeps its running routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            ThrowIfDestroyed();
            if (enabled == value) return;
            if (!value && this is Transform) throw new InvalidOperationException("a transform cannot be disabled");
            enabled = value;
            World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True while the component gets callbacks: enabled, its object active, not destroyed.</summary>
    public bool IsLive => live;

    public bool HasStarted => started;

    public override string DisplayName => gameObject is null ? GetType().Name : $"{gameObject.Name}.{GetType().Name}";

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
}
