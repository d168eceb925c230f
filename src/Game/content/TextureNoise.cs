namespace FiveDays.Game.Content;

/// <summary>
/// Tileable value noise and fractal sums of it for the generated textures. Coordinates are in
/// lattice cells; the lattice wraps every <c>period</c> cells, so a texture built on it tiles.
/// </summary>
public static class TextureNoise
{
    /// <summary>A pseudo-random value in [0, 1) for a lattice point.</summary>
    public static float Hash(int x, int y, int seed) =>
        (SynthRandom.Mix((uint)x * 0x9E3779B1u ^ SynthRandom.Mix((uint)y * 0x85EBCA77u ^ (uint)seed)) >> 8) * (1f / 16777216f);

    /// <summary>Smoothly interpolated lattice noise in [0, 1), wrapping every <paramref name="period"/> cells.</summary>
    public static float Value(float x, float y, int period, int seed) => Value(x, y, period, period, seed);

    /// <summary>Lattice noise with different wrap periods across and down (for grain and blades).</summary>
    public static float Value(float x, float y, int periodX, int periodY, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var u = fx * fx * (3 - 2 * fx);
        var v = fy * fy * (3 - 2 * fy);
        int Wrap(int i, int period) => ((i % period) + period) % period;
        var a = Hash(Wrap(x0, periodX), Wrap(y0, periodY), seed);
        var b = Hash(Wrap(x0 + 1, periodX), Wrap(y0, periodY), seed);
        var c = Hash(Wrap(x0, periodX), Wrap(y0 + 1, periodY), seed);
        var d = Hash(Wrap(x0 + 1, periodX), Wrap(y0 + 1, periodY), seed);
        return a + (b - a) * u + (c - a) * v + (a - b - c + d) * u * v;
    }

    /// <summary>
    /// Fractal sum of <paramref name="octaves"/> layers of value noise at (u, v) in 0..1 texture
    /// space, starting at <paramref name="cells"/> cells across; result in [0, 1).
    /// </summary>
    public static float Fbm(float u, float v, int cells, int octaves, int seed, float gain = 0.5f) =>
        Fbm(u, v, cells, cells, octaves, seed, gain);

    /// <summary>Fractal noise stretched: <paramref name="cellsX"/> cells across, <paramref name="cellsY"/> down.</summary>
    public static float Fbm(float u, float v, int cellsX, int cellsY, int octaves, int seed, float gain = 0.5f)
    {
        var sum = 0f;
        var amp = 1f;
        var norm = 0f;
        for (var o = 0; o < octaves; o++)
        {
            var nx = cellsX << o;
            var ny = cellsY << o;
            sum += amp * Value(u * nx, v * ny, nx, ny, seed + o * 101);
            norm += amp;
            amp *= gain;
        }
        return sum / norm;
    }
}
