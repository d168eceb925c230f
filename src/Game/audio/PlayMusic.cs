/*
 * Starts the holder's AudioSource at Start and lets callers step its volume or stop it; without a
 * source nothing happens.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The menu music; buttons held down nudge its volume.</summary>
public sealed class PlayMusic : Behaviour
{
    public AudioClip? screenSound;

    protected override void Start() => GameObject.GetComponent<AudioSource>()?.Play();

    public void fadeUp() => Nudge(0.2f);
    public void fadeDown() => Nudge(-0.2f);
    public void stopAudio() => GameObject.GetComponent<AudioSource>()?.Stop();

    /// <summary>
    /// Scaled by frame time: called every frame for one second, 0.2 adds 0.2 in total.
    /// </summary>
    private void Nudge(float perSecond)
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source != null) source.Volume += perSecond * Time.DeltaTime;
    }
}
