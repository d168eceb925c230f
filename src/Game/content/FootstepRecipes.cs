namespace FiveDays.Game.Content;

/// <summary>
/// Footsteps by floor: each set has four takes that differ a little, so a walk never sounds
/// like one sample repeated.
/// </summary>
public static class FootstepRecipes
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        .. Set(SoundNames.FootstepConcrete, Hard, 0.45f),
        .. Set(SoundNames.FootstepConcreteSticky, Sticky, 0.45f),
        .. Set(SoundNames.FootstepWood, Wood, 0.45f),
        .. Set(SoundNames.FootstepGrus, Gravel, 0.4f),
        .. Set(SoundNames.FootstepWater, Water, 0.4f),
        .. Set(SoundNames.FootstepGrass, Grass, 0.35f),
        .. Set(SoundNames.FootstepVorna, Heel, 0.6f),
        .. Set(SoundNames.FootstepGrusVorna, (b, r) => { Gravel(b, r); Foley.Thud(b, r, 0, 0.5f, 90, 0.05f); }, 0.55f),
    ];

    private static IEnumerable<ClipRecipe> Set(IReadOnlyList<string> names, Action<float[], SynthRandom> step, float peak) =>
        names.Select(name => ClipRecipe.OneShot(name, 0.4f, step, peak));

    /// <summary>Shoe on a hard floor: heel knock, then the sole's scuff.</summary>
    private static void Hard(float[] b, SynthRandom r)
    {
        Foley.Knock(b, r, 0, r.Range(130, 170), 0.8f, 0.025f);
        Foley.Click(b, r, 0.002f, 0.4f, r.Range(2500, 3500), 0.006f);
        Foley.Knock(b, r, r.Range(0.06f, 0.09f), r.Range(160, 200), 0.35f, 0.02f);
    }

    /// <summary>Hard step, then the sole peeling off something wet.</summary>
    private static void Sticky(float[] b, SynthRandom r)
    {
        Hard(b, r);
        Foley.Rustle(b, r, 0.1f, 0.12f, 500, 1800, 0.5f, 3);
        Foley.Tone(b, 0.2f, 0.03f, 400, 900, 0.1f);
    }

    /// <summary>Boards: a ringing hollow knock, sometimes a small creak.</summary>
    private static void Wood(float[] b, SynthRandom r)
    {
        Foley.Knock(b, r, 0, r.Range(180, 240), 0.8f, 0.05f);
        Foley.Knock(b, r, r.Range(0.06f, 0.09f), r.Range(200, 260), 0.3f, 0.04f);
        if (r.Next() < 0.5f) Foley.Creak(b, r, 0.08f, 0.25f, 90, 60, 0.15f, 700);
    }

    /// <summary>Crunch: many tiny stones clicking against each other.</summary>
    private static void Gravel(float[] b, SynthRandom r)
    {
        Foley.Thud(b, r, 0, 0.3f, 100, 0.03f);
        var count = r.Range(25, 40);
        for (var i = 0; i < count; i++)
        {
            var t = 0.18f * MathF.Pow(r.Next(), 1.6f);
            Foley.Click(b, r, t, r.Range(0.15f, 0.5f) * (1 - t * 3), r.Range(1800, 6000), 0.002f);
        }
    }

    /// <summary>A foot into shallow water: a wet slap and a few bubbles.</summary>
    private static void Water(float[] b, SynthRandom r)
    {
        Foley.Rustle(b, r, 0, 0.2f, 600, 2200, 0.8f, 0.7f);
        Foley.Thud(b, r, 0, 0.25f, 120, 0.03f);
        for (var i = 0; i < 4; i++) Foley.Tone(b, r.Range(0.04f, 0.25f), 0.03f, r.Range(500, 900), r.Range(1100, 1800), 0.12f);
    }

    /// <summary>Grass: a soft swish of blades over a muffled tread.</summary>
    private static void Grass(float[] b, SynthRandom r)
    {
        Foley.Rustle(b, r, 0, 0.22f, r.Range(3000, 4500), r.Range(2000, 3000), 0.6f, 0.8f);
        Foley.Thud(b, r, 0.01f, 0.25f, 90, 0.03f);
    }

    /// <summary>Vorna's heavy old shoes: a firm heel strike with a woody ring.</summary>
    private static void Heel(float[] b, SynthRandom r)
    {
        Foley.Knock(b, r, 0, r.Range(105, 130), 1, 0.045f);
        Foley.Click(b, r, 0, 0.5f, 1800, 0.008f);
        Foley.Knock(b, r, r.Range(0.08f, 0.11f), r.Range(150, 180), 0.4f, 0.03f);
    }
}
