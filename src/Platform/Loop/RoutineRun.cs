using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// What one routine runs on: its stack of sequences and its current wait. The scheduler keeps the
/// runs of finished routines and hands them to new ones; each hand-over counts a new
/// <see cref="Generation"/>, which is what tells a new routine's handle from a finished one's.
/// </summary>
internal sealed class RoutineRun
{
    internal enum WaitKind { None, Frame, Seconds, RealSeconds, FixedStep, Routine, Task, Condition }

    internal readonly Stack<IEnumerator> stack = new();
    internal WaitKind waitKind;
    internal double due;
    internal int resumeFrame;
    internal Routine awaited;
    internal Task? task;
    internal Func<bool>? condition;

    /// <summary>A timed call's one action, run when its wait is over (null for a routine of sequences).</summary>
    internal Action? then;

    public Behaviour? Host { get; private set; }

    public int Generation { get; private set; }

    public bool IsFinished { get; private set; } = true;

    /// <summary>Readies a kept run for a new routine.</summary>
    internal void Begin(Behaviour? host)
    {
        Generation++;
        Host = host;
        IsFinished = false;
    }

    /// <summary>Ends the routine and lets go of everything it held, so the run can be kept for the next.</summary>
    internal void Finish()
    {
        IsFinished = true;
        Host = null;
        stack.Clear();
        waitKind = WaitKind.None;
        awaited = default;
        task = null;
        condition = null;
        then = null;
    }
}
