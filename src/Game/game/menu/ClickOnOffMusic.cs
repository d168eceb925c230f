/*
 * Ties the toggle on its own object to the "musikOnOff" preference: Start hooks up the handler and
 * then sets the toggle from the store, and each reported change is written back and plays or stops
 * the AudioSource on musicHolder.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>The music switch, inverted in the store: on means music and stores 0 under "musikOnOff".</summary>
public sealed class ClickOnOffMusic : Behaviour
{
    public Toggle? m_Toggle;
    public GameObject? musicHolder;

    protected override void Start()
    {
        m_Toggle = GameObject.GetComponent<Toggle>();
        if (m_Toggle == null) return;
        m_Toggle.OnValueChanged.AddListener(ToggleValueChanged);
        // A missing key reads as 0 and shows on; a value other than 0 or 1 leaves the toggle as it
        // was.
        switch (World.Prefs.GetInt("musikOnOff", 0))
        {
            case 0:
                m_Toggle.IsOn = true;
                break;
            case 1:
                m_Toggle.IsOn = false;
                break;
        }
    }

    private void ToggleValueChanged(bool on)
    {
        World.Prefs.SetInt("musikOnOff", on ? 0 : 1);
        var music = musicHolder?.GetComponent<AudioSource>();
        if (on) music?.Play();
        else music?.Stop();
    }
}
