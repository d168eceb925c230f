/*
 * Holds an object's plain state and component list, and passes on the changes other systems must
 * follow. Name and tag writes go through World.Registry, while activity, parent and component
 * changes go to World.Lifecycle. Component lookups scan the list in the order added, and the
 * hierarchy lookups repeat that scan up or down the Transform chain. Once the object is destroyed,
 * SetActive, AddComponent and GetComponent throw, but Name and Tag can still be read.
 */
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Objects;

/// <summary>
/// A thing in a scene: a name, a tag and a layer (all plain state), an active flag, a transform and
/// its components. Created by the world; hidden objects are not found and their components sleep.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private string name;
    private string tag = Tags.Untagged;
    private int layer;
    private bool activeSelf = true;

    /// <summary>
    /// The transform skips the private Attach method, so ComponentAdded is not raised for it. It is
    /// the first entry in the list.
    /// </summary>
    internal GameObject(World world, string name, long id)
    {
        World = world;
        this.name = name;
        Id = id;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
    }

    public World World { get; }

    /// <summary>Creation order: finds return the earliest-created match.</summary>
    public long Id { get; }

    public Transform Transform { get; }

    internal bool destroyQueued;
    internal bool survivesSceneLoad;

    public override string DisplayName => name;

    public string Name
    {
        get => name;
        set
        {
            ThrowIfDestroyed();
            if (name == value) return;
            // The registry gets both names before the field changes, so Name still returns the old
            // one during this call.
            World.Registry.Rename(this, name, value);
            name = value;
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            ThrowIfDestroyed();
            if (tag == value) return;
            World.Registry.Retag(this, tag, value);
            tag = value;
        }
    }

    public bool CompareTag(string other) => tag == other;

    public int Layer
    {
        get => layer;
        set
        {
            ThrowIfDestroyed();
            // Masks are built with 1 << layer on an int, where C# wraps the shift count at 32:
            // layer 32 would pass for layer 0.
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), $"layer {value} of '{name}' is not in 0..31");
            layer = value;
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (destroyed) return false;
            // One hidden ancestor is enough: a shown lamp under a hidden room returns false when
            // the walk reaches the room.
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.GameObject.activeSelf) return false;
            }
            return true;
        }
    }

    /// <summary>Shows or hides the object (and so its children).</summary>
    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        if (activeSelf == value) return;
        activeSelf = value;
        // Raised after the flag is written, so ActiveInHierarchy already gives the new answer to
        // whoever handles it.
        World.Lifecycle.ActivityChanged(this);
    }

    /// <summary>
    /// A new parent can change ActiveInHierarchy while activeSelf stays the same, so SetParent
    /// calls this once the new link is in place.
    /// </summary>
    internal void OnParentChanged() => World.Lifecycle.ActivityChanged(this);

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new()
    {
        ThrowIfDestroyed();
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        // The constructor has already added the object's one Transform, so a second is refused
        // here.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} is not a component that can be added", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    private void Attach(Component component)
    {
        // The owner and the list entry are set before ComponentAdded, so code run from there can
        // already find the component through its object.
        component.Attach(this);
        components.Add(component);
        World.Lifecycle.ComponentAdded(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in components)
        {
            // T may be an interface, as it is only constrained to a class type. Destroyed
            // components still in the list are passed over.
            if (c is T match && !c.destroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    /// <summary>The component whose class has this name (as a scene refers to components by name).</summary>
    public Component? GetComponent(string typeName)
    {
        ThrowIfDestroyed();
        foreach (var c in components)
        {
            // Only the exact simple class name matches: the name of a base class finds nothing.
            if (!c.destroyed && c.GetType().Name == typeName) return c;
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>
    /// Appends without clearing, which lets GetComponentsInChildren gather a whole tree in one
    /// list. A caller that reuses a list must empty it first.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in components)
        {
            if (c is T match && !c.destroyed) into.Add(match);
        }
    }

    /// <summary>This object's component, else the first one down its children (active ones unless asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        // Depth first: the first child's whole subtree is searched before the second child.
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>
    /// The search starts at this object itself and ignores active flags.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public override string ToString() => name;
}
