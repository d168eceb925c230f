using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The garage's doors that other steps wire: the up-and-over door (the holder of its opening clip) and the brick wall the car breaks through.</summary>
public sealed record GarageDoors(GameObject Port, BrickWall Wall);
