/*
 * Plays the built-in walk on a bare figure made of named child objects, then checks the leg
 * angles, the step events and the log. No Play call is made: the test relies on the walk starting
 * by itself.
 */
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Animation;

using Animation = FiveDays.Platform.Animation.Animation;

public class FigureClipsTests
{
    public sealed class Steps : Behaviour
    {
        public int count;

        /// <summary>
        /// Called by the walk clip through its name, so the two must match.
        /// </summary>
        public void step() => count++;
    }

    [Fact]
    public void The_walk_swings_the_legs_opposite_ways_and_steps_twice_a_lap()
    {
        GameObject figure = null!;
        var test = new TestWorld(w =>
        {
            figure = w.CreateObject("Vorna");
            var body = w.CreateObject("Body", figure.Transform);
            // The clips find their parts by these names; the last assertion demands that nothing
            // is logged as a warning.
            foreach (var part in new[] { "Head", "ArmL", "ArmR" }) w.CreateObject(part, body.Transform);
            w.CreateObject("LegL", figure.Transform);
            w.CreateObject("LegR", figure.Transform);
            figure.AddComponent<Animation>().WithClips(FigureClips.Walk(), FigureClips.Idle(), FigureClips.Look(), FigureClips.Strike());
        });
        var steps = figure.AddComponent<Steps>();
        test.StepSeconds(2.1f);

        var left = figure.Transform.Find("LegL")!.LocalEulerAngles.X;
        var right = figure.Transform.Find("LegR")!.LocalEulerAngles.X;
        // Compares as angles, so that 350 and -10 degrees count as the same.
        Assert.Equal(0f, Maths.DeltaAngle(left, -right), 1);
        // Rules out both legs hanging at zero, which would pass the check above.
        Assert.NotEqual(0f, Maths.DeltaAngle(0, left), 1);
        // Two laps of two steps.
        Assert.Equal(4, steps.count);
        Assert.DoesNotContain(test.Lines, l => l.StartsWith("warning:"));
    }
}
