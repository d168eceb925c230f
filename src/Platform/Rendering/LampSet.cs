using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// A set of the scene's first 64 lamps, by their place in the list given; a set touching a lamp
/// beyond them is marked <see cref="Overflow"/> and is never taken for another.
/// </summary>
internal readonly record struct LampSet(ulong Lamps, bool Overflow)
{
    public static LampSet operator &(LampSet a, LampSet b) => new(a.Lamps & b.Lamps, a.Overflow || b.Overflow);

    /// <summary>The lamps picked to light a box, at most <paramref name="max"/>.</summary>
    public static LampSet Picked(LampPicker picker, IReadOnlyList<Light> lights, Bounds bounds, int max, StaticBatcher storeys)
    {
        var n = picker.Pick(lights, bounds, max, storeys);
        var set = new LampSet(0, false);
        for (var k = 0; k < n; k++) set = set.With(picker.Picks[k]);
        return set;
    }

    /// <summary>Every lamp whose light can get to the box.</summary>
    public static LampSet Reaching(IReadOnlyList<Light> lights, Bounds bounds, StaticBatcher storeys)
    {
        var set = new LampSet(0, false);
        for (var i = 0; i < lights.Count; i++)
        {
            if (storeys.Reaches(lights[i], bounds)) set = set.With(i);
        }
        return set;
    }

    private LampSet With(int i) => i < 64 ? this with { Lamps = Lamps | 1UL << i } : this with { Overflow = true };
}
