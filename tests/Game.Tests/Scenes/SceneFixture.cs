/*
 * Pairs each scene key with its inventory and hands out the loaded scene on request, keeping it so
 * that later checks with the same key get the same instance.
 */
namespace FiveDays.Game.Tests.Scenes;

/// <summary>Builds each scene once for all the checks that only look at it.</summary>
public sealed class SceneFixture
{
    public static readonly IReadOnlyDictionary<string, SceneInventory> Inventories = new Dictionary<string, SceneInventory>
    {
        ["splash"] = SplashInventory.Scene,
        ["Menu"] = MenuInventory.Scene,
        ["Scene"] = HouseInventory.Scene,
        ["EndScene"] = EndSceneInventory.Scene,
        ["Annex"] = AnnexInventory.Scene,
    };

    private readonly Dictionary<string, LoadedScene> loaded = new();

    public LoadedScene this[string key]
    {
        get
        {
            // Loaded on first use only; a key without an inventory throws here.
            if (!loaded.TryGetValue(key, out var scene)) loaded[key] = scene = LoadedScene.Load(Inventories[key]);
            return scene;
        }
    }
}
