/*
 * Checks the generated pictures from their pixel bytes, four to a pixel with alpha last, stored
 * row by row. Surfaces must be opaque, varied, distinct and able to tile; icons must be shapes on
 * a transparent ground. The theories take their names from the two lists at the top and fetch the
 * pictures from one static library with seed 5, which hands back the same object for a name each
 * time, so no test may change the pixels it gets.
 */
using FiveDays.Game.Content;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Content;

public sealed class TextureTests
{
    /// <summary>
    /// A new surface must be added here to be covered by the tiling, flatness and likeness tests.
    /// </summary>
    private static readonly string[] SurfaceNames =
    [
        TextureNames.Wood, TextureNames.Wallpaper, TextureNames.Brick, TextureNames.Concrete, TextureNames.Tiles,
        TextureNames.Grass, TextureNames.Rust, TextureNames.Fabric, TextureNames.Gravel, TextureNames.Stone,
    ];

    public static TheoryData<string> Surfaces => new(SurfaceNames);

    public static TheoryData<string> Icons => new(TextureNames.Knob, TextureNames.Ring, TextureNames.Hand, TextureNames.Eye);

    private static readonly TextureLibrary Library = new(5);

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void Surfaces_are_opaque_square_and_not_flat(string name)
    {
        var t = Library.Get(name);
        Assert.Equal(name, t.Name);
        Assert.Equal(t.Width, t.Height);
        Assert.True(t.Width >= 128);
        Assert.All(Enumerable.Range(0, t.Width * t.Height), i => Assert.Equal(255, t.Pixels[i * 4 + 3]));
        // Luma runs from 0 to 1, so the limit asks for a spread of about 3 % of full brightness; a
        // single flat colour gives 0.
        Assert.True(StdDev(Luma(t)) > 0.03f, $"{name} is too flat");
    }

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void Surfaces_tile_without_a_visible_seam(string name)
    {
        var t = Library.Get(name);
        var luma = Luma(t);
        // Mean brightness difference between two columns, taken row by row so that light and dark
        // spots cannot cancel out. Row does the same for two rows.
        float Column(int a, int b) => Enumerable.Range(0, t.Height).Average(y => MathF.Abs(luma[y * t.Width + a] - luma[y * t.Width + b]));
        float Row(int a, int b) => Enumerable.Range(0, t.Width).Average(x => MathF.Abs(luma[a * t.Width + x] - luma[b * t.Width + x]));
        var inside = Enumerable.Range(1, t.Width - 1).Average(x => Column(x - 1, x));
        var insideRows = Enumerable.Range(1, t.Height - 1).Average(y => Row(y - 1, y));
        // When the picture repeats, its last column lies next to its first, so that pair is held
        // to the usual difference between neighbours. With 0.03 inside, the limit is 0.11.
        Assert.True(Column(t.Width - 1, 0) < 3 * inside + 0.02f, $"{name}: seam left to right");
        Assert.True(Row(t.Height - 1, 0) < 3 * insideRows + 0.02f, $"{name}: seam top to bottom");
    }

    [Fact]
    public void No_two_surfaces_look_alike()
    {
        var textures = SurfaceNames.Select(Library.Get).ToList();
        foreach (var a in textures)
        foreach (var b in textures.Where(b => b != a && b.Width == a.Width))
        {
            // Subtracting bytes gives an int, so the difference cannot wrap. Alpha counts too and
            // is 255 in both, so an average of 0.04 over all bytes is about 0.053 over the
            // colours.
            var difference = Enumerable.Range(0, a.Pixels.Length).Average(i => Math.Abs(a.Pixels[i] - b.Pixels[i])) / 255f;
            Assert.True(difference > 0.04f, $"{a.Name} and {b.Name} look alike");
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_pixels_and_another_seed_others()
    {
        // Calls the generator directly, because the library would return the same object twice and
        // prove nothing about the seed.
        Assert.Equal(ProceduralTextures.Brick(3).Pixels, ProceduralTextures.Brick(3).Pixels);
        Assert.NotEqual(ProceduralTextures.Brick(3).Pixels, ProceduralTextures.Brick(4).Pixels);
        Assert.NotEqual(ProceduralTextures.Gravel(3).Pixels, ProceduralTextures.Gravel(4).Pixels);
    }

    [Theory]
    [MemberData(nameof(Icons))]
    public void Icons_are_shapes_on_a_transparent_background(string name)
    {
        var t = Library.Get(name);
        Assert.Equal(0, Alpha(t, 0, 0));
        Assert.Equal(0, Alpha(t, t.Width - 1, t.Height - 1));
        var opaque = Enumerable.Range(0, t.Width * t.Height).Count(i => t.Pixels[i * 4 + 3] > 200);
        // The bounds catch an icon that came out almost empty or that fills its whole square; soft
        // edges with alpha of 200 or less are not counted.
        Assert.InRange(opaque / (float)(t.Width * t.Height), 0.05f, 0.8f);
    }

    [Fact]
    public void The_ring_is_hollow_and_the_knob_is_not()
    {
        var ring = Library.Get(TextureNames.Ring);
        var knob = Library.Get(TextureNames.Knob);
        Assert.Equal(0, Alpha(ring, ring.Width / 2, ring.Height / 2));
        Assert.Equal(255, Alpha(knob, knob.Width / 2, knob.Height / 2));
    }

    [Fact]
    public void The_library_hands_out_one_object_per_name_and_refuses_unknown_names()
    {
        Assert.Same(Library.Get(TextureNames.Wood), Library.Get(TextureNames.Wood));
        Assert.Throws<KeyNotFoundException>(() => Library.Get("marble"));
        // Ten surfaces and four icons. Adding a texture means raising this count as well as
        // extending one of the lists above.
        Assert.Equal(14, Library.Names.Count);
    }

    private static byte Alpha(TextureData t, int x, int y) => t.Pixels[(y * t.Width + x) * 4 + 3];

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0. Alpha is ignored.
    /// </summary>
    private static float[] Luma(TextureData t) => Enumerable.Range(0, t.Width * t.Height)
        .Select(i => (0.3f * t.Pixels[i * 4] + 0.59f * t.Pixels[i * 4 + 1] + 0.11f * t.Pixels[i * 4 + 2]) / 255f).ToArray();

    private static float StdDev(float[] v)
    {
        var mean = v.Average();
        // Divides by the full count, not one less: half black and half white gives 0.5.
        return MathF.Sqrt(v.Average(x => (x - mean) * (x - mean)));
    }
}
