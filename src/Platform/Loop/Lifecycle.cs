/*
 * Decides which hooks a component is due by comparing flags kept on the component (awoken, live,
 * startQueued, started, destroyed) with its Enabled setting and its object's activity. Creation,
 * activity changes and the end of a build all lead to Refresh, which runs Awake and OnEnable or
 * OnDisable at once and queues Start. RunPendingStarts empties that queue, and RunPhase then calls
 * only behaviours that are both live and started. Destruction takes its own path through
 * DestroyNow and DestroyComponent. Hook and callback exceptions go to world.Contain.
 */
using System.Collections.Concurrent;
using System.Reflection;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// Keeps every component's hooks in step with its object: created once when the object is first
/// active, enabled and disabled as it goes live and back, Start deferred to the next start pass,
/// and the per-frame lists that the frame loop walks. While a scene or a copy is being built the
/// hooks wait, so builders can set fields before anything runs.
/// </summary>
internal sealed class Lifecycle
{
    private enum Hook { Awake, OnEnable, Start, OnDisable, OnDestroy }

    /// <summary>
    /// Values are single bits so a type can combine them: overriding Update and LateUpdate gives 1
    /// | 4 = 5, which puts its behaviours in two lists.
    /// </summary>
    [Flags]
    private enum Callbacks { None = 0, Update = 1, FixedUpdate = 2, LateUpdate = 4, Gui = 8 }

    /// <summary>
    /// Shared by all worlds, since the answer depends only on the type; the reflection is not
    /// repeated for each component that goes live.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Callbacks> CallbacksByType = new();

    private readonly World world;
    private readonly List<GameObject> builtObjects = new();
    // The same objects, to ask whether one is among them: a scan of the list for every component
    // added made building the house quadratic (a tenth of a second in Equals alone).
    private readonly HashSet<GameObject> builtSet = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> pendingStarts = new();
    private readonly List<Component> startSnapshot = new();
    private readonly List<Behaviour> snapshot = new();
    /// <summary>
    /// Builds may nest: after two BeginBuild calls the first EndBuild only lowers the depth to 1,
    /// and the second reaches 0 and runs the waiting hooks.
    /// </summary>
    private int buildDepth;

    internal readonly List<Behaviour> updaters = new();
    internal readonly List<Behaviour> fixedUpdaters = new();
    internal readonly List<Behaviour> lateUpdaters = new();
    internal readonly List<Behaviour> guiUsers = new();

    public Lifecycle(World world) => this.world = world;

    public bool Building => buildDepth > 0;

    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (--buildDepth > 0) return;
        var objects = builtObjects.ToArray();
        // Both collections are emptied before any hook runs, because a hook may begin a build of
        // its own and needs them free.
        builtObjects.Clear();
        builtSet.Clear();
        foreach (var go in objects)
        {
            if (go.destroyed) continue;
            foreach (var c in go.Components.ToArray()) Refresh(c);
        }
    }

    public void ObjectCreated(GameObject go)
    {
        if (Building && builtSet.Add(go)) builtObjects.Add(go);
    }

    public void ComponentAdded(Component c)
    {
        if (Building)
        {
            // An object older than the build is recorded too, so its new component gets its hooks
            // in EndBuild; components already in the right state pass through Refresh unchanged.
            if (builtSet.Add(c.GameObject)) builtObjects.Add(c.GameObject);
            return;
        }
        Refresh(c);
    }

    public void ActivityChanged(GameObject go)
    {
        if (Building) return;
        RefreshTree(go);
    }

    private void RefreshTree(GameObject go)
    {
        if (go.destroyed) return;
        var components = go.Components;
        // Goes by index and reads Count again each turn, as hooks may add components during the
        // walk.
        for (var i = 0; i < components.Count; i++) Refresh(components[i]);
        if (!go.ActiveInHierarchy) world.Routines.StopHostedBy(go);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) RefreshTree(children[i].GameObject);
    }

    public void Refresh(Component c)
    {
        if (c.destroyed || Building) return;
        var go = c.GameObject;
        if (!c.awoken && go.ActiveInHierarchy)
        {
            c.awoken = true;
            Invoke(c, Hook.Awake);
        }
        // Worked out after Awake, which may itself have disabled or destroyed the component or
        // deactivated its object.
        var shouldLive = !c.destroyed && c.awoken && c.Enabled && go.ActiveInHierarchy;
        if (shouldLive == c.live) return;
        // The flag and the lists change before the hook runs. If OnEnable disables its own
        // component, the nested Refresh then sees it live and unregisters it; registering
        // afterwards would leave a dead entry.
        c.live = shouldLive;
        if (shouldLive)
        {
            if (c is Behaviour b) Register(b);
            Invoke(c, Hook.OnEnable);
            // Enabling, disabling and enabling again before the start pass leaves one queue entry,
            // and a component that has started is not queued again.
            if (!c.started && !c.startQueued)
            {
                c.startQueued = true;
                pendingStarts.Add(c);
            }
        }
        else
        {
            if (c is Behaviour b) Unregister(b);
            Invoke(c, Hook.OnDisable);
        }
    }

    public void RunPendingStarts()
    {
        // Starts may enable more components; those start in this same pass.
        while (pendingStarts.Count > 0)
        {
            startSnapshot.Clear();
            startSnapshot.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var c in startSnapshot)
            {
                c.startQueued = false;
                // A component disabled while waiting loses its place here; its next enabling
                // queues it again, as started is still false.
                if (!c.live || c.started) continue;
                c.started = true;
                Invoke(c, Hook.Start);
            }
        }
        startSnapshot.Clear();
    }

    /// <summary>
    /// Goes depth first, so children are gone before the parent's own components get their last
    /// hooks. Children and components are copied first because destroying alters the collections
    /// being walked.
    /// </summary>
    public void DestroyNow(GameObject go)
    {
        if (go.destroyed) return;
        var children = go.Transform.Children.ToArray();
        foreach (var child in children) DestroyNow(child.GameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponent(c, detach: false); // ends their routines too
        go.Transform.DetachFromParentForDestroy();
        world.Registry.Remove(go);
        go.destroyed = true;
    }

    /// <summary>
    /// OnDisable comes before OnDestroy, and a component that was never awoken gets neither.
    /// DestroyNow passes detach false because the whole object is going.
    /// </summary>
    public void DestroyComponent(Component c, bool detach = true)
    {
        if (c.destroyed) return;
        if (c.live)
        {
            c.live = false;
            if (c is Behaviour b) Unregister(b);
            Invoke(c, Hook.OnDisable);
        }
        if (c.awoken) Invoke(c, Hook.OnDestroy);
        c.destroyed = true;
        if (c is Behaviour behaviour) world.Routines.StopHostedBy(behaviour);
        if (detach) c.GameObject.RemoveComponent(c);
    }

    private void Register(Behaviour b)
    {
        var flags = CallbacksOf(b.GetType());
        if ((flags & Callbacks.Update) != 0) updaters.Add(b);
        if ((flags & Callbacks.FixedUpdate) != 0) fixedUpdaters.Add(b);
        if ((flags & Callbacks.LateUpdate) != 0) lateUpdaters.Add(b);
        if ((flags & Callbacks.Gui) != 0) guiUsers.Add(b);
    }

    private void Unregister(Behaviour b)
    {
        var flags = CallbacksOf(b.GetType());
        if ((flags & Callbacks.Update) != 0) updaters.Remove(b);
        if ((flags & Callbacks.FixedUpdate) != 0) fixedUpdaters.Remove(b);
        if ((flags & Callbacks.LateUpdate) != 0) lateUpdaters.Remove(b);
        if ((flags & Callbacks.Gui) != 0) guiUsers.Remove(b);
    }

    private static Callbacks CallbacksOf(Type type) => CallbacksByType.GetOrAdd(type, t =>
    {
        var flags = Callbacks.None;
        if (Overrides(t, "Update")) flags |= Callbacks.Update;
        if (Overrides(t, "FixedUpdate")) flags |= Callbacks.FixedUpdate;
        if (Overrides(t, "LateUpdate")) flags |= Callbacks.LateUpdate;
        if (Overrides(t, "OnGUI")) flags |= Callbacks.Gui;
        return flags;
    });

    /// <summary>
    /// The base definition must belong to Behaviour, so a method that merely hides Update with
    /// "new" does not count, while an override inherited from a class in between does.
    /// </summary>
    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }

    /// <summary>Runs one per-frame callback on every live, started behaviour of a list.</summary>
    public void RunPhase(List<Behaviour> list, Action<Behaviour> call, string what)
    {
        // Callbacks may change the list, so a copy is walked: a behaviour added meanwhile waits
        // for the next run, and one disabled meanwhile fails the live check. The buffer is shared,
        // so a callback must not start another phase.
        snapshot.Clear();
        snapshot.AddRange(list);
        foreach (var b in snapshot)
        {
            if (!b.live || !b.started) continue;
            try
            {
                call(b);
            }
            catch (Exception e)
            {
                world.Contain(e, b, what);
            }
        }
        snapshot.Clear();
    }

    private void Invoke(Component c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: c.Awake(); break;
                case Hook.OnEnable: c.OnEnable(); break;
                case Hook.Start: c.Start(); break;
                case Hook.OnDisable: c.OnDisable(); break;
                case Hook.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            world.Contain(e, c, hook.ToString());
        }
    }
}
