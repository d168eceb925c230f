namespace FiveDays.Game.Scenes.House;

/// <summary>
/// One part of the house scene (a floor, the garage, the player's rig, a wiring step...). The house
/// recipe in <see cref="HouseScene"/> builds them in the order it lists them; scenes that reuse a
/// few of them (the annex, the rig tests) list their own.
/// </summary>
public interface IHouseArea
{
    void Build(House house);
}
