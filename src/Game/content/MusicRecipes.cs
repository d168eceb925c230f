using static FiveDays.Game.Content.MusicParts;
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>The music: the house, the nightmare, the hunts, the teddy's music box, the menu, the endings.</summary>
public static class MusicRecipes
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.Loop(Music, 16, (b, r) => Ambient(b, r, 38, [[50, 53, 57], [46, 50, 53], [43, 50, 55], [45, 49, 52]], 0), 0.6f),
        ClipRecipe.Loop(MusicNightmare, 16, (b, r) =>
        {
            Ambient(b, r, 37, [[49, 50, 55], [48, 49, 54], [49, 52, 55], [47, 48, 53]], 0.35f);
            for (var beat = 0; beat < 16; beat++)
            {
                Drum(b, r, beat, 0.5f, 50);
                Drum(b, r, beat + 0.22f, 0.35f, 45);
            }
        }, 0.6f),
        ClipRecipe.Loop(VornaHuntMusic, 16, (b, r) => Hunt(b, r, 38, 0.25f, [0, 0, 3, 0, 6, 0, 3, 5]), 0.7f),
        ClipRecipe.Loop(HuntingMusic, 16, (b, r) => Hunt(b, r, 40, 0.25f, [0, 0, 1, 0, 0, 6, 5, 1]), 0.7f),
        ClipRecipe.Loop(FightQuelithMusic, 16, (b, r) =>
        {
            Hunt(b, r, 36, 0.25f, [0, 12, 0, 10, 0, 7, 0, 6]);
            for (var i = 0; i < 64; i++) if (i % 4 == 2) Drum(b, r, i * 0.25f, 0.6f, 90);
        }, 0.7f),
        ClipRecipe.Loop(HeadHuntMusic, 16, (b, r) => Hunt(b, r, 41, 0.2f, [0, 1, 0, 1, 6, 5, 3, 1]), 0.7f),
        ClipRecipe.Loop(EscapeMusic, 16, (b, r) => Hunt(b, r, 45, 0.2f, [0, 7, 12, 7, 3, 7, 10, 7]), 0.7f),
        ClipRecipe.Loop(TeddyMusic, 14.4f, MusicBox, 0.6f),
        ClipRecipe.Loop(ScreenSound, 16, Menu, 0.6f),
        ClipRecipe.Loop(EndMusic, 16, (b, r) => Ambient(b, r, 41, [[53, 57, 60], [50, 53, 57], [48, 52, 55], [45, 48, 52]], 0), 0.6f),
        ClipRecipe.OneShot(BookMusic, 12, Choir, 0.7f),
    ];

    /// <summary>
    /// The slow dark house loop: a drone, four chords of four seconds each and a few lonely bell
    /// notes; <paramref name="sourness"/> detunes the bells for the nightmare.
    /// </summary>
    private static void Ambient(float[] b, SynthRandom r, float root, float[][] chords, float sourness)
    {
        Drone(b, root, 0.3f);
        Drone(b, root + 7, 0.12f, 3);
        for (var i = 0; i < chords.Length; i++)
            foreach (var note in chords[i]) Pad(b, i * 4, 5.5f, note, 0.14f, 700);
        var scale = new[] { 0f, 3, 5, 7, 10, 12, 15 };
        for (var i = 0; i < 7; i++)
            Strike(b, i * 2.3f + r.Range(0, 0.5f), root + 36 + scale[r.Range(0, scale.Length)] + r.Bipolar() * sourness, 0.12f, 0.9f, Tine);
        Room(b, 0.9f, 0.4f);
    }

    /// <summary>
    /// The chase: a low driving ostinato on <paramref name="root"/> (one step every
    /// <paramref name="step"/> seconds), drums on the beats, trembling high strings a semitone
    /// apart; the second half climbs a semitone and falls back at the seam.
    /// </summary>
    private static void Hunt(float[] b, SynthRandom r, float root, float step, int[] pattern)
    {
        var length = b.Length / (float)SoundSynth.Rate;
        var steps = (int)MathF.Round(length / step);
        for (var i = 0; i < steps; i++)
        {
            var lift = i >= steps / 2 ? 1 : 0;
            Stab(b, i * step, step * 0.8f, root + pattern[i % pattern.Length] + lift, i % 2 == 0 ? 0.5f : 0.35f);
            if (i % 4 == 0) Drum(b, r, i * step, 0.8f, 55);
        }
        Tremolo(b, 0, length / 2 + 0.5f, root + 36, 0.08f);
        Tremolo(b, 0, length / 2 + 0.5f, root + 37, 0.06f);
        Tremolo(b, length / 2, length / 2 + 0.5f, root + 37, 0.08f);
        Tremolo(b, length / 2, length / 2 + 0.5f, root + 38, 0.06f);
        Room(b, 0.6f, 0.2f);
    }

    /// <summary>The teddy's music box: a lullaby in A minor, 3/4, each tine a little out of tune.</summary>
    private static void MusicBox(float[] b, SynthRandom r)
    {
        const float beat = 0.4f;
        (float note, int beats)[] melody =
        [
            (76, 1), (81, 1), (84, 1), (83, 2), (81, 1), (80, 1), (83, 1), (76, 1), (81, 3),
            (84, 1), (83, 1), (81, 1), (77, 2), (76, 1), (74, 1), (77, 1), (71, 1), (76, 3),
            (76, 1), (81, 1), (84, 1), (86, 2), (84, 1), (83, 1), (80, 1), (83, 1), (81, 3),
        ];
        float[] bass = [57, 52, 52, 57, 53, 50, 52, 52, 57, 50, 52, 57];
        var at = 0f;
        foreach (var (note, beats) in melody)
        {
            Strike(b, at, note + r.Bipolar() * 0.12f, 0.5f, 0.7f, Tine);
            at += beats * beat;
        }
        for (var bar = 0; bar < bass.Length; bar++)
        {
            Strike(b, bar * 3 * beat, bass[bar] + r.Bipolar() * 0.1f, 0.3f, 0.9f, Tine);
            Strike(b, (bar * 3 + 2) * beat, bass[bar] + 12 + r.Bipolar() * 0.1f, 0.15f, 0.5f, Tine);
        }
        Room(b, 0.75f, 0.3f);
    }

    /// <summary>The menu theme: a slow plucked arpeggio over soft chords.</summary>
    private static void Menu(float[] b, SynthRandom r)
    {
        float[][] chords = [[57, 60, 64, 69], [53, 57, 60, 65], [48, 55, 60, 64], [52, 56, 59, 64]];
        for (var c = 0; c < chords.Length; c++)
        {
            var chord = chords[c];
            int[] order = [0, 1, 2, 3, 2, 1, 2, 3];
            for (var i = 0; i < order.Length; i++) Strike(b, c * 4 + i * 0.5f, chord[order[i]], 0.4f, 0.8f, Strings);
            foreach (var note in chord.Take(3)) Pad(b, c * 4, 5, note - 12, 0.1f, 600);
        }
        Drone(b, 33, 0.15f);
        Room(b, 0.85f, 0.35f);
    }

    /// <summary>The book: three hummed voices on slow chords, once through.</summary>
    private static void Choir(float[] b, SynthRandom r)
    {
        float[][] chords = [[50, 57, 62], [46, 53, 62], [43, 50, 58], [45, 52, 61]];
        for (var c = 0; c < chords.Length; c++)
            foreach (var note in chords[c])
            {
                var f = SoundSynth.Midi(note);
                Voice.Speak(b, r, c * 2.8f, 3.3f, 0.15f, 0.35f, t => f * (1 + 0.006f * MathF.Sin(2 * MathF.PI * 5 * t)),
                    t => (Voice.Vowels[1], Voice.Vowels[2], t / 3.3f, SoundSynth.Adsr(t, 3.3f, 0.8f, 0.5f, 0.8f, 1)));
            }
        SoundSynth.Apply(b, new Reverb(0.9f, 0.5f, 0.4f));
    }
}
