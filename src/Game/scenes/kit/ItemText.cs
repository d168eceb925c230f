namespace FiveDays.Game.Scenes.Kit;

/// <summary>An item's name as the player reads it under the aiming dot: the text object's name and its words.</summary>
public sealed record ItemText(string Name, string Words);
