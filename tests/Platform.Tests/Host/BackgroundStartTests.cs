/*
 * Checks that a scene built on a worker between BeginStart and FinishStart ends up as the host's
 * world, and that calls out of that order throw InvalidOperationException. Two tests hold the
 * build open with a gate inside the scene builder, so the test thread decides when it may end. A
 * failed build surfaces in FinishStart, or in the log when the host is disposed without a join.
 */
using FiveDays.Platform.Host;
using FiveDays.Platform.Tests.Host.Scripting;

namespace FiveDays.Platform.Tests.Host;

/// <summary>The first scene built on a worker while the window opens, joined before the first frame.</summary>
public sealed class BackgroundStartTests
{
    [Fact]
    public void The_joined_build_is_the_scene_and_the_host_steps_on_the_callers_thread()
    {
        using var gate = new ManualResetEventSlim();
        int? builtOn = null;
        using var run = new TestHost(world =>
        {
            // The build blocks here until the test opens the gate, so the early Step is certain to
            // meet an unfinished build.
            gate.Wait();
            builtOn = Environment.CurrentManagedThreadId;
            world.CreateObject("Lamp");
        });

        run.Host.BeginStart("T");
        // The world belongs to the build until it is joined: a frame now would race it.
        var early = Assert.Throws<InvalidOperationException>(() => run.Host.Step());
        Assert.Contains("still being built", early.Message);
        gate.Set();
        run.Host.FinishStart();
        run.Host.Step();

        Assert.NotNull(run.Host.World.Find("Lamp"));
        // builtOn is read only after FinishStart has joined the worker, so the write to it is
        // complete.
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);
        Assert.Equal("T", run.Host.World.CurrentScene);
    }

    [Fact]
    public void A_build_that_throws_is_thrown_again_where_it_is_joined_naming_the_scene()
    {
        using var run = new TestHost(_ => throw new FormatException("bad stair table"));

        run.Host.BeginStart("T");
        var error = Assert.Throws<InvalidOperationException>(run.Host.FinishStart);

        Assert.Contains("'T'", error.Message);
        Assert.Contains("FormatException: bad stair table", error.Message);
        Assert.IsType<FormatException>(error.InnerException);
    }

    [Fact]
    public async Task A_run_closed_while_its_build_is_under_way_waits_for_it_and_logs_its_failure()
    {
        using var gate = new ManualResetEventSlim();
        var run = new TestHost(_ =>
        {
            gate.Wait();
            throw new FormatException("bad stair table");
        });
        run.Host.BeginStart("T");

        // Dispose waits for the build, so calling it directly, before the gate opens, would block
        // this thread for good.
        var closing = Task.Run(run.Dispose);
        gate.Set();
        await closing;

        Assert.Contains(run.Logs.Of(LogLevel.Error), line => line.Contains("bad stair table"));
    }

    [Fact]
    public void A_host_starts_once_however_it_is_started()
    {
        using var run = new TestHost(_ => { });
        run.Host.BeginStart("T");

        Assert.Throws<InvalidOperationException>(() => run.Host.BeginStart("T"));
        run.Host.FinishStart();
        Assert.Throws<InvalidOperationException>(() => run.Host.Start("T"));
        Assert.Throws<InvalidOperationException>(run.Host.FinishStart);
    }
}
