using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The three ways the holders play a clip: at their spot, on top of their own sound, or as their own sound.</summary>
public static class Sounds
{
    /// <summary>Once at the holder's position at full volume, whatever becomes of the holder.</summary>
    public static void AtPoint(Component holder, AudioClip? clip)
    {
        if (clip != null) AudioSource.PlayClipAtPoint(holder.World, clip, holder.Transform.Position);
    }

    /// <summary>Once on the holder's own source, over whatever it plays.</summary>
    public static void OneShot(AudioSource? source, AudioClip? clip) => source?.PlayOneShot(clip);

    /// <summary>Makes the clip the holder's own and starts it.</summary>
    public static void SetAndPlay(AudioSource? source, AudioClip? clip)
    {
        if (source == null) return;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>One clip of a list, drawn uniformly; null for an empty list.</summary>
    public static AudioClip? Pick(Behaviour who, IReadOnlyList<AudioClip> clips) =>
        clips.Count == 0 ? null : clips[who.Random.Range(0, clips.Count)];
}
