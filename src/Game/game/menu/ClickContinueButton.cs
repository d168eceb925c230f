using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>Continue: the house loads behind the loading screen, and the button goes so it cannot be pressed twice.</summary>
public sealed class ClickContinueButton : Behaviour
{
    public const string HouseScene = "Scene";

    public GameObject? LoadingScreen;
    public GameObject? button;
    public GameObject? ljudHolder;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        if (LoadingScreen?.GetComponent<LoadingScreen>() is { } screen) screen.Load(HouseScene);
        else World.LoadScene(HouseScene);
        LoadingScreen?.SetActive(true);
        ButtonClicks.ClickOn(ljudHolder);
        button?.SetActive(false);
    }
}
