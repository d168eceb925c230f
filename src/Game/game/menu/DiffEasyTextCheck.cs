/*
 * Polls the "DiffData" preference every frame, shows the one text that matches it and locks or
 * frees the two mode toggles. Nothing is written here: dropDownOptions stores the level, and the
 * next Update picks it up.
 */
using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// The line under the difficulty that describes the stored level, and the darker and extra-lock
/// toggles held on and locked while Extreme is chosen.
/// </summary>
public sealed class DiffEasyTextCheck : Behaviour
{
    public GameObject? diffEasyText;
    public GameObject? diffHardText;
    public GameObject? diffNormalText;
    public GameObject? diffExtremeText;
    public GameObject? diffPractiseText;
    public Toggle? darkerToggle;
    public Toggle? extraLockToggle;

    protected override void Start()
    {
        if (World.Prefs.GetInt("fogOnExtreme", 0) == 1) ForceModesOn();
        else FreeModes();
    }

    protected override void Update()
    {
        var level = World.Prefs.GetInt("DiffData", 0);
        // Relies on Normal being the lowest level and Practise the highest; for a value outside
        // that range, texts and toggles stay as they are.
        if (level < GameModes.Normal || level > GameModes.Practise) return;
        diffNormalText?.SetActive(level == GameModes.Normal);
        diffEasyText?.SetActive(level == GameModes.Easy);
        diffHardText?.SetActive(level == GameModes.Hard);
        diffExtremeText?.SetActive(level == GameModes.Extreme);
        diffPractiseText?.SetActive(level == GameModes.Practise);
        if (level == GameModes.Extreme) ForceModesOn();
        else FreeModes();
    }

    private void ForceModesOn()
    {
        Lock(darkerToggle);
        Lock(extraLockToggle);
    }

    private static void Lock(Toggle? toggle)
    {
        if (toggle == null) return;
        // Repeated every frame under Extreme; ExtremeModeToggle does not store this "on" while
        // "fogOnExtreme" is set.
        toggle.IsOn = true;
        toggle.Interactable = false;
    }

    /// <summary>
    /// Only unlocks the toggles; their on or off state is left alone, since ExtremeModeToggle
    /// restores it from the stored choice.
    /// </summary>
    private void FreeModes()
    {
        if (darkerToggle != null) darkerToggle.Interactable = true;
        if (extraLockToggle != null) extraLockToggle.Interactable = true;
    }
}
