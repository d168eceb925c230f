/*
 * Pins the rules of routines, iterator methods that a Behaviour starts and the world resumes frame
 * by frame. Make builds a one-object world; a test then starts routines on its host, steps frames
 * of 1/60 s, and reads counters or logs that the iterator bodies fill in. The cases cover waits,
 * nesting, the ways a routine ends with its host, errors, and handles that outlive their routine.
 * The last test measures that timed calls allocate nothing once warmed up.
 */
using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Loop;

public class RoutineTests
{
    /// <summary>
    /// Has no behaviour of its own; it exists because routines need a component to belong to.
    /// </summary>
    private sealed class Host : Behaviour
    {
    }

    /// <summary>
    /// The scene builder hands the component out through the captured variable, and one frame is
    /// stepped so that tests start from a running world rather than a fresh one.
    /// </summary>
    private static (TestWorld World, Host Host) Make()
    {
        Host? host = null;
        var t = new TestWorld(w => host = w.CreateObject("endDay").AddComponent<Host>());
        t.Step();
        return (t, host!);
    }

    [Fact]
    public void The_first_segment_runs_inside_the_start_call()
    {
        var (_, host) = Make();
        var log = new List<string>();
        IEnumerator Body()
        {
            log.Add("before");
            yield return new WaitSeconds(1);
            log.Add("after");
        }
        host.StartRoutine(Body());
        // No frame is stepped after the start, so "before" can only have come from inside the
        // StartRoutine call.
        Assert.Equal(new[] { "before" }, log);
    }

    [Theory]
    [InlineData(0.5f, 29, false)]
    [InlineData(0.5f, 31, true)]
    [InlineData(2f, 119, false)]
    [InlineData(2f, 121, true)]
    public void Scaled_waits_resume_after_their_time(float seconds, int frames, bool resumed)
    {
        var (t, host) = Make();
        var done = false;
        IEnumerator Body()
        {
            yield return new WaitSeconds(seconds);
            done = true;
        }
        host.StartRoutine(Body());
        // At 60 frames a second 0.5 s is 30 frames and 2 s is 120. The rows test one frame to
        // either side, so rounding in the summed time cannot flip the result.
        t.Step(frames);
        Assert.Equal(resumed, done);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_but_real_waits_run()
    {
        var (t, host) = Make();
        bool scaled = false, real = false;
        IEnumerator Scaled() { yield return new WaitSeconds(0.1f); scaled = true; }
        IEnumerator Real() { yield return new WaitRealSeconds(0.1f); real = true; }
        host.StartRoutine(Scaled());
        host.StartRoutine(Real());
        // Set after both starts, so the waits are already pending when scaled time stops. Thirty
        // frames are 0.5 s of real time, well past the 0.1 s wait.
        t.World.Time.TimeScale = 0;
        t.Step(30);
        Assert.False(scaled);
        Assert.True(real);
        Assert.Equal(0f, t.World.Time.DeltaTime);
    }

    [Fact]
    public void Nested_routines_and_waiting_for_another_routine()
    {
        var (t, host) = Make();
        var log = new List<string>();
        IEnumerator Fade()
        {
            log.Add("fade start");
            yield return null;
            yield return null;
            log.Add("fade end");
        }
        IEnumerator Day()
        {
            // Yielding an iterator runs it as part of this routine, and Day goes on only when Fade
            // has finished.
            yield return Fade();
            log.Add("after nested");
            var other = host.StartRoutine(Fade());
            // Here Fade is a routine of its own, and yielding its handle waits for it to end.
            yield return other;
            log.Add("after other");
        }
        host.StartRoutine(Day());
        // The nested body's first segment also runs within the start call, with no frame in
        // between.
        Assert.Equal(new[] { "fade start" }, log);
        t.Step(10);
        Assert.Equal(new[] { "fade start", "fade end", "after nested", "fade start", "fade end", "after other" }, log);
    }

    [Fact]
    public void Several_copies_of_one_routine_run_independently()
    {
        var (t, host) = Make();
        var ticks = new int[3];
        IEnumerator Timer(int i, float wait)
        {
            yield return new WaitSeconds(wait);
            ticks[i]++;
        }
        // Each call to Timer makes a new iterator with its own index and wait, so the copies share
        // only the ticks array.
        host.StartRoutine(Timer(0, 0.1f));
        host.StartRoutine(Timer(1, 0.5f));
        host.StartRoutine(Timer(2, 0.1f));
        t.Step(10);
        // Ten frames are 0.167 s: past the two 0.1 s waits but short of 0.5 s. Thirty more bring
        // it to 0.667 s.
        Assert.Equal(new[] { 1, 0, 1 }, ticks);
        t.Step(30);
        Assert.Equal(new[] { 1, 1, 1 }, ticks);
    }

    [Fact]
    public void Hiding_the_host_object_ends_its_routines_but_disabling_the_component_does_not()
    {
        var (t, host) = Make();
        var count = 0;
        IEnumerator Loop()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }
        var routine = host.StartRoutine(Loop());
        host.Enabled = false;
        t.Step(3);
        // One count from the start call and three from the steps, all made while the component was
        // disabled.
        Assert.Equal(4, count);
        Assert.True(routine.IsRunning);
        host.GameObject.SetActive(false);
        t.Step(3);
        Assert.Equal(4, count);
        // Hiding ends the routine for good rather than pausing it, so the handle reads finished.
        Assert.True(routine.IsFinished);
    }

    /// <summary>
    /// The ways a host can go away: itself, an ancestor, its component alone, or its whole scene,
    /// by either load call.
    /// </summary>
    public enum Ending { DestroyObject, DestroyParent, DestroyGrandparent, DestroyComponent, LoadScene, LoadSceneNow }

    [Theory]
    [InlineData(Ending.DestroyObject)]
    [InlineData(Ending.DestroyParent)]
    [InlineData(Ending.DestroyGrandparent)]
    [InlineData(Ending.DestroyComponent)]
    [InlineData(Ending.LoadScene)]
    [InlineData(Ending.LoadSceneNow)]
    public void Routines_end_with_their_destroyed_host(Ending ending)
    {
        Host? host = null;
        GameObject? grandparent = null, parent = null;
        var t = new TestWorld(w =>
        {
            grandparent = w.CreateObject("house");
            parent = w.CreateObject("bedroom", grandparent.Transform);
            host = w.CreateObject("wakeUp", parent.Transform).AddComponent<Host>();
        });
        // An empty scene, so loading it leaves nothing of the old one behind.
        t.World.Scenes.Register("Next", _ => { });
        t.Step();
        var ticks = 0;
        IEnumerator WakeUp()
        {
            while (true)
            {
                ticks++;
                // A resume after the host is gone would touch a destroyed object here, which the
                // check for no errors at the end could reveal.
                _ = host!.Transform.Position; // touches its object every frame, as a wake-up sequence does
                yield return null;
            }
        }
        var routine = host!.StartRoutine(WakeUp());
        // The number of routines without this one; coming back to it at the end shows that the
        // ended routine is no longer counted.
        var others = t.World.Routines.Count - 1;
        switch (ending)
        {
            case Ending.DestroyObject: t.World.Destroy(host.GameObject); break;
            case Ending.DestroyParent: t.World.Destroy(parent); break;
            case Ending.DestroyGrandparent: t.World.Destroy(grandparent); break;
            case Ending.DestroyComponent: t.World.Destroy(host); break;
            case Ending.LoadScene: t.World.LoadScene("Next"); break;
            case Ending.LoadSceneNow: t.World.LoadSceneNow("Next"); break;
        }
        t.Step(5);
        // Taken once the ending has had five frames to take effect; five more must then add
        // nothing.
        var ticksAfter = ticks;
        t.Step(5);
        Assert.True(routine.IsFinished);
        Assert.Equal(ticksAfter, ticks);
        // The first tick comes from the start call. The upper bound leaves room for an ending that
        // takes effect a little after the call, but not for a routine that runs on.
        Assert.InRange(ticks, 1, 3);
        Assert.Equal(others, t.World.Routines.Count);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Starting_a_routine_on_a_hidden_object_is_refused_and_logged()
    {
        var (t, host) = Make();
        host.GameObject.SetActive(false);
        var ran = false;
        IEnumerator Body() { ran = true; yield break; }
        var routine = host.StartRoutine(Body());
        Assert.False(ran);
        // The caller still gets a usable handle, one that is already finished, so it need not
        // check for a refusal before using it.
        Assert.True(routine.IsFinished);
        // The error names the object, which is how the failed start can be traced.
        Assert.Contains(t.Errors, e => e.Contains("endDay"));
    }

    [Fact]
    public void Stopping_one_routine_leaves_the_others()
    {
        var (t, host) = Make();
        int a = 0, b = 0;
        // The counter comes in as a delegate because iterator methods cannot take ref parameters.
        IEnumerator Count(Action tick) { while (true) { tick(); yield return null; } }
        var ra = host.StartRoutine(Count(() => a++));
        host.StartRoutine(Count(() => b++));
        host.StopRoutine(ra);
        t.Step(5);
        // Only the tick from the start call; the routine was stopped before any frame resumed it.
        Assert.Equal(1, a);
        // One tick from the start call plus five resumed frames.
        Assert.Equal(6, b);
    }

    [Fact]
    public void A_routine_that_throws_ends_and_is_logged()
    {
        var (t, host) = Make();
        IEnumerator Bad()
        {
            // Puts the throw into a resumed segment, so it happens during a step and not inside
            // StartRoutine.
            yield return null;
            throw new InvalidOperationException("bad step");
        }
        var r = host.StartRoutine(Bad());
        t.Step(2);
        Assert.True(r.IsFinished);
        // The log entry must hold the exception's message and say whose routine it was, as object
        // name and component type.
        Assert.Contains(t.Errors, e => e.Contains("bad step") && e.Contains("endDay.Host"));
    }

    [Fact]
    public void Waiting_for_a_task_and_for_fixed_steps()
    {
        var (t, host) = Make();
        // Lets the test choose the moment the task completes, as a slow web answer would.
        var source = new TaskCompletionSource<string>();
        var got = "";
        var fixedSteps = 0;
        IEnumerator Web()
        {
            yield return source.Task;
            // Reading Result does not block, because the routine is resumed only after the task
            // has completed.
            got = source.Task.Result;
        }
        IEnumerator Steps()
        {
            for (var i = 0; i < 5; i++)
            {
                yield return WaitFixedStep.Instance;
                fixedSteps++;
            }
        }
        host.StartRoutine(Web());
        host.StartRoutine(Steps());
        t.Step(3);
        // Three frames with the task unfinished must leave the routine waiting.
        Assert.Equal("", got);
        source.SetResult("{\"code\":0}");
        t.Step(3);
        Assert.Equal("{\"code\":0}", got);
        // Six frames are 0.1 s, which has to hold at least five fixed steps. The loop stops at
        // five, so extra steps would not show.
        Assert.Equal(5, fixedSteps);
    }

    /// <summary>
    /// What a caller may still do with an old handle: stop it, read its state, or wait for it.
    /// </summary>
    public enum StaleUse { Stop, ReadState, AwaitIt }

    /// <summary>
    /// A finished routine's run is handed to the next routine started; whatever the old handle is
    /// used for, it must neither touch the new routine nor read as it.
    /// </summary>
    [Theory]
    [InlineData(StaleUse.Stop)]
    [InlineData(StaleUse.ReadState)]
    [InlineData(StaleUse.AwaitIt)]
    public void A_finished_routines_handle_never_reaches_the_routine_started_after_it(StaleUse use)
    {
        var (t, host) = Make();
        IEnumerator Short() { yield return null; }
        var old = host.StartRoutine(Short());
        // Enough frames for Short to end, so its run is free for reuse before Long starts.
        t.Step(2);
        Assert.True(old.IsFinished);
        var ticks = 0;
        IEnumerator Long() { while (true) { ticks++; yield return null; } }
        var next = host.StartRoutine(Long());
        var waited = false;
        IEnumerator Waiter() { yield return old; waited = true; }
        switch (use)
        {
            case StaleUse.Stop: host.StopRoutine(old); break;
            // The old handle must go on describing its own ended routine: finished, without a
            // host, and unequal to the new handle.
            case StaleUse.ReadState: Assert.True(old.IsFinished && !old.IsRunning && old.Host == null && old != next); break;
            case StaleUse.AwaitIt: host.StartRoutine(Waiter()); break;
        }
        t.Step(3);
        Assert.True(next.IsRunning);
        // One tick from the start call and three from the steps. Had the old handle stopped the
        // new routine, the count would have stayed at 1.
        Assert.Equal(4, ticks);
        // Demanded only in the AwaitIt case: waiting on a finished handle must let the waiter go
        // on instead of tying it to the endless Long.
        Assert.True(use != StaleUse.AwaitIt || waited);
        host.StopRoutine(next);
        // The routine's own handle still stops it, so the old handle's lack of effect does not
        // come from stopping being broken.
        Assert.True(next.IsFinished);
    }

    [Fact]
    public void A_routine_ended_during_a_pass_is_not_resumed_as_the_one_started_in_its_place()
    {
        var (t, host) = Make();
        var log = new List<string>();
        // Needs a value before Killer's body can capture it. The real handle is assigned after
        // Killer has started, which is in time because Killer yields once before using it.
        Routine victim = default;
        IEnumerator Newcomer()
        {
            log.Add($"newcomer 1 at {t.World.Time.FrameCount}");
            yield return new WaitSeconds(0f); // due at once: any resume pass after this one
            log.Add($"newcomer 2 at {t.World.Time.FrameCount}");
        }
        IEnumerator Killer()
        {
            yield return null;
            // Killer was started first and so is resumed first; Victim is stopped before its own
            // turn in the same pass, and the newcomer starts while that pass is still going on.
            host.StopRoutine(victim);
            host.StartRoutine(Newcomer());
        }
        IEnumerator Victim() { while (true) { yield return null; log.Add("victim"); } }
        host.StartRoutine(Killer());
        victim = host.StartRoutine(Victim());
        var frame = t.World.Time.FrameCount;
        t.Step(3);
        // The newcomer's second segment must wait for the next frame even though its wait is zero.
        // "victim" is missing because its first log entry would come only after a resume.
        Assert.Equal(new[] { $"newcomer 1 at {frame + 1}", $"newcomer 2 at {frame + 2}" }, log);
    }

    [Fact]
    public void A_timed_call_runs_once_after_its_wait_and_ends_with_its_hidden_host()
    {
        var (t, host) = Make();
        var calls = 0;
        // One wait object serves several calls, so the time already waited must be kept per
        // routine and not in the object.
        var wait = new WaitSeconds(0.5f);
        var first = host.StartRoutine(wait, () => calls++);
        var second = host.StartRoutine(wait, () => calls++);
        // One frame short of the 30 that make up 0.5 s.
        t.Step(29);
        Assert.Equal(0, calls);
        Assert.True(first.IsRunning);
        t.Step(2);
        Assert.Equal(2, calls);
        Assert.True(first.IsFinished && second.IsFinished);
        host.StartRoutine(wait, () => calls++);
        host.GameObject.SetActive(false);
        t.Step(60);
        // Sixty frames are twice the wait, so the third call would have been made had its host not
        // been hidden.
        Assert.Equal(2, calls);
        // Neither the two finished calls nor the ended one may still be counted.
        Assert.Equal(0, t.World.Routines.Count);
    }

    [Fact]
    public void Starting_and_ending_timed_calls_in_play_makes_no_garbage()
    {
        var (t, host) = Make();
        var calls = 0;
        var wait = new WaitSeconds(0.1f);
        // Made once, outside the rounds, so that the delegate's own allocation does not enter the
        // measurement.
        Action call = () => calls++;
        void Round()
        {
            for (var i = 0; i < 8; i++) host.StartRoutine(wait, call);
            // Ten frames outlast the 0.1 s wait, so all eight calls have ended before the next
            // round and their runs can be used again.
            t.Step(10);
        }
        // A warm-up: first-time allocations, such as growing internal storage, happen before the
        // counter is read.
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) Round();
        // The counter covers this thread only, which is the one that starts and steps the routines
        // here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Six rounds of eight, the warm-up included; without this check a call that never ran
        // would also pass as free of garbage.
        Assert.Equal(48, calls);
    }
}
