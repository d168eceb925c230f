using FiveDays.Platform.Audio;

namespace FiveDays.Game.Audio;

/// <summary>The fade steps the hunt and teddy music share.</summary>
public static class MusicFader
{
    /// <summary>Rises 0.2 per second until the ceiling, then holds it; starts the music once.</summary>
    public static void FadeIn(AudioSource source, float dt, ref bool musicOn, ref bool startMusic, float ceiling)
    {
        if (!musicOn)
        {
            source.Volume += 0.2f * dt;
            if (source.Volume >= ceiling)
            {
                musicOn = true;
                source.Volume = ceiling;
            }
        }
        if (startMusic) return;
        startMusic = true;
        source.Play();
    }

    /// <summary>Nothing asks for the music: it falls 0.1 per second and stops at silence.</summary>
    public static void DieAway(AudioSource source, float dt, ref bool musicOn, ref bool startMusic)
    {
        musicOn = false;
        startMusic = false;
        source.Volume -= 0.1f * dt;
        if (source.Volume <= 0) Silence(source);
    }

    /// <summary>
    /// A capture or a knock-out takes the music away at its own rate; true once it is silent, when
    /// the caller clears the flags that asked for the fade.
    /// </summary>
    public static bool FadeOut(AudioSource source, float dt, float rate, ref bool musicOn, ref bool startMusic)
    {
        musicOn = false;
        startMusic = false;
        source.Volume -= rate * dt;
        if (source.Volume > 0) return false;
        Silence(source);
        return true;
    }

    public static void Silence(AudioSource source)
    {
        source.Volume = 0;
        if (source.IsPlaying) source.Stop();
    }
}
