namespace FiveDays.Game.Content;

/// <summary>
/// Tileable cellular (Worley) noise: distance to the nearest scattered point, for pebbles, stone
/// blocks and flecks.
/// </summary>
public static class CellNoise
{
    /// <summary>
    /// At (u, v) in 0..1 texture space with <paramref name="cells"/> cells across: the distance to
    /// the nearest point (in cell units), the distance to the second nearest, and a random value
    /// for the nearest point's cell.
    /// </summary>
    public static (float nearest, float second, float id) Sample(float u, float v, int cells, int seed)
    {
        var x = u * cells;
        var y = v * cells;
        var cx = (int)MathF.Floor(x);
        var cy = (int)MathF.Floor(y);
        var best = float.MaxValue;
        var next = float.MaxValue;
        var id = 0f;
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
        {
            var gx = cx + dx;
            var gy = cy + dy;
            var wx = ((gx % cells) + cells) % cells;
            var wy = ((gy % cells) + cells) % cells;
            var px = gx + TextureNoise.Hash(wx, wy, seed);
            var py = gy + TextureNoise.Hash(wx, wy, seed + 7);
            var d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
            if (d < best)
            {
                next = best;
                best = d;
                id = TextureNoise.Hash(wx, wy, seed + 13);
            }
            else if (d < next) next = d;
        }
        return (best, next, id);
    }
}
