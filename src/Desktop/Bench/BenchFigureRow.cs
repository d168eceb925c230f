namespace FiveDays.Desktop.Bench;

/// <summary>One row of the benchmark table: the figure's name, its unit, and the scene its scenario runs in (null: any scene).</summary>
public sealed record BenchFigureRow(string Name, string Unit, string? Scene);
