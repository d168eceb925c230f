namespace FiveDays.Game.Tests.Scenes;

/// <summary>How many objects (shown or hidden) a tag must be on, where a behaviour counts them.</summary>
public sealed record TagCount(string Tag, int Min, int Max = int.MaxValue);
