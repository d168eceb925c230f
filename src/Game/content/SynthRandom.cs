namespace FiveDays.Game.Content;

/// <summary>
/// Small seeded generator (xorshift) for content: the same seed gives the same texture or sound on
/// every machine, whatever order the clips are built in.
/// </summary>
public sealed class SynthRandom
{
    private uint _state;

    public SynthRandom(int seed) => _state = Mix((uint)seed) | 1u;

    /// <summary>A seed made from a base seed and a name, so each clip has a stream of its own.</summary>
    public static int SeedFor(int seed, string name)
    {
        var h = 2166136261u ^ (uint)seed;
        foreach (var c in name) h = (h ^ c) * 16777619u;
        return (int)Mix(h);
    }

    public static uint Mix(uint x)
    {
        x ^= x >> 16; x *= 0x7feb352d;
        x ^= x >> 15; x *= 0x846ca68b;
        x ^= x >> 16;
        return x;
    }

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Bipolar() => Next() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Range(int min, int maxExclusive) => min + (int)(NextUInt() % (uint)(maxExclusive - min));
}
