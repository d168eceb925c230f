using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Loop;

/// <summary>
/// One running game: the objects of the current scene (and the ones that survive loads), the clocks,
/// routines, engine systems, preferences, log and random source, and the frame loop that drives them.
/// </summary>
public sealed class World : IMessageReceiver
{
    private readonly List<WorldSystem> systems = new();

    // The systems as they stood after the last one was added: each phase walks this copy, so a system
    // added meanwhile joins in the next phase, and no phase allocates a copy of its own.
    private WorldSystem[] systemSnapshot = [];
    private readonly List<(EngineObject Target, double Due)> delayedDestroys = new();
    private readonly List<EngineObject> pendingDestroys = new();
    private readonly List<GameObject> findScratch = new();
    private long nextObjectId;
    private string? pendingScene;

    public World(IPreferenceStore? prefs = null, Log? log = null, int seed = 0)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Log = log ?? Log.ToStderr();
        Random = new GameRandom(seed);
        Routines = new RoutineScheduler(this);
        Lifecycle = new Lifecycle(this);
        Registry = new ObjectRegistry();
    }

    public GameTime Time { get; } = new();
    public GameRandom Random { get; }
    public Log Log { get; }
    public IPreferenceStore Prefs { get; }
    public RoutineScheduler Routines { get; }
    public SceneRegistry Scenes { get; } = new();
    public TemplateRegistry Templates { get; } = new();

    /// <summary>The hosting activity the game calls by method name ("ShowVideo", ...); null when nothing hosts the world.</summary>
    public IActivityBridge? Activity { get; set; }

    /// <summary>The publisher's text settings (addresses, support mailbox); none set unless the host loads some.</summary>
    public HostSettings Settings { get; set; } = new();

    /// <summary>Where web pages open; null when nothing can show one.</summary>
    public IBrowser? Browser { get; set; }

    /// <summary>Web requests; null when the game may not use the network.</summary>
    public IWebClient? Web { get; set; }

    internal Lifecycle Lifecycle { get; }
    internal ObjectRegistry Registry { get; }

    /// <summary>The name of the scene on screen, or null before the first load.</summary>
    public string? CurrentScene { get; private set; }

    /// <summary>Raised after a scene has been built, with its name and its index in the registry.</summary>
    public event Action<string, int>? SceneLoaded;

    public bool QuitRequested { get; private set; }

    /// <summary>Exceptions contained so far (each was logged with the object's and component's names).</summary>
    public int ContainedErrors { get; private set; }

    public IReadOnlyList<GameObject> AllObjects => Registry.All;

    public void Quit() => QuitRequested = true;

    // ---- systems ----

    public T GetSystem<T>() where T : WorldSystem, new()
    {
        foreach (var s in systems)
        {
            if (s is T found) return found;
        }
        var system = new T();
        AddSystem(system);
        return system;
    }

    public T? FindSystem<T>() where T : WorldSystem
    {
        foreach (var s in systems)
        {
            if (s is T found) return found;
        }
        return null;
    }

    public void AddSystem(WorldSystem system)
    {
        system.World = this;
        var i = systems.Count;
        while (i > 0 && systems[i - 1].Order > system.Order) i--;
        systems.Insert(i, system);
        systemSnapshot = systems.ToArray();
        system.Attached();
    }

    // ---- objects ----

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name, nextObjectId++);
        Registry.Add(go);
        Lifecycle.ObjectCreated(go);
        if (parent != null) go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    /// <summary>Runs a builder with hooks held back, then wakes what it made in creation order.</summary>
    public T Build<T>(Func<T> build)
    {
        Lifecycle.BeginBuild();
        try
        {
            return build();
        }
        finally
        {
            Lifecycle.EndBuild();
        }
    }

    /// <summary>The first active object of that name, in creation order.</summary>
    public GameObject? Find(string name)
    {
        var list = Registry.WithName(name);
        if (list == null) return null;
        foreach (var go in list)
        {
            if (go.ActiveInHierarchy) return go;
        }
        return null;
    }

    /// <summary>The first object of that name, active or not (the first active one if several).</summary>
    public GameObject? FindAny(string name)
    {
        var list = Registry.WithName(name);
        if (list == null || list.Count == 0) return null;
        return Find(name) ?? list[0];
    }

    /// <summary>
    /// An answer of the activity: the named method with its string goes to every live behaviour on the
    /// first active object of that name. An answer for an object that is not there is logged and dropped.
    /// </summary>
    public void ReceiveMessage(string objectName, string method, string arg)
    {
        var target = Find(objectName);
        if (target == null)
        {
            Log.Warning($"message {method}(\"{arg}\") for '{objectName}': no such object is shown");
            return;
        }
        foreach (var c in target.Components.ToArray())
        {
            if (c is not Behaviour b || !b.IsLive) continue;
            try
            {
                b.OnMessage(method, arg);
            }
            catch (Exception e)
            {
                Contain(e, b, method);
            }
        }
    }

    public GameObject? FindWithTag(string tag)
    {
        var list = Registry.WithTag(tag);
        if (list == null) return null;
        foreach (var go in list)
        {
            if (go.ActiveInHierarchy) return go;
        }
        return null;
    }

    /// <summary>Adds every active object with the tag to the list, in creation order.</summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        var list = Registry.WithTag(tag);
        if (list == null) return;
        foreach (var go in list)
        {
            if (go.ActiveInHierarchy) into.Add(go);
        }
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        FindAllWithTag(tag, list);
        return list;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in Registry.All)
        {
            if (go.destroyed || !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Every component of the type on active objects, in creation order.</summary>
    public void FindObjectsOfType<T>(List<T> into) where T : class
    {
        foreach (var go in Registry.All)
        {
            if (go.destroyed || !go.ActiveInHierarchy) continue;
            go.GetComponents(into);
        }
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        FindObjectsOfType(list);
        return list;
    }

    /// <summary>Makes a copy of a template, named "template(Clone)"; its created hook runs at once.</summary>
    public GameObject Instantiate(string template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var build = Templates.BuilderOf(template);
        return Build(() =>
        {
            var go = build(this);
            if (parent != null) go.Transform.SetParent(parent, worldPositionStays: false);
            go.Transform.Position = position;
            go.Transform.Rotation = rotation;
            go.Name = template + "(Clone)";
            return go;
        });
    }

    /// <summary>
    /// Destroys an object (with its children) or a single component at the end of this frame, or
    /// after a delay in scaled time. Until then it is still found by name.
    /// </summary>
    public void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null) return;
        if (target.destroyed)
        {
            Log.Error($"destroy of '{target.DisplayName}', which is already destroyed");
            return;
        }
        if (target is Transform) throw new InvalidOperationException($"cannot destroy the transform of '{target.DisplayName}'; destroy its object");
        if (delay > 0f)
        {
            delayedDestroys.Add((target, Time.TimeAsDouble + delay));
            return;
        }
        if (target is GameObject go)
        {
            if (go.destroyQueued) return;
            go.destroyQueued = true;
        }
        pendingDestroys.Add(target);
    }

    /// <summary>Keeps a root object (and its children) when the next scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        go.ThrowIfDestroyed();
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.survivesSceneLoad = true;
    }

    // ---- scenes ----

    /// <summary>Asks for a scene; it loads at the end of the frame, so code after this call still runs.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name))
        {
            Log.Error($"no scene named '{name}'");
            return;
        }
        pendingScene = name;
    }

    /// <summary>Loads a scene at once (the host's first scene, tests).</summary>
    public void LoadSceneNow(string name)
    {
        if (!Scenes.Contains(name)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        pendingScene = null;
        foreach (var s in systems) s.SceneUnloading();
        foreach (var go in Registry.All.ToArray())
        {
            if (go.destroyed || go.Transform.Parent != null || go.survivesSceneLoad) continue;
            Lifecycle.DestroyNow(go);
        }
        delayedDestroys.RemoveAll(d => d.Target.destroyed);
        Registry.Compact();
        CurrentScene = name;
        Build(() =>
        {
            Scenes.BuilderOf(name)(this);
            return 0;
        });
        foreach (var s in systems) s.SceneLoaded(name);
        SceneLoaded?.Invoke(name, Scenes.IndexOf(name));
    }

    // ---- the frame ----

    /// <summary>Runs one frame of the given real length (seconds).</summary>
    public void Frame(float realDelta)
    {
        Time.BeginFrame(realDelta);

        foreach (var s in systemSnapshot) Guard(s, static sys => sys.InputPhase());

        Lifecycle.RunPendingStarts();

        var steps = Time.TakeFixedSteps();
        for (var i = 0; i < steps; i++) FixedStep();

        Lifecycle.RunPhase(Lifecycle.updaters, static b => b.Update(), "Update");
        Routines.ResumeFrame();
        Lifecycle.RunPhase(Lifecycle.lateUpdaters, static b => b.LateUpdate(), "LateUpdate");

        var dt = Time.DeltaTime;
        foreach (var s in systemSnapshot) s.AnimatePhase(dt);

        EndOfFrame();
    }

    private void FixedStep()
    {
        Time.EnterFixedStep();
        try
        {
            Lifecycle.RunPhase(Lifecycle.fixedUpdaters, static b => b.FixedUpdate(), "FixedUpdate");
            var dt = Time.FixedDeltaTime;
            foreach (var s in systemSnapshot) s.FixedStep(dt);
            Routines.ResumeFixed();
        }
        finally
        {
            Time.ExitFixedStep();
        }
    }

    /// <summary>The immediate-mode pass, run by the host while it draws.</summary>
    public void RunGui()
    {
        foreach (var s in systemSnapshot) Guard(s, static sys => sys.BeforeGui());
        Lifecycle.RunPhase(Lifecycle.guiUsers, static b => b.OnGUI(), "OnGUI");
        foreach (var s in systemSnapshot) Guard(s, static sys => sys.AfterGui());
    }

    private void EndOfFrame()
    {
        var now = Time.TimeAsDouble;
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = delayedDestroys[i];
            if (due > now) continue;
            delayedDestroys.RemoveAt(i);
            if (!target.destroyed) Destroy(target);
        }
        // Destroy hooks may destroy more; keep going until nothing is left.
        while (pendingDestroys.Count > 0)
        {
            var batch = pendingDestroys.ToArray();
            pendingDestroys.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject go) Lifecycle.DestroyNow(go);
                else if (target is Component c) Lifecycle.DestroyComponent(c);
            }
        }
        Registry.Compact();
        if (pendingScene != null) LoadSceneNow(pendingScene);
        foreach (var s in systemSnapshot) s.EndOfFrame();
    }

    private void Guard(WorldSystem system, Action<WorldSystem> call)
    {
        try
        {
            call(system);
        }
        catch (Exception e)
        {
            Contain(e, null, system.GetType().Name);
        }
    }

    /// <summary>Logs an exception of a callback or routine with who raised it; the frame goes on.</summary>
    public void Contain(Exception e, EngineObject? who, string where)
    {
        ContainedErrors++;
        var origin = who == null ? where : $"{where} of {who.DisplayName}";
        var site = e.StackTrace?.Split('\n').FirstOrDefault()?.Trim();
        Log.Error($"exception in {origin}: {e.GetType().Name}: {e.Message}" + (site != null ? $" ({site})" : ""));
    }
}
