using FiveDays.Platform.Host;

namespace FiveDays.Desktop.Bench;

/// <summary>Runs one scenario and measures the figures it was registered for (a figure it leaves out is reported missing).</summary>
public delegate IEnumerable<BenchFigure> BenchProvider(BenchContext context);
