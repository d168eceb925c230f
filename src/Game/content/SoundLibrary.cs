using System.Collections.Concurrent;
using FiveDays.Platform.Audio;

namespace FiveDays.Game.Content;

/// <summary>
/// Every clip of the game by name. A clip is handed out at once and synthesised the first time its
/// samples are needed (or with all the others by <see cref="GenerateAll"/>), then kept; the same seed
/// always gives the same samples, whichever order they are made in.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>The table of every clip the game knows: name -> recipe.</summary>
    public static IReadOnlyDictionary<string, ClipRecipe> Recipes { get; } = BuildTable();

    private readonly ConcurrentDictionary<string, AudioClip> _cache = new();
    private readonly int _seed;
    private readonly IReadOnlyDictionary<string, ClipRecipe> _recipes;
    private readonly IReadOnlyList<string> _longestFirst;

    public SoundLibrary(int seed = 5)
        : this(seed, Recipes, LongestFirst)
    {
    }

    /// <summary>A library of other recipes than the game's (for tests).</summary>
    internal SoundLibrary(int seed, IReadOnlyList<ClipRecipe> recipes)
        : this(seed, recipes.ToDictionary(r => r.Name), Longest(recipes))
    {
    }

    private SoundLibrary(int seed, IReadOnlyDictionary<string, ClipRecipe> recipes, IReadOnlyList<string> longestFirst)
    {
        _seed = seed;
        _recipes = recipes;
        _longestFirst = longestFirst;
    }

    public static IReadOnlyCollection<string> Names => (IReadOnlyCollection<string>)Recipes.Keys;

    public static bool Contains(string name) => Recipes.ContainsKey(name);

    /// <summary>True when the clip is made to loop seamlessly (music, ambience, running machines).</summary>
    public static bool IsLoop(string name) => Recipes.TryGetValue(name, out var recipe) && recipe.Loops;

    /// <summary>The clip of that name; throws for an unknown name.</summary>
    public AudioClip Get(string name)
    {
        if (!_recipes.TryGetValue(name, out var recipe)) throw new KeyNotFoundException($"no sound named \"{name}\"");
        // One library serves every scene load of the run, and worlds may be built side by side: each
        // name has one clip, whose samples are made once, by whoever needs them first (usually
        // GenerateAll in the background, so a scene being built never waits for them).
        return _cache.GetOrAdd(name, n => new AudioClip(n, () => Make(n, recipe), SoundSynth.Rate));
    }

    private float[] Make(string name, ClipRecipe recipe)
    {
        try
        {
            return recipe.Build(new SynthRandom(SynthRandom.SeedFor(_seed, name)));
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"the sound \"{name}\" could not be made: {e.GetType().Name}: {e.Message}", e);
        }
    }

    /// <summary>The clip of that name, or null when there is none.</summary>
    public AudioClip? Find(string name) => Contains(name) ? Get(name) : null;

    /// <summary>The clips of a numbered list such as "footstepConcrete" or "Glaugh".</summary>
    public IReadOnlyList<AudioClip> GetList(string stem) => SoundNames.Lists[stem].Select(Get).ToArray();

    /// <summary>
    /// Builds every clip now, on every core (for start-up), so none is made in the middle of play. The
    /// longest first: the few long pieces of music then run beside the many short clips instead of
    /// after them, and are ready sooner for the scene that asks for them.
    /// </summary>
    public void GenerateAll() =>
        // One clip at a time to each core, in that order (a list would be cut into a block per core).
        Parallel.ForEach(Partitioner.Create(_longestFirst, EnumerablePartitionerOptions.NoBuffering), name => _ = Get(name).Samples);

    /// <summary>Every clip's name, the longest first (in table order where the lengths tie).</summary>
    public static IReadOnlyList<string> LongestFirst { get; } = Longest(Recipes.Values);

    private static string[] Longest(IEnumerable<ClipRecipe> recipes) => [.. recipes.OrderByDescending(r => r.Seconds).Select(r => r.Name)];

    private static Dictionary<string, ClipRecipe> BuildTable()
    {
        var table = new Dictionary<string, ClipRecipe>();
        IEnumerable<ClipRecipe> all =
        [
            .. EffectRecipes.Recipes, .. WeaponRecipes.Recipes, .. ItemRecipes.Recipes, .. DoorRecipes.Recipes,
            .. FootstepRecipes.Recipes, .. VoiceRecipes.Recipes, .. MachineRecipes.Recipes,
            .. MusicRecipes.Recipes, .. AmbienceRecipes.Recipes,
        ];
        foreach (var recipe in all)
            if (!table.TryAdd(recipe.Name, recipe)) throw new InvalidOperationException($"two sounds named \"{recipe.Name}\"");
        return table;
    }
}
