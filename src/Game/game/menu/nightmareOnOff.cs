/*
 * Keeps the toggle, the warning text and the "NightMareOnOff" preference in step: the handler
 * writes a change to the store, and Update reads the store back into both.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>The nightmare switch and its warning line. Every frame it mirrors "NightMareOnOff": any value but 0 shows as on.</summary>
public sealed class nightmareOnOff : Behaviour
{
    public Toggle? m_Toggle;
    public GameObject? extraScaryText;

    protected override void Start()
    {
        m_Toggle = GameObject.GetComponent<Toggle>();
        m_Toggle?.OnValueChanged.AddListener(ToggleValueChanged);
        // Any value but 0 or 1 is skipped here and shows as on from the first Update.
        switch (World.Prefs.GetInt("NightMareOnOff", 0))
        {
            case 0:
                Show(false);
                break;
            case 1:
                Show(true);
                break;
        }
    }

    protected override void Update() => Show(World.Prefs.GetInt("NightMareOnOff", 0) != 0);

    private void Show(bool on)
    {
        if (m_Toggle != null) m_Toggle.IsOn = on;
        extraScaryText?.SetActive(on);
    }

    private void ToggleValueChanged(bool on)
    {
        // The store must change here, or the next Update would put the toggle back to the old
        // value.
        World.Prefs.SetInt("NightMareOnOff", on ? 1 : 0);
        extraScaryText?.SetActive(on);
    }
}
