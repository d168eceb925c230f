/*
 * Checks how the world's clock drives fixed and per-frame updates, including a pause and a refused
 * negative scale. A counting behaviour, attached through the test world's setup callback, records
 * what it saw so the tests can read it after stepping.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Loop;

public class TimeTests
{
    private sealed class StepCounter : Behaviour
    {
        public int steps;
        public float stepDelta;
        public float frameDelta;
        protected internal override void FixedUpdate()
        {
            steps++;
            stepDelta = Time.DeltaTime;
        }
        protected internal override void Update() => frameDelta = Time.DeltaTime;
    }

    /// <summary>
    /// One second in frames of 1/60 gives 50 steps of 0.02, while a single 0.5 s frame would hold
    /// 25 and is cut to 5. The range allows one step fewer because the added-up float time may fall
    /// just short of a step.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 60, 50)]
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.5f, 1, 5)]   // at most five steps in a frame
    public void Fixed_steps_of_a_fiftieth_of_a_second(float dt, int frames, int expectedSteps)
    {
        StepCounter? c = null;
        var t = new TestWorld(w => c = w.CreateObject("Player").AddComponent<StepCounter>());
        t.Step(frames, dt);
        Assert.InRange(c!.steps, expectedSteps - 1, expectedSteps);
        Assert.Equal(0.02f, c.stepDelta);
    }

    [Fact]
    public void The_pause_stops_fixed_steps_and_zeroes_frame_time()
    {
        StepCounter? c = null;
        var t = new TestWorld(w => c = w.CreateObject("Player").AddComponent<StepCounter>());
        t.Step(10);
        var steps = c!.steps;
        t.World.Time.TimeScale = 0;
        t.Step(30);
        Assert.Equal(steps, c.steps);
        Assert.Equal(0f, c.frameDelta);
        Assert.True(t.World.Time.UnscaledTime > 0.6f);
    }

    [Fact]
    public void Negative_time_scale_is_refused()
    {
        var t = new TestWorld();
        Assert.Throws<ArgumentOutOfRangeException>(() => t.World.Time.TimeScale = -1);
    }
}
