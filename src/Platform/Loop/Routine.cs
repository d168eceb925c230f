using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// A handle on a running sequence of steps with waits between them, hosted by the component that
/// started it. Yield null or a wait object; yielding another routine, a nested sequence or a task
/// waits for it. The scheduler reuses what a finished routine ran on, so a handle remembers which run
/// it was given: once that run is over the handle reads as finished for good, and stopping it does
/// nothing to whatever routine runs there next. The default handle is a routine that never ran.
/// </summary>
public readonly struct Routine : IEquatable<Routine>
{
    private readonly RoutineRun? run;
    private readonly int generation;

    internal Routine(RoutineRun run)
    {
        this.run = run;
        generation = run.Generation;
    }

    /// <summary>The run this handle names, or null once that run is over (or for a routine that never ran).</summary>
    internal RoutineRun? Live => run != null && run.Generation == generation && !run.IsFinished ? run : null;

    /// <summary>The component that started it, while it runs.</summary>
    public Behaviour? Host => Live?.Host;

    public bool IsFinished => Live == null;

    public bool IsRunning => Live != null;

    public bool Equals(Routine other) => ReferenceEquals(run, other.run) && generation == other.generation;

    public override bool Equals(object? obj) => obj is Routine other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(run, generation);

    public static bool operator ==(Routine a, Routine b) => a.Equals(b);

    public static bool operator !=(Routine a, Routine b) => !a.Equals(b);
}
