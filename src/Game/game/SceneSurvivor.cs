using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>
/// Objects that outlive their scene: each scene that brings one along would add another on every
/// trip between the menu and the house, so the first one made stays and any later one goes.
/// </summary>
public static class SceneSurvivor
{
    /// <summary>Keeps <paramref name="self"/>'s object across scene loads unless another object already carries a <typeparamref name="T"/>.</summary>
    public static void KeepOne<T>(T self) where T : Component
    {
        var world = self.World;
        if (Other(world, self) is not null)
        {
            world.Destroy(self.GameObject);
            return;
        }
        world.DontDestroyOnLoad(self.GameObject);
    }

    /// <summary>The surviving <typeparamref name="T"/> if there is one, else a new object of that name carrying it, kept across loads.</summary>
    public static T One<T>(World world, string name) where T : Component, new()
    {
        if (world.FindObjectOfType<T>() is { } found) return found;
        var go = world.CreateObject(name);
        world.DontDestroyOnLoad(go);
        return go.AddComponent<T>();
    }

    private static T? Other<T>(World world, T self) where T : Component =>
        world.FindObjectsOfType<T>().FirstOrDefault(c => !ReferenceEquals(c, self));
}
