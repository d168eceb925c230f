using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// Object templates: builder functions under their template names. The world names each copy
/// "name(Clone)", which is how other behaviours find them.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<World, GameObject>> builders = new(StringComparer.Ordinal);

    public void Register(string name, Func<World, GameObject> build) => builders[name] = build;

    /// <summary>Adds to what a registered template builds (behaviours wired onto a template's copies).</summary>
    public void Extend(string name, Action<GameObject> also)
    {
        var build = BuilderOf(name);
        builders[name] = world =>
        {
            var go = build(world);
            also(go);
            return go;
        };
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    internal Func<World, GameObject> BuilderOf(string name) =>
        builders.TryGetValue(name, out var build) ? build : throw new KeyNotFoundException($"no template named '{name}'");
}
