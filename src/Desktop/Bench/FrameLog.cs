using System.Globalization;
using FiveDays.Platform.Loop;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// What each measured frame of a tour did, kept so its slow frames can be explained: its time and the
/// parts of it, and what the runtime and the world did meanwhile (collections and their pauses,
/// methods compiled, bytes allocated, routines started). The samples live in an array made up front,
/// so keeping them costs the frames nothing.
/// </summary>
public sealed class FrameLog
{
    /// <summary>One frame: its number in the tour, its milliseconds (whole, draw list, 3D view, interface, swap), what it drew, and the runtime's counters over it.</summary>
    public readonly record struct Sample(int Frame, double Ms, double ListMs, double ViewMs, double InterfaceMs, double SwapMs, int Draws, int Triangles,
        int Gen0, int Gen1, int Gen2, double PauseMs, long Compiled, double CompileMs, long Allocated, int Routines);

    private readonly Sample[] samples;
    private int count;
    private Counters before;

    public FrameLog(int frames) => samples = new Sample[frames];

    public int Count => count;

    public Sample this[int i] => samples[i];

    private readonly record struct Counters(int Gen0, int Gen1, int Gen2, TimeSpan Pause, long Compiled, TimeSpan Compile, long Allocated, int Routines)
    {
        public static Counters Now(RoutineScheduler routines) => new(
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
            System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime(),
            GC.GetAllocatedBytesForCurrentThread(), routines.Started);
    }

    /// <summary>Call just before the frame starts.</summary>
    public void Begin(RoutineScheduler routines) => before = Counters.Now(routines);

    /// <summary>Call when the frame is done, with its times.</summary>
    public void End(RoutineScheduler routines, int frame, double ms, double listMs, double viewMs, double interfaceMs, double swapMs, int draws, int triangles)
    {
        var now = Counters.Now(routines);
        if (count == samples.Length) return;
        samples[count++] = new Sample(frame, ms, listMs, viewMs, interfaceMs, swapMs, draws, triangles,
            now.Gen0 - before.Gen0, now.Gen1 - before.Gen1, now.Gen2 - before.Gen2, (now.Pause - before.Pause).TotalMilliseconds,
            now.Compiled - before.Compiled, (now.Compile - before.Compile).TotalMilliseconds, now.Allocated - before.Allocated,
            now.Routines - before.Routines);
    }

    /// <summary>
    /// The frames slower than <paramref name="over"/> times the median, slowest first (at most
    /// <paramref name="most"/>), one line each, after a line that sums up what they share.
    /// </summary>
    public IEnumerable<string> Slow(double over, int most, Func<int, string> place)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++) times[i] = samples[i].Ms;
        var p50 = Percentile.Of(times, 0.5);
        var slow = samples.Take(count).Where(s => s.Ms > over * p50).OrderByDescending(s => s.Ms).ToArray();
        yield return Invariant($"frames over {over}x the median ({p50:F2} ms): {slow.Length} of {count}; ") +
            Invariant($"with a collection {slow.Count(s => s.Gen0 + s.Gen1 + s.Gen2 > 0)}, with compiling {slow.Count(s => s.Compiled > 0)}, ") +
            Invariant($"with a routine started {slow.Count(s => s.Routines > 0)}; whole run: {samples.Take(count).Sum(s => s.Gen0)} gen0, ") +
            Invariant($"{samples.Take(count).Sum(s => s.Gen1)} gen1, {samples.Take(count).Sum(s => s.Gen2)} gen2, ") +
            Invariant($"{samples.Take(count).Sum(s => s.Compiled)} methods compiled");
        foreach (var s in slow.Take(most)) yield return Describe(s, place);
    }

    /// <summary>Every frame in tour order, one line each.</summary>
    public IEnumerable<string> All(Func<int, string> place)
    {
        for (var i = 0; i < count; i++) yield return Describe(samples[i], place);
    }

    private static string Describe(Sample s, Func<int, string> place) =>
        Invariant($"frame {s.Frame} ({place(s.Frame)}): {s.Ms:F2} ms = list {s.ListMs:F2}, view {s.ViewMs:F2}, ") +
            Invariant($"interface {s.InterfaceMs:F2}, swap {s.SwapMs:F2}, rest {s.Ms - s.ListMs - s.ViewMs - s.InterfaceMs - s.SwapMs:F2}; ") +
            Invariant($"gc {s.Gen0}/{s.Gen1}/{s.Gen2} pause {s.PauseMs:F2} ms; compiled {s.Compiled} ({s.CompileMs:F2} ms); ") +
            Invariant($"allocated {s.Allocated} B; routines started {s.Routines}; {s.Draws} draws, {s.Triangles} triangles");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
