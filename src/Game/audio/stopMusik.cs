/*
 * Keeps the player's music choice in the preference "musikOnOff", where 0, also the default when
 * nothing is stored, means play and any other value means stop. Start applies the stored choice;
 * turnOn and turnOff change the preference and the source together.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The music switch on a music holder: it obeys "musikOnOff" (0 = music plays) when shown.</summary>
public sealed class stopMusik : Behaviour
{
    public bool musicOnOff = true;

    protected override void Start()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        if (World.Prefs.GetInt("musikOnOff", 0) != 0) source.Stop();
        else source.Play();
    }

    public void turnOn()
    {
        musicOnOff = true;
        World.Prefs.SetInt("musikOnOff", 0);
        GameObject.GetComponent<AudioSource>()?.Play();
    }

    public void turnOff()
    {
        musicOnOff = false;
        World.Prefs.SetInt("musikOnOff", 1);
        GameObject.GetComponent<AudioSource>()?.Stop();
    }
}
