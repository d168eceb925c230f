using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>The continue button's second handler: the loading screen alone stays, over no page and no background.</summary>
public sealed class ClickContinueButton2 : Behaviour
{
    public GameObject? LoadingScreen;
    public GameObject? allButtons;
    public GameObject? optionBackground;
    public GameObject? ljudHolder;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        LoadingScreen?.SetActive(true);
        allButtons?.SetActive(false);
        optionBackground?.SetActive(false);
        ButtonClicks.ClickOn(ljudHolder);
    }
}
