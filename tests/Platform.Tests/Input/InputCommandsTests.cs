/*
 * Runs the script commands press, hold, key, move and look against a small scene and checks their
 * effect on controls, the printed errors and the exit code. Host builds the scene, registers the
 * commands, and plays a one-line script for one second before the test looks at anything. The
 * private Knob and Looker components record what the input system sends them.
 */
using System.Numerics;
using FiveDays.Platform.Host.Commands;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Host.Scripting;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.Input;

public class InputCommandsTests
{
    /// <summary>
    /// One control for each case: a plain button, a hidden one, a covered one and a movement knob.
    /// The covered button spans x 700-900 and y 100-160, wholly inside the later-made veil at x
    /// 650-1050 and y 50-250; moving either rectangle can break the "covered by" row.
    /// </summary>
    private static void Scene(World w)
    {
        var canvas = w.CreateObject("Canvas").AddComponent<Canvas>();
        // Counting up instead of setting 1 lets the press test notice a double click.
        Control(w, canvas, "playButton", new ScreenRect(100, 100, 200, 60)).AddComponent<Button>().OnClick.AddListener(() => w.Prefs.SetInt("played", w.Prefs.GetInt("played") + 1));
        Control(w, canvas, "hiddenButton", new ScreenRect(400, 100, 200, 60)).SetActive(false);
        Control(w, canvas, "coveredButton", new ScreenRect(700, 100, 200, 60));
        Control(w, canvas, "veil", new ScreenRect(650, 50, 400, 200));
        Control(w, canvas, "JoystickParent", new ScreenRect(100, 300, 100, 100)).AddComponent<Knob>();
        w.CreateObject("Main Camera").AddComponent<Looker>();
    }

    private static GameObject Control(World w, Canvas canvas, string name, ScreenRect rect)
    {
        var go = w.CreateObject(name, canvas.Transform);
        RectTransform.Of(go).SetScreenRect(rect);
        go.AddComponent<Image>();
        return go;
    }

    /// <summary>
    /// Returns after a full second of run time, so commands given at 0.1 s have run and a
    /// half-second drag has ended. The caller owns the host and must dispose it.
    /// </summary>
    private static TestHost Host(string script)
    {
        var host = new TestHost(Scene, script, InputCommands.Register);
        host.Host.Start("T");
        host.Host.RunFor(1);
        return host;
    }

    [Fact]
    public void Press_taps_the_centre_of_a_shown_control()
    {
        using var host = Host("at 0.1 press playButton");
        Assert.Equal(1, host.Host.World.Prefs.GetInt("played"));
        Assert.Equal(0, host.Host.ExitCode);
    }

    [Theory]
    [InlineData("press hiddenButton", "cannot press 'hiddenButton': it is hidden")]
    [InlineData("press coveredButton", "cannot press 'coveredButton': it is covered by 'veil'")]
    [InlineData("hold nothing 1", "no object named 'nothing'")]
    [InlineData("key PageUp", "unknown key 'PageUp'")]
    [InlineData("move 1 2", "usage: move X Y S")]
    public void Refused_commands_print_an_error_and_fail_the_run(string command, string message)
    {
        using var host = Host("at 0.1 " + command);
        // Both parts must be in the same output line, so an unrelated error cannot satisfy the
        // test.
        Assert.Contains(host.Lines, l => l.Contains("error") && l.Contains(message));
        // A refused command does not throw out of RunFor; it shows up as exit code 2, where a good
        // run gives 0.
        Assert.Equal(2, host.Host.ExitCode);
    }

    [Fact]
    public void Move_drags_the_knob_up_the_screen_for_the_seconds_given()
    {
        using var host = Host("at 0.1 move 0 40 0.5");
        var knob = host.Host.World.Find("JoystickParent")!.GetComponent<Knob>()!;
        // A resting finger sends no more drags; the knob keeps its offset until the finger lifts.
        Assert.Equal([new Vector2(0, 40)], knob.Offsets);
        // The finger goes down at about 0.1 s and stays 0.5 s, so it lifts near 0.6 s; the range
        // leaves room for a few frames of 1/60 s.
        Assert.InRange(knob.EndedAt, 0.59f, 0.64f);
    }

    [Fact]
    public void Look_turns_the_look_target_by_degrees()
    {
        using var host = Host("at 0.1 look 30 -10");
        Assert.Equal(new Vector2(30, -10), host.Host.World.Find("Main Camera")!.GetComponent<Looker>()!.Turned);
    }

    private sealed class Knob : Behaviour, IMovementKnob, IDragHandler, IEndDragHandler
    {
        public List<Vector2> Offsets { get; } = new();
        public float EndedAt { get; private set; }
        /// <summary>
        /// Measured from where the finger landed, not from the previous event, so one entry holds
        /// the whole offset.
        /// </summary>
        public void OnDrag(PointerEventData data) => Offsets.Add(data.Position - data.PressPosition);
        /// <summary>
        /// Unscaled time is the clock that script times are given in, so the two can be compared
        /// directly.
        /// </summary>
        public void OnEndDrag(PointerEventData data) => EndedAt = Time.UnscaledTime;
    }

    private sealed class Looker : Behaviour, ILookTarget
    {
        public Vector2 Turned { get; private set; }
        /// <summary>
        /// Adds the turns up, so the total is right whether the look arrives in one call or is
        /// spread over several frames.
        /// </summary>
        public void Turn(float yawDegrees, float pitchDegrees) => Turned += new Vector2(yawDegrees, pitchDegrees);
    }
}
