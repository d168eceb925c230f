/*
 * Pairs a fixed table of figures with the providers that measure them, and turns a run into one
 * result per table row. Register fills the provider list; Run then calls, in registration order,
 * the providers that have at least one figure applying to the requested scene, and collects what
 * they return by name. A row left without a result becomes a missing figure with a reason, so a
 * failing or absent provider does not shorten the output.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// The benchmark figures and the providers that measure them. Every figure of the table is always
/// reported: measured, or null with the reason it was not (no provider yet, no display, another
/// scene's figure, a provider that failed).
/// </summary>
public sealed class BenchSuite
{
    public const string House = "Scene";

    /// <summary>
    /// The order here is the order of the output, and the unit here replaces the one a provider
    /// puts on its figure.
    /// </summary>
    public static readonly IReadOnlyList<BenchFigureRow> Figures =
    [
        new("physics_step_ms", "ms", House),
        new("raycast_us", "us", House),
        new("trigger_pass_ms", "ms", House),
        new("trigger_pass_synthetic_ms", "ms", House),
        new("path_p50_us", "us", House),
        new("path_p99_us", "us", House),
        new("draw_fps", "fps", null),
        new("draw_frame_ms", "ms", null),
        new("frame_fps", "fps", null),
        new("frame_ms_p50", "ms", null),
        new("frame_ms_p99", "ms", null),
        new("draw_calls", "count", null),
        new("triangles", "count", null),
        new("view_size", "pixels", null),
        new("scene_build_ms", "ms", House),
        new("startup_ms", "ms", House),
        new("sim_frame_ms", "ms", House),
        new("sim_frame_ms_p99", "ms", House),
        new("brain_sight_us", "us", House),
        new("alloc_bytes_per_frame", "bytes", null),
        new("sim_alloc_bytes_per_frame", "bytes", House),
    ];

    private readonly List<(IReadOnlyList<string> Names, BenchProvider Provider)> providers = new();

    /// <summary>Adds the provider of some figures of the table; a later registration of a figure wins.</summary>
    public void Register(IReadOnlyList<string> figures, BenchProvider provider)
    {
        foreach (var name in figures)
        {
            // Names are checked before the provider is added, so an unknown one leaves the suite
            // unchanged, and Row can count on finding each registered name.
            if (Figures.All(f => f.Name != name)) throw new ArgumentException($"'{name}' is not a benchmark figure", nameof(figures));
        }
        providers.Add((figures, provider));
    }

    /// <summary>Measures every figure, in the table's order.</summary>
    public IReadOnlyList<BenchFigure> Run(BenchContext context)
    {
        var results = new Dictionary<string, BenchFigure>();
        foreach (var (names, provider) in providers)
        {
            var wanted = names.Where(n => Applies(Row(n), context)).ToArray();
            if (wanted.Length == 0) continue;
            foreach (var figure in Measure(provider, wanted, context))
            {
                // Figures that were not wanted are dropped. Overwriting is what lets the later
                // registration win, even when its result is a failure.
                if (wanted.Contains(figure.Name)) results[figure.Name] = figure;
            }
        }
        return Figures.Select(row => Result(row, results, context)).ToArray();
    }

    private static BenchFigureRow Row(string name) => Figures.First(f => f.Name == name);

    private static bool Applies(BenchFigureRow row, BenchContext context) =>
        context.Scene == null || row.Scene == null || row.Scene == context.Scene;

    private IEnumerable<BenchFigure> Measure(BenchProvider provider, string[] names, BenchContext context)
    {
        try
        {
            // ToArray runs a lazy provider inside the try; handed back unread, an iterator would
            // throw in Run's loop instead. A provider that throws halfway loses the figures it had
            // already yielded.
            return provider(context).ToArray();
        }
        catch (Exception e)
        {
            context.Log.Error($"bench: {string.Join(", ", names)}: {e}");
            return names.Select(n => BenchFigure.Missing(n, Row(n).Unit, $"failed: {e.Message}"));
        }
    }

    private BenchFigure Result(BenchFigureRow row, Dictionary<string, BenchFigure> results, BenchContext context)
    {
        if (results.TryGetValue(row.Name, out var figure)) return figure with { Unit = row.Unit };
        if (!Applies(row, context)) return BenchFigure.Missing(row.Name, row.Unit, $"measured in scene '{row.Scene}' only");
        // A registered provider that left the figure out gives "not measured"; no registration at
        // all gives "not built yet".
        var provided = providers.Any(p => p.Names.Contains(row.Name));
        return BenchFigure.Missing(row.Name, row.Unit, provided ? "not measured" : "not built yet");
    }
}
