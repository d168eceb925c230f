using static FiveDays.Game.Tests.Scenes.Presence;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>What the splash scene (the one the game opens with) must hold.</summary>
public static class SplashInventory
{
    private static readonly RequiredObject[] Objects =
    [
        // Runs the logo sequence and then loads the menu.
        new("SplashController", Active),
        new("splashLogo", Active),
    ];

    public static SceneInventory Scene { get; } = new()
    {
        SceneName = null,
        Objects = Objects,
        UniqueNames = ["SplashController"],
    };
}
