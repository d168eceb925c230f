namespace FiveDays.Game.Enemy;

/// <summary>A cardboard box that falls over.</summary>
public sealed class KartongMakeSound : BoxNoise;
