namespace FiveDays.Game.Tests.Scenes;

/// <summary>An object a scene must hold under this exact name, with its tag and layer where the game fixes them.</summary>
public sealed record RequiredObject(string Name, Presence Presence, string? Tag = null, int? Layer = null);
