using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>
/// Vorna's hunt music in nightmare mode. Her brain and the day's end set the flags; every frame the
/// first case that applies moves the volume: a capture fades it out (fast after a strike), her
/// knock-out fades it out, a hunt fades it up to 0.7, and otherwise it dies away.
/// </summary>
public sealed class fadeUpDownVornaHunt : Behaviour
{
    public const float MaxVolume = 0.7f;

    public bool playerCaught;
    public bool vornaSmackPlayer;
    public bool vornaDead;
    public bool startFade;
    public bool musicOn;
    public bool startMusic;

    protected override void Update()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        var dt = Time.DeltaTime;
        if (playerCaught) FadeOutCaught(source, dt);
        else if (vornaDead) FadeOutKnockedOut(source, dt);
        else if (startFade) MusicFader.FadeIn(source, dt, ref musicOn, ref startMusic, MaxVolume);
        else MusicFader.DieAway(source, dt, ref musicOn, ref startMusic);
    }

    private void FadeOutCaught(AudioSource source, float dt)
    {
        if (!MusicFader.FadeOut(source, dt, vornaSmackPlayer ? 1.05f : 0.05f, ref musicOn, ref startMusic)) return;
        startFade = false;
        playerCaught = false;
        vornaSmackPlayer = false;
    }

    private void FadeOutKnockedOut(AudioSource source, float dt)
    {
        if (!MusicFader.FadeOut(source, dt, 0.05f, ref musicOn, ref startMusic)) return;
        startFade = false;
        playerCaught = false;
        vornaDead = false;
    }
}
