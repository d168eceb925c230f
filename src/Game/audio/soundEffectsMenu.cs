using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The menu's click; arriving in the menu also undoes any pause or mute left by the game.</summary>
public sealed class soundEffectsMenu : Behaviour
{
    public AudioClip? knappLjud;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        var audio = World.GetSystem<AudioSystem>();
        audio.Paused = false;
        audio.Volume = 1f;
    }

    public void buttonClick() => Sounds.OneShot(GameObject.GetComponent<AudioSource>(), knappLjud);
}
