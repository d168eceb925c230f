using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// The lamps that light a box best, at most a given number. A lamp only counts where its light can
/// get (<see cref="StaticBatcher.Reaches"/>): within its range of the box, and on a storey the box
/// reaches into. Among those, a lamp scores by its strength where it meets the box, and the nearer of
/// two equal lamps wins, so the lamp hanging in a room is never crowded out by others that merely
/// touch the room's long walls.
/// </summary>
internal sealed class LampPicker
{
    public const int MostLamps = 16;

    private readonly float[] scores = new float[MostLamps];
    private readonly int[] picks = new int[MostLamps];

    /// <summary>The indices (into the lights given) of the last pick, best first.</summary>
    public ReadOnlySpan<int> Picks => picks;

    /// <param name="only">When given, the indices of the only lights worth looking at (in rising order), as a static batch keeps them.</param>
    public int Pick(IReadOnlyList<Light> lights, Bounds bounds, int max, StaticBatcher storeys, List<int>? only = null)
    {
        max = Math.Min(max, MostLamps);
        if (max <= 0) return 0;
        var n = 0;
        var min = bounds.Min;
        var top = bounds.Max;
        var count = only?.Count ?? lights.Count;
        for (var c = 0; c < count; c++)
        {
            var i = only == null ? c : only[c];
            var l = lights[i];
            if (!storeys.Reaches(l, bounds)) continue;
            float score;
            if (l.Type == LightType.Directional)
            {
                score = 1000f + l.Intensity;
            }
            else
            {
                var p = l.Transform.Position;
                var gap = Vector3.Distance(p, Vector3.Clamp(p, min, top));
                var reach = 1f - gap / l.Range;
                var near = l.Range / (l.Range + Vector3.Distance(p, bounds.Center));
                score = l.Intensity * reach * reach * near;
            }
            var slot = n < max ? n++ : max;
            if (slot == max && score <= scores[max - 1]) continue;
            if (slot == max) slot = max - 1;
            while (slot > 0 && scores[slot - 1] < score)
            {
                scores[slot] = scores[slot - 1];
                picks[slot] = picks[slot - 1];
                slot--;
            }
            scores[slot] = score;
            picks[slot] = i;
        }
        return n;
    }
}
