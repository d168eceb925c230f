using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// Runs routines: a new one runs at once up to its first wait; waiting ones resume after the frame's
/// updates (or after a fixed step). Hiding or destroying the host's object ends them; disabling the
/// host component does not. What a finished routine ran on is kept for the next one started, so
/// starting routines in play makes no garbage beyond the caller's own sequence.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<RoutineRun> running = new();
    private readonly List<Routine> snapshot = new();
    private readonly Stack<RoutineRun> kept = new();

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => running.Count;

    /// <summary>How many routines have been started in this world so far.</summary>
    public int Started { get; private set; }

    public Routine Start(Behaviour host, IEnumerator body)
    {
        if (!CanHost(host)) return default;
        var routine = Begin(host);
        routine.Live!.stack.Push(body);
        Step(routine);
        return routine;
    }

    /// <summary>
    /// A routine that waits, then calls <paramref name="then"/> once: the same as a sequence that
    /// yields <paramref name="wait"/> and makes the call, without a sequence object to make.
    /// </summary>
    public Routine Start(Behaviour host, WaitSeconds wait, Action then)
    {
        if (!CanHost(host)) return default;
        var routine = Begin(host);
        var run = routine.Live!;
        run.then = then;
        SetWait(run, wait);
        return routine;
    }

    /// <summary>A routine not hosted by any component (the script runner, the host's own sequences).</summary>
    public Routine StartUnhosted(IEnumerator body)
    {
        var routine = Begin(null);
        routine.Live!.stack.Push(body);
        Step(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine?.Live is { } run) End(run);
    }

    private bool CanHost(Behaviour host)
    {
        if (EngineObject.Alive(host) && host.GameObject.ActiveInHierarchy && !host.GameObject.destroyQueued) return true;
        world.Log.Error($"cannot start a routine on {host.DisplayName}: its object is inactive or destroyed");
        return false;
    }

    private Routine Begin(Behaviour? host)
    {
        var run = kept.Count > 0 ? kept.Pop() : new RoutineRun();
        run.Begin(host);
        Started++;
        running.Add(run);
        return new Routine(run);
    }

    private void End(RoutineRun run)
    {
        running.Remove(run);
        Keep(run);
    }

    private void Keep(RoutineRun run)
    {
        run.Finish();
        kept.Push(run);
    }

    /// <summary>
    /// Ends every routine hosted by a component of this object. Hosts are compared by reference: by
    /// now a destroyed host already reads as absent, and it is exactly those routines that must end.
    /// </summary>
    internal void StopHostedBy(GameObject gameObject)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var r = running[i];
            if (r.Host is not null && ReferenceEquals(r.Host.GameObject, gameObject)) EndAt(i);
        }
    }

    /// <summary>Ends the routines of one component (destroyed on its own).</summary>
    internal void StopHostedBy(Behaviour behaviour)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(running[i].Host, behaviour)) EndAt(i);
        }
    }

    private void EndAt(int index)
    {
        var run = running[index];
        running.RemoveAt(index);
        Keep(run);
    }

    internal void StopAll()
    {
        foreach (var r in running) Keep(r);
        running.Clear();
    }

    internal void ResumeFixed() => Resume(fixedPhase: true);

    internal void ResumeFrame() => Resume(fixedPhase: false);

    private void Resume(bool fixedPhase)
    {
        // Handles, not runs: a routine that ends during this pass and whose run is handed to a new
        // one started meanwhile must not be resumed as if it were still the old one.
        snapshot.Clear();
        foreach (var run in running) snapshot.Add(new Routine(run));
        foreach (var routine in snapshot)
        {
            if (routine.Live is { } run && IsDue(run, fixedPhase)) Step(routine);
        }
        snapshot.Clear();
    }

    private bool IsDue(RoutineRun r, bool fixedPhase)
    {
        var time = world.Time;
        return r.waitKind switch
        {
            RoutineRun.WaitKind.FixedStep => fixedPhase,
            _ when fixedPhase => false,
            RoutineRun.WaitKind.Frame => time.FrameCount >= r.resumeFrame,
            RoutineRun.WaitKind.Seconds => time.TimeAsDouble >= r.due,
            RoutineRun.WaitKind.RealSeconds => time.UnscaledTimeAsDouble >= r.due,
            RoutineRun.WaitKind.Routine => r.awaited.IsFinished,
            RoutineRun.WaitKind.Task => r.task == null || r.task.IsCompleted,
            RoutineRun.WaitKind.Condition => r.condition == null || r.condition(),
            _ => true,
        };
    }

    private void Step(Routine routine)
    {
        while (routine.Live is { } run)
        {
            if (run.then is { } then)
            {
                Call(routine, then);
                return;
            }
            var top = run.stack.Peek();
            var host = run.Host;
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                world.Contain(e, host, "routine");
                Stop(routine);
                return;
            }
            if (routine.IsFinished) return; // it stopped itself or its object was hidden meanwhile
            if (!more)
            {
                run.stack.Pop();
                if (run.stack.Count == 0)
                {
                    Stop(routine);
                    return;
                }
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                run.stack.Push(nested);
                continue;
            }
            SetWait(run, top.Current);
            return;
        }
    }

    /// <summary>A timed call whose wait is over: the call, then the routine ends.</summary>
    private void Call(Routine routine, Action then)
    {
        var host = routine.Host;
        try
        {
            then();
        }
        catch (Exception e)
        {
            world.Contain(e, host, "routine");
        }
        Stop(routine);
    }

    private void SetWait(RoutineRun r, object? wait)
    {
        var time = world.Time;
        r.awaited = default;
        r.task = null;
        r.condition = null;
        switch (wait)
        {
            case WaitSeconds s:
                r.waitKind = RoutineRun.WaitKind.Seconds;
                r.due = time.TimeAsDouble + s.Seconds;
                break;
            case WaitRealSeconds s:
                r.waitKind = RoutineRun.WaitKind.RealSeconds;
                r.due = time.UnscaledTimeAsDouble + s.Seconds;
                break;
            case WaitFixedStep:
                r.waitKind = RoutineRun.WaitKind.FixedStep;
                break;
            case Routine other:
                r.waitKind = RoutineRun.WaitKind.Routine;
                r.awaited = other;
                break;
            case Task task:
                r.waitKind = RoutineRun.WaitKind.Task;
                r.task = task;
                break;
            case WaitUntil until:
                r.waitKind = RoutineRun.WaitKind.Condition;
                r.condition = until.Condition;
                break;
            default:
                r.waitKind = RoutineRun.WaitKind.Frame;
                r.resumeFrame = time.FrameCount + 1;
                break;
        }
    }
}
