using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// Runs routines: a new one runs at once up to its first wait; waiting ones resume after the frame's
/// updates (or after a fixed step). Hiding or destroying the host's object ends them; disabling the
/// host component does not.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Routine> running = new();
    private readonly List<Routine> snapshot = new();

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => running.Count;

    public Routine Start(Behaviour host, IEnumerator body)
    {
        if (!EngineObject.Alive(host) || !host.GameObject.ActiveInHierarchy || host.GameObject.destroyQueued)
        {
            world.Log.Error($"cannot start a routine on {host.DisplayName}: its object is inactive or destroyed");
            return Routine.Finished(host);
        }
        var routine = new Routine(host, body);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>A routine not hosted by any component (the script runner, the host's own sequences).</summary>
    public Routine StartUnhosted(IEnumerator body)
    {
        var routine = new Routine(null, body);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine == null || routine.IsFinished) return;
        routine.IsFinished = true;
        running.Remove(routine);
    }

    /// <summary>
    /// Ends every routine hosted by a component of this object. Hosts are compared by reference: by
    /// now a destroyed host already reads as absent, and it is exactly those routines that must end.
    /// </summary>
    internal void StopHostedBy(GameObject gameObject) => StopWhere(host => ReferenceEquals(host.GameObject, gameObject));

    /// <summary>Ends the routines of one component (destroyed on its own).</summary>
    internal void StopHostedBy(Behaviour behaviour) => StopWhere(host => ReferenceEquals(host, behaviour));

    private void StopWhere(Func<Behaviour, bool> hostMatches)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var r = running[i];
            if (r.Host is not null && hostMatches(r.Host))
            {
                r.IsFinished = true;
                running.RemoveAt(i);
            }
        }
    }

    internal void StopAll()
    {
        foreach (var r in running) r.IsFinished = true;
        running.Clear();
    }

    internal void ResumeFixed() => Resume(fixedPhase: true);

    internal void ResumeFrame() => Resume(fixedPhase: false);

    private void Resume(bool fixedPhase)
    {
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var routine in snapshot)
        {
            if (!routine.IsFinished && IsDue(routine, fixedPhase)) Step(routine);
        }
        snapshot.Clear();
    }

    private bool IsDue(Routine r, bool fixedPhase)
    {
        var time = world.Time;
        return r.waitKind switch
        {
            Routine.WaitKind.FixedStep => fixedPhase,
            _ when fixedPhase => false,
            Routine.WaitKind.Frame => time.FrameCount >= r.resumeFrame,
            Routine.WaitKind.Seconds => time.TimeAsDouble >= r.due,
            Routine.WaitKind.RealSeconds => time.UnscaledTimeAsDouble >= r.due,
            Routine.WaitKind.Routine => r.awaited == null || r.awaited.IsFinished,
            Routine.WaitKind.Task => r.task == null || r.task.IsCompleted,
            Routine.WaitKind.Condition => r.condition == null || r.condition(),
            _ => true,
        };
    }

    private void Step(Routine routine)
    {
        while (!routine.IsFinished)
        {
            var top = routine.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                world.Contain(e, routine.Host, "routine");
                Stop(routine);
                return;
            }
            if (routine.IsFinished) return; // it stopped itself or its object was hidden meanwhile
            if (!more)
            {
                routine.stack.Pop();
                if (routine.stack.Count == 0)
                {
                    Stop(routine);
                    return;
                }
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                routine.stack.Push(nested);
                continue;
            }
            SetWait(routine, top.Current);
            return;
        }
    }

    private void SetWait(Routine r, object? wait)
    {
        var time = world.Time;
        r.awaited = null;
        r.task = null;
        r.condition = null;
        switch (wait)
        {
            case WaitSeconds s:
                r.waitKind = Routine.WaitKind.Seconds;
                r.due = time.TimeAsDouble + s.Seconds;
                break;
            case WaitRealSeconds s:
                r.waitKind = Routine.WaitKind.RealSeconds;
                r.due = time.UnscaledTimeAsDouble + s.Seconds;
                break;
            case WaitFixedStep:
                r.waitKind = Routine.WaitKind.FixedStep;
                break;
            case Routine other:
                r.waitKind = Routine.WaitKind.Routine;
                r.awaited = other;
                break;
            case Task task:
                r.waitKind = Routine.WaitKind.Task;
                r.task = task;
                break;
            case WaitUntil until:
                r.waitKind = Routine.WaitKind.Condition;
                r.condition = until.Condition;
                break;
            default:
                r.waitKind = Routine.WaitKind.Frame;
                r.resumeFrame = time.FrameCount + 1;
                break;
        }
    }
}
