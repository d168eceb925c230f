using System.Globalization;
using System.Numerics;

namespace FiveDays.Platform.Input;

/// <summary>
/// Writes down what the devices did, frame by frame, as the replay commands that do it again: a key
/// going down or up, a finger landing, moving or lifting, look motion, the mouse captured or freed,
/// the stick moved. It is an input source placed after the devices, so it reads their part of the
/// frame; the fingers that keys put on controls are left out, since the keys bring them back.
/// </summary>
public sealed class InputRecorder : IInputSource
{
    private readonly Func<double> clock;
    private readonly List<string> lines = new();
    private readonly HashSet<string> keys = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<int, Vector2> fingers = new();
    private readonly List<int> lifted = new();
    private bool captured;
    private Vector2 stick;

    public InputRecorder(Func<double> clock) => this.clock = clock;

    /// <summary>Runs once, in the first frame recorded, before its input is read.</summary>
    public Action? BeforeFirstFrame { get; set; }

    /// <summary>The recorded lines, each <c>at TIME COMMAND ARGS</c>.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>A run time as a script writes it: never later than the frame it was read in, so the line runs in that frame.</summary>
    public static string Time(double seconds) =>
        (Math.Floor(seconds * 1e6) / 1e6).ToString("0.######", CultureInfo.InvariantCulture);

    private static string Number(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    public void Sample(InputSample sample)
    {
        var first = BeforeFirstFrame;
        BeforeFirstFrame = null;
        first?.Invoke();
        var at = Time(clock());
        void Line(string command) => lines.Add($"at {at} {command}");

        foreach (var key in sample.HeldKeys)
        {
            if (keys.Add(key)) Line($"keydown {key}");
        }
        foreach (var key in keys.Where(k => !sample.HeldKeys.Contains(k)).ToList())
        {
            keys.Remove(key);
            Line($"keyup {key}");
        }

        lifted.Clear();
        lifted.AddRange(fingers.Keys);
        foreach (var c in sample.Contacts)
        {
            if (c.FromKeys || c.Canceled) continue;
            lifted.Remove(c.FingerId);
            if (fingers.TryGetValue(c.FingerId, out var was) && was == c.Position) continue;
            fingers[c.FingerId] = c.Position;
            Line($"touch {c.FingerId} {Number(c.Position.X)} {Number(c.Position.Y)}");
        }
        foreach (var id in lifted)
        {
            fingers.Remove(id);
            Line($"lift {id}");
        }

        if (sample.LookDelta != Vector2.Zero) Line($"mouse {Number(sample.LookDelta.X)} {Number(sample.LookDelta.Y)}");
        if (sample.LookCaptured != captured)
        {
            captured = sample.LookCaptured;
            Line($"captured {(captured ? "on" : "off")}");
        }
        if (sample.MoveStick != stick)
        {
            stick = sample.MoveStick;
            Line($"stick {Number(stick.X)} {Number(stick.Y)}");
        }
    }
}
