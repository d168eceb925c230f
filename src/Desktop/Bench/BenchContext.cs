using FiveDays.Platform.Host;

namespace FiveDays.Desktop.Bench;

/// <summary>What a benchmark provider is told: the scene asked for with --scene (null: each figure's own), a display, a seed, the log.</summary>
public sealed record BenchContext(string? Scene, bool HasDisplay, int Seed, Log Log);
