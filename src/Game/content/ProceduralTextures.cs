/*
 * Generates the surface textures pixel by pixel from noise and simple geometry. Each public
 * surface method hands Paint a function from (u, v) to a colour, and Paint evaluates it at every
 * pixel centre and converts the result with ToByte. The colour functions keep no state and take
 * their variation from the seed, with small offsets so that layers of one surface do not share a
 * pattern. For a texture to tile, its patterns must repeat a whole number of times across 0..1,
 * and alternating rows need an even count.
 */
using System.Numerics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Content.TextureNoise;

namespace FiveDays.Game.Content;

/// <summary>
/// The house's surfaces, generated from a seed: old floorboards, faded wallpaper, brick, concrete,
/// tiles, grass, rusty metal, fabric, gravel and cellar stone. Every texture tiles.
/// </summary>
public static class ProceduralTextures
{
    /// <summary>Floorboards running across, each plank its own shade, with grain and dark seams.</summary>
    public static TextureData Wood(int seed, int size = 256) => Paint(TextureNames.Wood, size, (u, v) =>
    {
        const int planks = 4;
        // Splits v into a plank number and a position within the plank: v = 0.3 gives 1.2, so row
        // 1 and across 0.2.
        var row = (int)(v * planks);
        var across = v * planks - row;
        var joint = Hash(row, 0, seed);
        // Shifts each row by its own amount and keeps the fraction, so board ends do not line up:
        // u = 0.8 with joint 0.5 gives 0.3. Wrapping keeps the row continuous over the texture's
        // edge.
        var x = u + joint - MathF.Floor(u + joint);
        var tint = 0.8f + 0.4f * Hash(row, 1, seed) + (x < 0.5f ? 0 : 0.1f * (Hash(row, 2, seed) - 0.5f));
        var warp = Fbm(u, v, 2, 8, 3, seed + 5);
        // Six grain lines per plank, bent by the noise; the row term shifts the pattern so that
        // neighbouring planks differ.
        var grain = 0.5f + 0.5f * MathF.Sin((across * 6 + warp * 9 + row * 1.7f) * MathF.PI * 2);
        var fine = Fbm(u, v, 16, 128, 2, seed + 9);
        var shade = (0.55f + 0.3f * grain * grain + 0.3f * (fine - 0.5f)) * tint;
        // At 256 pixels a plank is 64 high, so 0.025 darkens about 1.6 pixels on each side of a
        // seam, and 0.006 of the full width about 1.5 pixels at a board end.
        var seam = MathF.Min(across, 1 - across) < 0.025f || MathF.Min(x, 1 - x) < 0.006f ? 0.35f : 1;
        return new Vector3(0.42f, 0.27f, 0.14f) * shade * seam;
    });

    /// <summary>Old wallpaper: faded vertical stripes, a damask flower in each cell, damp stains.</summary>
    public static TextureData Wallpaper(int seed, int size = 256) => Paint(TextureNames.Wallpaper, size, (u, v) =>
    {
        const int cells = 4;
        var cx = u * cells - MathF.Floor(u * cells) - 0.5f;
        var cy = v * cells - MathF.Floor(v * cells) - 0.5f;
        // Every other row of cells moves by half a cell. The cell count must stay even, or two
        // rows with the same shift would meet where the texture repeats.
        var stagger = ((int)(v * cells) % 2 == 0) ? 0 : 0.5f;
        // Brings the shifted position back to -0.5..0.5 around the nearest flower: 0.3 + 0.5 = 0.8
        // becomes -0.2.
        cx = cx + stagger - MathF.Round(cx + stagger);
        var radius = MathF.Sqrt(cx * cx + cy * cy);
        var angle = MathF.Atan2(cy, cx);
        // Five petals, with a radius swinging between 0.13 and 0.31. It has to stay below 0.5, or
        // the cell border would cut the flower off.
        var petal = 0.22f + 0.09f * MathF.Cos(5 * angle);
        var flower = radius < petal && radius > 0.05f ? 1f : 0;
        var stripe = MathF.Abs(u * 16 - MathF.Round(u * 16)) < 0.06f ? 1f : 0;
        var baseColor = new Vector3(0.50f, 0.47f, 0.34f);
        var motif = new Vector3(0.36f, 0.33f, 0.25f);
        // Taking the larger weight instead of the sum keeps the colour between base and motif
        // where a flower crosses a stripe.
        var colour = Vector3.Lerp(baseColor, motif, MathF.Max(flower * 0.8f, stripe * 0.6f));
        var fade = 0.85f + 0.25f * Fbm(u, v, 4, 4, seed);
        // Only noise above 0.55 leaves a stain, which gives separate patches instead of an even
        // dirtying.
        var stain = MathF.Max(0, Fbm(u, v, 2, 3, 4, seed + 3) - 0.55f) * 1.5f;
        return colour * fade * (1 - stain);
    });

    /// <summary>Running-bond brick with recessed mortar.</summary>
    public static TextureData Brick(int seed, int size = 256) => Paint(TextureNames.Brick, size, (u, v) =>
    {
        const int rows = 8, perRow = 4;
        var row = (int)(v * rows);
        var y = v * rows - row;
        var shifted = u * perRow + (row % 2) * 0.5f;
        // The modulo gives a brick that crosses the right edge the same number as its other half
        // on the left: in an odd row u = 0.95 gives 4.3, so column 0, and both halves get one
        // colour.
        var column = (int)MathF.Floor(shifted) % perRow;
        var x = shifted - MathF.Floor(shifted);
        // The limits differ because a brick is twice as wide as it is high: 0.045 / 8 and 0.0225 /
        // 4 are the same distance, so mortar is equally thick both ways.
        var mortar = MathF.Min(y, 1 - y) < 0.045f || MathF.Min(x, 1 - x) < 0.0225f;
        var grit = Fbm(u, v, 16, 3, seed + 1);
        if (mortar) return new Vector3(0.55f, 0.53f, 0.49f) * (0.75f + 0.4f * grit);
        var id = Hash(column, row, seed);
        var brick = new Vector3(0.50f + 0.15f * id, 0.22f + 0.06f * id, 0.16f + 0.03f * id);
        var soot = Fbm(u, v, 4, 4, seed + 2);
        return brick * (0.7f + 0.35f * grit) * (0.8f + 0.35f * soot);
    });

    /// <summary>Cast concrete: grey mottling, small pits and darker damp patches.</summary>
    public static TextureData Concrete(int seed, int size = 256) => Paint(TextureNames.Concrete, size, (u, v) =>
    {
        var mottle = Fbm(u, v, 8, 5, seed);
        var (pit, _, _) = CellNoise.Sample(u, v, 48, seed + 1);
        var damp = MathF.Max(0, Fbm(u, v, 2, 3, seed + 2) - 0.5f);
        // Pits are dark dots around the cell points, cut off sharply at distance 0.12, while damp
        // darkens gradually once its noise passes 0.5.
        var grey = 0.42f + 0.25f * mottle - (pit < 0.12f ? 0.12f : 0) - damp * 0.5f;
        return new Vector3(grey, grey * 0.98f, grey * 0.95f);
    });

    /// <summary>Square bathroom and kitchen tiles with grey grout, each tile a slightly different cream.</summary>
    public static TextureData Tiles(int seed, int size = 256) => Paint(TextureNames.Tiles, size, (u, v) =>
    {
        const int count = 8;
        var tx = (int)(u * count);
        var ty = (int)(v * count);
        var x = u * count - tx;
        var y = v * count - ty;
        var dirt = Fbm(u, v, 8, 4, seed);
        if (MathF.Min(MathF.Min(x, 1 - x), MathF.Min(y, 1 - y)) < 0.04f)
            return new Vector3(0.45f, 0.44f, 0.40f) * (0.6f + 0.5f * dirt);
        var tint = 0.9f + 0.1f * Hash(tx, ty, seed);
        // The sixth power keeps the middle of a tile flat and darkens only near the rim: about 0.1
        // percent halfway out and about 5 percent where the grout begins.
        var glaze = 1 - 0.08f * MathF.Pow(MathF.Max(MathF.Abs(x - 0.5f), MathF.Abs(y - 0.5f)) * 2, 6);
        return new Vector3(0.82f, 0.82f, 0.74f) * tint * glaze * (0.9f + 0.12f * dirt);
    });

    /// <summary>Lawn: patchy greens with fine blade streaks and dry yellow spots.</summary>
    public static TextureData Grass(int seed, int size = 256) => Paint(TextureNames.Grass, size, (u, v) =>
    {
        var patches = Fbm(u, v, 4, 4, seed);
        // 128 cells across but only 16 down stretch the noise into upright streaks, eight times as
        // long as they are wide.
        var blades = Fbm(u, v, 128, 16, 2, seed + 1);
        var dry = MathF.Max(0, Fbm(u, v, 3, 3, seed + 2) - 0.55f) * 2.5f;
        var green = Vector3.Lerp(new Vector3(0.13f, 0.30f, 0.08f), new Vector3(0.25f, 0.45f, 0.12f), patches);
        // The clamp matters because dry can pass 1: noise of 1 would give 0.45 * 2.5 = 1.125 and
        // overshoot the yellow.
        var colour = Vector3.Lerp(green, new Vector3(0.45f, 0.42f, 0.18f), Math.Clamp(dry, 0, 1));
        return colour * (0.6f + 0.7f * blades);
    });

    /// <summary>Painted metal eaten by rust: orange-brown blooms and pits over dull grey.</summary>
    public static TextureData Rust(int seed, int size = 256) => Paint(TextureNames.Rust, size, (u, v) =>
    {
        var bloom = Fbm(u, v, 4, 5, seed);
        // Bare metal below 0.42, full rust above 0.6 and a blend between, which gives the blooms a
        // narrow border. The ramp is borrowed from the sound code.
        var amount = SoundSynth.Ramp(bloom, 0.42f, 0.6f);
        var grain = Fbm(u, v, 32, 3, seed + 1);
        var metal = new Vector3(0.38f, 0.40f, 0.42f) * (0.8f + 0.3f * grain);
        var rust = Vector3.Lerp(new Vector3(0.35f, 0.15f, 0.06f), new Vector3(0.62f, 0.32f, 0.12f), grain);
        var (pit, _, _) = CellNoise.Sample(u, v, 32, seed + 2);
        return Vector3.Lerp(metal, rust, amount) * (pit < 0.15f && amount > 0.5f ? 0.6f : 1);
    });

    /// <summary>Woven cloth for sheets and curtains: the weave, a faded stripe, a few stains.</summary>
    public static TextureData Fabric(int seed, int size = 256) => Paint(TextureNames.Fabric, size, (u, v) =>
    {
        var warp = 0.5f + 0.5f * MathF.Sin(u * MathF.PI * 2 * 96);
        var weft = 0.5f + 0.5f * MathF.Sin(v * MathF.PI * 2 * 96);
        // A checkerboard of 96 by 96 squares decides which thread lies on top, so the shading
        // alternates between the two directions as in a plain weave.
        var weave = ((int)(u * 96) + (int)(v * 96)) % 2 == 0 ? warp : weft;
        var stripe = MathF.Abs(u * 4 - MathF.Round(u * 4)) < 0.05f ? 0.85f : 1;
        var stain = MathF.Max(0, Fbm(u, v, 3, 4, seed) - 0.58f) * 1.6f;
        var cloth = new Vector3(0.74f, 0.71f, 0.63f) * stripe * (0.85f + 0.15f * weave);
        return Vector3.Lerp(cloth, new Vector3(0.55f, 0.48f, 0.35f), stain);
    });

    /// <summary>Gravel: rounded pebbles of mixed greys and browns with dark gaps.</summary>
    public static TextureData Gravel(int seed, int size = 256) => Paint(TextureNames.Gravel, size, (u, v) =>
    {
        var (near, second, id) = CellNoise.Sample(u, v, 24, seed);
        // On the border between two pebbles both distances are equal, so edge is 0 and the gap
        // dark; it reaches 1 once they differ by a third.
        var edge = Math.Clamp((second - near) * 3, 0, 1);
        var dome = Math.Clamp(1 - near * 1.1f, 0, 1);
        // The id picks the hue, and hashing a scaled copy of it picks the brightness, so the
        // pebble keeps one shade throughout while hue and brightness vary separately.
        var colour = Vector3.Lerp(new Vector3(0.45f, 0.43f, 0.40f), new Vector3(0.55f, 0.46f, 0.35f), id) * (0.7f + 0.5f * Hash((int)(id * 997), 3, seed));
        var speck = Fbm(u, v, 64, 2, seed + 4);
        return colour * (0.25f + 0.75f * edge) * (0.7f + 0.4f * dome) * (0.85f + 0.3f * speck);
    });

    /// <summary>Cellar stone: big irregular blocks, dark and damp, with moss in the joints.</summary>
    public static TextureData Stone(int seed, int size = 256) => Paint(TextureNames.Stone, size, (u, v) =>
    {
        var (near, second, id) = CellNoise.Sample(u, v, 5, seed);
        // Where the two nearest points are almost equally far away, the pixel lies between blocks;
        // raising 0.08 widens the joints.
        var joint = second - near < 0.08f;
        var rough = Fbm(u, v, 8, 5, seed + 1);
        var block = new Vector3(0.24f, 0.24f, 0.23f) * (0.75f + 0.5f * id) * (0.6f + 0.7f * rough);
        if (!joint) return block;
        var moss = Fbm(u, v, 6, 3, seed + 2);
        return Vector3.Lerp(new Vector3(0.08f, 0.08f, 0.07f), new Vector3(0.12f, 0.18f, 0.08f), moss);
    });

    /// <summary>Fills a square texture from a colour function of texture coordinates (u, v in 0..1, v down).</summary>
    public static TextureData Paint(string name, int size, Func<float, float, Vector3> colour)
    {
        var texture = new TextureData(name, size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Sampling at pixel centres keeps u and v strictly between 0 and 1, so a cell index
            // such as (int)(u * 8) cannot reach 8.
            var c = colour((x + 0.5f) / size, (y + 0.5f) / size);
            texture.SetPixel(x, y, ToByte(c.X), ToByte(c.Y), ToByte(c.Z));
        }
        return texture;
    }

    /// <summary>
    /// Colours may leave 0..1, so clamping has to precede the cast: 1.2 becomes 306 and is held at
    /// 255, where a bare cast to byte would wrap to 50. HudIcons uses this too, for light and
    /// alpha.
    /// </summary>
    public static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255), 0, 255);
}
