using FiveDays.Game.Scenes;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Loop;

namespace FiveDays.Game;

/// <summary>Registers the game's scenes with a world; the first registered is the one a run starts in.</summary>
public static class GameSetup
{
    public static void Register(World world)
    {
        world.Scenes.Register(TestScene.Name, TestScene.Build);
        world.Scenes.Register(HouseScene.Name, HouseScene.Build);
    }
}
