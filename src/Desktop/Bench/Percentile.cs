namespace FiveDays.Desktop.Bench;

/// <summary>Order statistics of a run of samples.</summary>
public static class Percentile
{
    /// <summary>The sample at or just above the given share of the sorted samples (0.5: the median, 0.99: the 99th percentile).</summary>
    public static double Of(IReadOnlyCollection<double> samples, double share)
    {
        if (samples.Count == 0) throw new ArgumentException("no samples", nameof(samples));
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
