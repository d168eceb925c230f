using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Content;

/// <summary>
/// Every generated texture by name (<see cref="TextureNames"/>). Each is built the first time it
/// is asked for and then handed out as the same object, so the renderer uploads it once.
/// </summary>
public sealed class TextureLibrary
{
    private readonly IReadOnlyDictionary<string, Func<TextureData>> _recipes;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<TextureData>> _cache = new();

    public TextureLibrary(int seed = 5)
    {
        _recipes = new Dictionary<string, Func<TextureData>>
        {
            [TextureNames.Wood] = () => ProceduralTextures.Wood(seed),
            [TextureNames.Wallpaper] = () => ProceduralTextures.Wallpaper(seed),
            [TextureNames.Brick] = () => ProceduralTextures.Brick(seed),
            [TextureNames.Concrete] = () => ProceduralTextures.Concrete(seed),
            [TextureNames.Tiles] = () => ProceduralTextures.Tiles(seed),
            [TextureNames.Grass] = () => ProceduralTextures.Grass(seed),
            [TextureNames.Rust] = () => ProceduralTextures.Rust(seed),
            [TextureNames.Fabric] = () => ProceduralTextures.Fabric(seed),
            [TextureNames.Gravel] = () => ProceduralTextures.Gravel(seed),
            [TextureNames.Stone] = () => ProceduralTextures.Stone(seed, 128),
            [TextureNames.Knob] = () => HudIcons.Knob(),
            [TextureNames.Ring] = () => HudIcons.Ring(),
            [TextureNames.Hand] = () => HudIcons.Hand(),
            [TextureNames.Eye] = () => HudIcons.Eye(),
        };
    }

    /// <summary>A library of other recipes than the game's (for tests).</summary>
    internal TextureLibrary(IReadOnlyDictionary<string, Func<TextureData>> recipes) => _recipes = recipes;

    public IReadOnlyCollection<string> Names => [.. _recipes.Keys];

    public bool Contains(string name) => _recipes.ContainsKey(name);

    /// <summary>The texture of that name; throws for an unknown name.</summary>
    public TextureData Get(string name)
    {
        // One library serves every scene load of the run, and worlds may be built side by side:
        // each texture is made once, by whichever caller asks first.
        if (!_recipes.TryGetValue(name, out var recipe)) throw new KeyNotFoundException($"no texture named \"{name}\"");
        // A recipe that fails is not tried again: every asker gets the same error, naming the texture.
        return _cache.GetOrAdd(name, _ => new Lazy<TextureData>(() => Make(name, recipe))).Value;
    }

    private static TextureData Make(string name, Func<TextureData> recipe)
    {
        try
        {
            return recipe();
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"the texture \"{name}\" could not be made: {e.GetType().Name}: {e.Message}", e);
        }
    }

    /// <summary>Builds every texture now.</summary>
    public void BuildAll() => Parallel.ForEach(_recipes.Keys, name => Get(name));
}
