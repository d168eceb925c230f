/*
 * Swaps two menu pages by switching their objects on and off, with buttonPressed as a latch
 * between this handler and the one in ClickOptionsBackButton.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>Play: the first press swaps the main page for the options page; later presses do nothing.</summary>
public sealed class ClickPlayButton : Behaviour
{
    public GameObject? allButtons;
    public GameObject? Menubackground;
    public GameObject? OptionButtons;
    public GameObject? optionbackground;
    public GameObject? ljudHolder;
    /// <summary>
    /// Set by the first press and cleared by ClickOptionsBackButton through its playButton
    /// reference; without that reset, Play would ignore further presses.
    /// </summary>
    public bool buttonPressed;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        if (buttonPressed) return;
        buttonPressed = true;
        Menubackground?.SetActive(false);
        optionbackground?.SetActive(true);
        allButtons?.SetActive(false);
        OptionButtons?.SetActive(true);
        ButtonClicks.ClickOn(ljudHolder);
    }
}
