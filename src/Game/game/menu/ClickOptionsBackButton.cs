using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>Back from the options page to the main page (Escape too); play opens the options page again.</summary>
public sealed class ClickOptionsBackButton : Behaviour
{
    public GameObject? allButtons;
    public GameObject? Menubackground;
    public GameObject? OptionButtons;
    public GameObject? optionbackground;
    public GameObject? ljudHolder;
    public ClickPlayButton? playButton;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        OptionButtons?.SetActive(false);
        optionbackground?.SetActive(false);
        Menubackground?.SetActive(true);
        allButtons?.SetActive(true);
        if (playButton != null) playButton.buttonPressed = false;
        ButtonClicks.ClickOn(ljudHolder);
    }
}
