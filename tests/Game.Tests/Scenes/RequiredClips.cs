namespace FiveDays.Game.Tests.Scenes;

/// <summary>Clips that behaviours play by name on an object (or on whatever a ray hit with a tag).</summary>
public sealed record RequiredClips(string Holder, ClipHolder Kind, params string[] Clips);
