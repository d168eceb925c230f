namespace FiveDays.Game.Scenes.House;

/// <summary>"GameController": the object the day, inventory, exit and game-over behaviours share.</summary>
public sealed class GameControllerRig : IHouseArea
{
    public void Build(House house)
    {
        house.Kit.Group("GameController");
    }
}
