using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// A mode switch that Extreme forces on (darker, extra lock). It mirrors its key every frame; while
/// "fogOnExtreme" is set, the forced "on" is only shown, never stored, so leaving Extreme brings the
/// player's own choice back.
/// </summary>
public abstract class ExtremeModeToggle : Behaviour
{
    public Toggle? m_Toggle;

    /// <summary>The preference key this mode is stored under.</summary>
    protected abstract string Key { get; }

    protected override void Start()
    {
        m_Toggle = GameObject.GetComponent<Toggle>();
        m_Toggle?.OnValueChanged.AddListener(ToggleValueChanged);
        ShowStored();
    }

    protected override void Update() => ShowStored();

    private void ShowStored()
    {
        if (m_Toggle == null) return;
        switch (World.Prefs.GetInt(Key, 0))
        {
            case 1:
                m_Toggle.IsOn = true;
                break;
            case 0 when !ForcedByExtreme:
                m_Toggle.IsOn = false;
                break;
        }
    }

    private bool ForcedByExtreme => World.Prefs.GetInt("fogOnExtreme", 0) != 0;

    private void ToggleValueChanged(bool on)
    {
        if (!on) World.Prefs.SetInt(Key, 0);
        else if (!ForcedByExtreme) World.Prefs.SetInt(Key, 1);
    }
}
