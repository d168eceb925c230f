using System.Diagnostics;
using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Times <see cref="NavMesh.FindPath"/> between random walkable points (the path_p50_us and
/// path_p99_us figures of --bench). Points are drawn evenly over the walkable area.
/// </summary>
public static class NavBenchmark
{
    // Long enough for the runtime to finish optimising the search code, so the figures are steady play's.
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(1500);

    public static NavBenchmarkResult Run(NavMesh mesh, int pairs, int seed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pairs, 1);
        if (mesh.PolygonCount == 0)
        {
            throw new ArgumentException("The mesh has no walkable area.", nameof(mesh));
        }
        var random = new Random(seed);
        var warmUpRandom = new Random(~seed);
        var points = new NavRandomPoints(mesh.Polygons);
        var path = new List<Vector3>(64);
        var warmUpStart = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warmUpStart) < WarmUp)
        {
            mesh.FindPath(points.Next(warmUpRandom), points.Next(warmUpRandom), path);
        }
        var micros = new double[pairs];
        for (var i = 0; i < pairs; i++)
        {
            var start = points.Next(random);
            var end = points.Next(random);
            var began = Stopwatch.GetTimestamp();
            mesh.FindPath(start, end, path);
            micros[i] = Stopwatch.GetElapsedTime(began).TotalMicroseconds;
        }
        Array.Sort(micros);
        return new NavBenchmarkResult(Percentile(micros, 0.5), Percentile(micros, 0.99), pairs);
    }

    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(fraction * sorted.Length) - 1)];
}
