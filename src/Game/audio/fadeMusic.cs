/*
 * Ducks and restores the source's volume from two flags: momHunting, which FadeHuntMusic sets, and
 * stopFade, which remembers that the duck reached silence. FollowPlayMusic turns a change of
 * playMusic into a single Play or Stop.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>A music holder that ducks out while the mother hunts and comes back to 0.3 after.</summary>
public sealed class fadeMusic : Behaviour
{
    public AudioClip? Music;
    public AudioClip? BookMusic;
    public bool playMusic;
    public bool musicOn;
    public bool momHunting;
    public bool stopFade;

    protected override void Update()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        var dt = Time.DeltaTime;
        // Runs before the fades, so a playMusic change made below reaches the source on the next
        // frame.
        FadeHuntMusic.FollowPlayMusic(source, playMusic, ref musicOn);
        if (momHunting && !stopFade)
        {
            source.Volume -= 0.2f * dt;
            if (source.Volume <= 0)
            {
                stopFade = true;
                source.Volume = 0;
                playMusic = false;
            }
        }
        if (!momHunting && stopFade)
        {
            playMusic = true;
            // From silence, 0.2 per second reaches 0.3 in about 1.5 seconds.
            source.Volume += 0.2f * dt;
            if (source.Volume > 0.3f)
            {
                stopFade = false;
                source.Volume = 0.3f;
            }
        }
    }
}
