using FiveDays.Platform.Host;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// What a benchmark provider is told: the scene asked for with --scene (null: each figure's own), a
/// display, a seed, the log, and the window size and graphics level the drawing figures run at.
/// </summary>
public sealed record BenchContext(string? Scene, bool HasDisplay, int Seed, Log Log, int Quality = 1, int Width = 1280, int Height = 720);
