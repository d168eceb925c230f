using FiveDays.Game.Menu;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The privacy panel: "Privacy options" opens it over the main page. The player's answer is the
/// only consent the game stores ("GDPRoption" 1 agreed, 0 declined); back leaves it unanswered.
/// </summary>
public sealed class clickPrivacyOption : Behaviour
{
    public const string ConsentKey = "GDPRoption";

    public GameObject? GDPRmenu;
    public GameObject? menuButtons;
    public Button? btn1;
    public Button? agreeButton;
    public Button? declineButton;
    public Button? backButton;
    public GameObject? ljudHolder;

    protected override void Start()
    {
        btn1?.OnClick.AddListener(Open);
        agreeButton?.OnClick.AddListener(() => Answer(1));
        declineButton?.OnClick.AddListener(() => Answer(0));
        backButton?.OnClick.AddListener(Close);
    }

    public void Open()
    {
        ButtonClicks.ClickOn(ljudHolder);
        GDPRmenu?.SetActive(true);
        menuButtons?.SetActive(false);
    }

    private void Answer(int consent)
    {
        World.Prefs.SetInt(ConsentKey, consent);
        Close();
    }

    private void Close()
    {
        ButtonClicks.ClickOn(ljudHolder);
        GDPRmenu?.SetActive(false);
        menuButtons?.SetActive(true);
    }
}
