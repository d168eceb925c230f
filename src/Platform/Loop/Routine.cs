using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// A running sequence of steps with waits between them, hosted by the component that started it.
/// Yield null or a wait object; yielding another routine, a nested sequence or a task waits for it.
/// </summary>
public sealed class Routine
{
    internal enum WaitKind { None, Frame, Seconds, RealSeconds, FixedStep, Routine, Task, Condition }

    internal readonly Stack<IEnumerator> stack = new();
    internal WaitKind waitKind;
    internal double due;
    internal int resumeFrame;
    internal Routine? awaited;
    internal Task? task;
    internal Func<bool>? condition;

    internal Routine(Behaviour? host, IEnumerator body)
    {
        Host = host;
        stack.Push(body);
    }

    public Behaviour? Host { get; }

    public bool IsFinished { get; internal set; }

    public bool IsRunning => !IsFinished;

    internal static Routine Finished(Behaviour? host)
    {
        var routine = new Routine(host, Array.Empty<object>().GetEnumerator());
        routine.IsFinished = true;
        return routine;
    }
}
