/*
 * Picks one fade a frame: a capture first, then the hunt, otherwise dying away. MusicFader changes
 * musicOn and startMusic by reference, and both ways out reset them, so the next rise plays the
 * source again.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The teddy's music: up to 0.7 while Vorna hunts the teddy's holder, slowly out at a capture.</summary>
public sealed class fadeUpDownTeddyMusic : Behaviour
{
    public const float MaxVolume = 0.7f;

    public bool playerCaught;
    public bool startFade;
    public bool musicOn;
    public bool startMusic;

    protected override void Update()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        var dt = Time.DeltaTime;
        if (playerCaught) FadeOutCaught(source, dt);
        else if (startFade) MusicFader.FadeIn(source, dt, ref musicOn, ref startMusic, MaxVolume);
        else MusicFader.DieAway(source, dt, ref musicOn, ref startMusic);
    }

    private void FadeOutCaught(AudioSource source, float dt)
    {
        // The capture keeps its priority until silence; from 0.7 that takes about 14 seconds.
        if (!MusicFader.FadeOut(source, dt, 0.05f, ref musicOn, ref startMusic)) return;
        // Cleared together with the capture, or the next frame would fade the music back in.
        startFade = false;
        playerCaught = false;
    }
}
