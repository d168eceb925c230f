/*
 * Builds a small world with a looping source on one object, lets the test add its component there,
 * and steps it by hand. Preferences are written first, then the scene is registered and loaded,
 * which fills Holder and Source before the constructor returns.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.Audio;

/// <summary>A world with one object built by the test, stepped at 1/16 s so fade sums are exact.</summary>
public sealed class TinyScene
{
    /// <summary>
    /// A power of two has an exact binary form, so sixteen steps add up to exactly one second.
    /// </summary>
    public const float Step = 1f / 16;

    public TinyScene(Action<GameObject> build, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        prefs?.Invoke(store);
        var log = new Log();
        log.AddSink((_, line) => Lines.Add(line));
        World = new World(store, log, seed: 1);
        World.Scenes.Register("T", w =>
        {
            Holder = w.CreateObject("Holder");
            Source = Holder.AddComponent<AudioSource>();
            Source.Clip = new AudioClip("loop", new float[44100], 44100);
            Source.Loop = true;
            // Runs last, so the component under test is added to an object that already has its
            // source and clip.
            build(Holder);
        });
        World.LoadSceneNow("T");
    }

    public World World { get; }
    public List<string> Lines { get; } = new();
    public GameObject Holder { get; private set; } = null!;
    public AudioSource Source { get; private set; } = null!;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Frame(Step);
    }

    /// <summary>Frames until the condition holds; how many it took (fails after the limit).</summary>
    public int FramesUntil(Func<bool> done, int limit = 10_000)
    {
        // The condition is checked only after a frame, so the result is at least 1 even if it held
        // beforehand. The default limit is 625 seconds of game time.
        for (var i = 1; i <= limit; i++)
        {
            World.Frame(Step);
            if (done()) return i;
        }
        throw new Xunit.Sdk.XunitException("the condition never held");
    }
}
