namespace FiveDays.Platform.Navigation;

/// <summary>Path-finding times over random pairs of walkable points, in microseconds.</summary>
public readonly record struct NavBenchmarkResult(double P50Microseconds, double P99Microseconds, int Pairs);
