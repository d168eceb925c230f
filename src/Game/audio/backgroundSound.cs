using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>An ambience area: faded up to 0.1 when the player enters it, down to silence when he leaves.</summary>
public sealed class backgroundSound : Behaviour
{
    public const float AreaVolume = 0.1f;

    public bool fadeUp;
    public bool fadeDown;
    public AudioClip? knappLjud;

    protected override void Update()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        if (fadeUp) fadeDown = false;
        var dt = Time.DeltaTime;
        if (fadeUp)
        {
            source.Volume += 0.3f * dt;
            if (source.Volume > AreaVolume)
            {
                fadeUp = false;
                source.Volume = AreaVolume;
            }
        }
        if (fadeDown)
        {
            source.Volume -= 0.3f * dt;
            if (source.Volume <= 0) fadeDown = false;
        }
    }

    /// <summary>The in-game option buttons' click.</summary>
    public void buttonClick() => Sounds.OneShot(GameObject.GetComponent<AudioSource>(), knappLjud);
}
