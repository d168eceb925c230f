/*
 * Keeps scene builders in registration order; a scene's list position is the index World reports
 * once it has loaded.
 */
namespace FiveDays.Platform.Loop;

/// <summary>The scenes the game can load, by name, each built by code.</summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, Action<World> Build)> scenes = new();

    public void Register(string name, Action<World> build)
    {
        var index = IndexOf(name);
        // Re-registering a name replaces its builder in place, so indexes stay put.
        if (index >= 0) scenes[index] = (name, build);
        else scenes.Add((name, build));
    }

    public bool Contains(string name) => IndexOf(name) >= 0;

    public int IndexOf(string name) => scenes.FindIndex(s => s.Name == name);

    public IEnumerable<string> Names => scenes.Select(s => s.Name);

    /// <summary>
    /// An unregistered name gives index -1 and throws, so callers check Contains first.
    /// </summary>
    internal Action<World> BuilderOf(string name) => scenes[IndexOf(name)].Build;
}
