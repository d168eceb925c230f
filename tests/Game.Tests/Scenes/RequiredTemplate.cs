namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// A template behaviours copy by name, with the tag its copies must carry where the game fixes it.
/// A falling template (dropped items, furniture) lands on floors and notices them with a child volume.
/// Clips are those its copies play on themselves or their children.
/// </summary>
public sealed record RequiredTemplate(string Name, string? Tag = null, bool Falls = false, string[]? Clips = null);
