using FiveDays.Game.Scenes;
using FiveDays.Game.Scenes.Annex;
using FiveDays.Game.Scenes.End;
using FiveDays.Game.Scenes.HeldItems;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Scenes.Menu;
using FiveDays.Game.Scenes.Showcase;
using FiveDays.Game.Scenes.Splash;
using FiveDays.Platform.Loop;

namespace FiveDays.Game;

/// <summary>Registers the game's scenes with a world; the first registered is the one a run starts in.</summary>
public static class GameSetup
{
    public static void Register(World world)
    {
        // The sounds take longest to make: start on them before the first scene is built.
        SharedContent.Warm();
        world.GetSystem<Flow.DesktopView>();
        Publisher.PublisherSetup.Register(world);
        world.Scenes.Register(SplashScene.Name, SplashScene.Build);
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        world.Scenes.Register(HouseScene.Name, HouseScene.Build);
        world.Scenes.Register(EndScene.Name, EndScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        world.Scenes.Register(HeldItemsScene.Name, HeldItemsScene.Build);
        world.Scenes.Register(AnnexScene.Name, AnnexScene.Build);
        world.Scenes.Register(TestScene.Name, TestScene.Build);
    }
}
