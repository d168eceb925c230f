namespace FiveDays.Platform.Animation;

/// <summary>
/// Finds the events a state passed while its time moved from one value to another, in the order it
/// passed them: every lap of a looping clip, both ways of a ping-pong clip.
/// </summary>
internal static class ClipEventTimes
{
    private const int MaxLapsPerFrame = 64;

    public static void Collect(AnimationState state, float from, float to, List<(float At, AnimationEvent Event)> into)
    {
        var events = state.Clip.Events;
        if (events.Count == 0 || from == to && !state.JustStarted) return;
        var forward = to >= from;
        var lo = Math.Min(from, to);
        var hi = Math.Max(from, to);
        // The starting point counts only on the first frame of a play, so an event exactly where a
        // frame ended does not fire again on the next one.
        var includeLo = !forward || state.JustStarted;
        var includeHi = forward || state.JustStarted;
        var start = into.Count;
        var length = state.Length;
        for (var i = 0; i < events.Count; i++)
        {
            var evt = events[i];
            var at = Math.Clamp(evt.Time, 0f, length);
            switch (state.WrapMode)
            {
                case WrapMode.Loop when length > 0:
                    AddLaps(evt, at, length, lo, hi, includeLo, includeHi, into);
                    break;
                case WrapMode.PingPong when length > 0:
                    AddLaps(evt, at, 2 * length, lo, hi, includeLo, includeHi, into);
                    if (at > 0 && at < length) AddLaps(evt, 2 * length - at, 2 * length, lo, hi, includeLo, includeHi, into);
                    break;
                default:
                    if (Within(at, lo, hi, includeLo, includeHi)) into.Add((at, evt));
                    break;
            }
        }
        var passed = into.Count - start;
        if (passed > 1)
        {
            into.Sort(start, passed, forward ? Ascending.Instance : Descending.Instance);
        }
    }

    private static void AddLaps(AnimationEvent evt, float first, float period, float lo, float hi, bool includeLo, bool includeHi,
        List<(float, AnimationEvent)> into)
    {
        var k = (int)Math.Ceiling((lo - first) / period);
        var last = (int)Math.Floor((hi - first) / period);
        for (var laps = 0; k <= last && laps < MaxLapsPerFrame; k++, laps++)
        {
            var at = first + k * period;
            if (Within(at, lo, hi, includeLo, includeHi)) into.Add((at, evt));
        }
    }

    private static bool Within(float t, float lo, float hi, bool includeLo, bool includeHi) =>
        (includeLo ? t >= lo : t > lo) && (includeHi ? t <= hi : t < hi);

    private sealed class Ascending : IComparer<(float At, AnimationEvent Event)>
    {
        public static readonly Ascending Instance = new();
        public int Compare((float At, AnimationEvent Event) a, (float At, AnimationEvent Event) b) => a.At.CompareTo(b.At);
    }

    private sealed class Descending : IComparer<(float At, AnimationEvent Event)>
    {
        public static readonly Descending Instance = new();
        public int Compare((float At, AnimationEvent Event) a, (float At, AnimationEvent Event) b) => b.At.CompareTo(a.At);
    }
}
