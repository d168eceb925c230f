/*
 * Sets up a world that a test can step by hand. The constructor registers and loads the scene, so
 * hooks triggered by loading have run before the test's first step.
 */
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Tests.Support;

/// <summary>A world with an in-memory store and a log kept in a list, built from a scene of code.</summary>
public sealed class TestWorld
{
    public const float Frame = 1f / 60f;

    public TestWorld(Action<World>? scene = null, int seed = 1)
    {
        var log = new Log();
        // Attached before the world exists, so that messages logged while it is built and loaded
        // are kept too.
        log.AddSink((level, line) => Lines.Add(line));
        World = new World(new MemoryPreferenceStore(), log, seed);
        World.Scenes.Register("Test", scene ?? (_ => { }));
        World.LoadSceneNow("Test");
    }

    public World World { get; }
    public List<string> Lines { get; } = new();
    public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("error:"));

    public void Step(int frames = 1, float dt = Frame)
    {
        for (var i = 0; i < frames; i++) World.Frame(dt);
    }

    public void StepSeconds(float seconds, float dt = Frame)
    {
        // Rounds because a float division may land just under a whole number; 0.5 s at 1/60 gives
        // 30 frames.
        var frames = (int)Math.Round(seconds / dt);
        Step(frames, dt);
    }

    public GameObject Create(string name, Transform? parent = null) => World.CreateObject(name, parent);
}
