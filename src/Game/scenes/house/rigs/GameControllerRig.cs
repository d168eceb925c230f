using FiveDays.Game.Car;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Game.Publisher;
using FiveDays.Game.Weapons;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// "GameController" with every behaviour the others reach it for, added here once, in the order
/// they run each frame; the wiring steps fill their fields.
/// </summary>
public static class GameControllerRig
{
    public static GameControllerParts Build(House house)
    {
        var go = house.Kit.Group("GameController");
        return new GameControllerParts(go,
            go.AddComponent<startNewDay>(),
            go.AddComponent<playerDead>(),
            go.AddComponent<CheckExitDoor>(),
            go.AddComponent<checkTheCar>(),
            go.AddComponent<InventoryController>(),
            go.AddComponent<playerInBeartrap>(),
            go.AddComponent<playerCaughtUnderBed>(),
            go.AddComponent<furnitureControlls>(),
            go.AddComponent<vornaRestart>(),
            go.AddComponent<checkSprayCounter>(),
            go.AddComponent<resetDay>(),
            go.AddComponent<PlayerFreeze>(),
            go.AddComponent<endDay>(),
            go.AddComponent<FetchAds>());
    }
}
