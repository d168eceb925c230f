using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// One scene built headlessly the way the game registers it, and stepped one frame so that every
/// created and start hook has run. A build that throws is kept as the reason every check fails.
/// </summary>
public sealed class LoadedScene
{
    private readonly List<string> errors = new();

    private LoadedScene(Action<World> register, string? sceneName)
    {
        var log = new Log();
        log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        });
        World = new World(new MemoryPreferenceStore(), log, seed: 1);
        register(World);
        Name = sceneName ?? World.Scenes.Names.FirstOrDefault() ?? "(no scene registered)";
        try
        {
            World.LoadSceneNow(Name);
            World.Frame(1f / 60);
        }
        catch (Exception e)
        {
            Failure = $"building '{Name}' threw {e.GetType().Name}: {e.Message}";
        }
    }

    /// <summary>The game's own scene, registered as a run registers it.</summary>
    public static LoadedScene Load(SceneInventory inventory) => new(GameSetup.Register, inventory.SceneName);

    /// <summary>A small scene of a test's own, to show that a check catches what it should.</summary>
    public static LoadedScene Build(Action<World> build) => new(w => w.Scenes.Register("Fixture", build), "Fixture");

    public World World { get; }
    public string Name { get; }

    /// <summary>Why the scene could not be built, or null when it was.</summary>
    public string? Failure { get; }

    /// <summary>Errors the engine logged while building the scene and running its first frame.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Every object of the scene, shown or hidden, that has not been destroyed.</summary>
    public IEnumerable<GameObject> Objects => World.AllObjects.Where(o => EngineObject.Alive(o));

    public IEnumerable<GameObject> Named(string name) => Objects.Where(o => o.Name == name);

    public IEnumerable<GameObject> Tagged(string tag) => Objects.Where(o => o.Tag == tag);

    /// <summary>Fails the calling test at once when the scene never got built, so no check reads an empty world.</summary>
    public void RequireBuilt() => Assert.True(Failure == null, Failure);
}
