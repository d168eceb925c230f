namespace FiveDays.Platform.Physics;

/// <summary>
/// Pairs of colliders told to ignore each other. A pair lives only while both colliders are in the
/// world: hiding either forgets it (the game re-applies its ignores after showing things again).
/// </summary>
internal sealed class IgnoreTable
{
    private readonly Dictionary<long, (Collider A, Collider B)> pairs = new();
    private readonly List<long> scratch = new();

    public static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public bool Ignored(Collider a, Collider b) =>
        a.IgnoreCount > 0 && b.IgnoreCount > 0 && pairs.ContainsKey(Key(a, b));

    public void Set(Collider a, Collider b, bool ignore)
    {
        var key = Key(a, b);
        if (ignore)
        {
            if (!pairs.TryAdd(key, (a, b))) return;
            a.IgnoreCount++;
            b.IgnoreCount++;
        }
        else if (pairs.Remove(key))
        {
            a.IgnoreCount--;
            b.IgnoreCount--;
        }
    }

    public void Forget(Collider c)
    {
        if (c.IgnoreCount == 0) return;
        scratch.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (pair.A == c || pair.B == c) scratch.Add(key);
        }
        foreach (var key in scratch)
        {
            var (a, b) = pairs[key];
            pairs.Remove(key);
            a.IgnoreCount--;
            b.IgnoreCount--;
        }
    }
}
