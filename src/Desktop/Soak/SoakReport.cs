using System.Globalization;
using FiveDays.Platform.Host.Scripting;

namespace FiveDays.Desktop.Soak;

/// <summary>
/// What a soak run saw. Objects and routines are compared scene by scene (the menu holds far fewer
/// than the house), as the median of the counts sampled there after the first quarter of the run
/// against the median of the first quarter's: a capture's burst of routines comes and goes, a
/// leak moves the median. Memory is the managed heap after a full collection at the end against
/// the same at the end of the first quarter.
/// </summary>
public sealed record SoakReport
{
    public required int Seed { get; init; }
    public required int Frames { get; init; }
    public required int Days { get; init; }
    public required int SceneLoads { get; init; }
    public required int Restarts { get; init; }
    public required int Exceptions { get; init; }
    public string? FirstException { get; init; }
    public required int Objects { get; init; }
    public required int Routines { get; init; }
    public required double MemoryMb { get; init; }
    public required double MemoryWarmMb { get; init; }
    public required IReadOnlyDictionary<string, (int Warm, int Late)> ObjectsByScene { get; init; }
    public required IReadOnlyDictionary<string, (int Warm, int Late)> RoutinesByScene { get; init; }

    public bool Bounded =>
        ObjectsByScene.Values.All(o => Within(o, 1.25, 100))
        && RoutinesByScene.Values.All(r => Within(r, 1.25, 20))
        && MemoryMb <= MemoryWarmMb * 1.5 + 32;

    public bool Passed => Exceptions == 0 && Bounded;

    private static bool Within((int Warm, int Late) counts, double factor, int slack) =>
        counts.Warm == 0 || counts.Late <= counts.Warm * factor + slack;

    public string ToJson()
    {
        static string N(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);
        static string Scenes(IReadOnlyDictionary<string, (int Warm, int Late)> counts) =>
            "{" + string.Join(",", counts.OrderBy(c => c.Key, StringComparer.Ordinal)
                .Select(c => $"{ScriptJson.String(c.Key)}:[{c.Value.Warm},{c.Value.Late}]")) + "}";
        var first = FirstException == null ? "null" : ScriptJson.String(FirstException);
        return $"{{\"soak\":{Seed},\"frames\":{Frames},\"days\":{Days},\"scene_loads\":{SceneLoads},\"restarts\":{Restarts}," +
               $"\"exceptions\":{Exceptions},\"first_exception\":{first},\"objects\":{Objects},\"routines\":{Routines}," +
               $"\"memory_mb\":{N(MemoryMb)},\"memory_warm_mb\":{N(MemoryWarmMb)}," +
               $"\"objects_by_scene\":{Scenes(ObjectsByScene)},\"routines_by_scene\":{Scenes(RoutinesByScene)}," +
               $"\"bounded\":{(Bounded ? "true" : "false")}}}";
    }
}
