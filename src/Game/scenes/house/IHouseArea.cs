namespace FiveDays.Game.Scenes.House;

/// <summary>
/// One part of the house scene (a floor, the garage, the player's rig...). The scene builds every
/// area it finds, in ascending <see cref="Order"/>, so areas plug in without a central list.
/// </summary>
public interface IHouseArea
{
    /// <summary>Build order: shells 100-199 (ground 100, upper 110, attic 120, cellar 130, garage 140,
    /// backyard 150, outside 160), fittings 200-299, rigs and controllers 300-399, last the walkable mesh 900.</summary>
    int Order { get; }

    void Build(House house);
}
