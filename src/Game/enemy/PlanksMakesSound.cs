namespace FiveDays.Game.Enemy;

/// <summary>Planks that fall over.</summary>
public sealed class PlanksMakesSound : BoxNoise;
