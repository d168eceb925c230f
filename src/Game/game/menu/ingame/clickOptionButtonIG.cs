using FiveDays.Game.Audio;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// The pause button in the house: the game's time stops (time scale 0) and the options cover the
/// controls; the menu itself still answers, since buttons and the interface run in unscaled time.
/// </summary>
public sealed class clickOptionButtonIG : Behaviour
{
    public GameObject? optionMenu;
    public GameObject? optionButton;
    public GameObject? joystick;
    public GameObject? crouchButton;
    public GameObject? bedButtons;
    public GameObject? carControls;
    public GameObject? diffButtons;
    public GameObject? soundHolder;
    public Button? btn1;

    /// <summary>Which context controls were covered, shared with the close button.</summary>
    public PausedControls? covered;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    public void TaskOnClick()
    {
        Time.TimeScale = 0f;
        ADManager.ShowYS(World);
        optionMenu?.SetActive(true);
        optionButton?.SetActive(false);
        joystick?.SetActive(false);
        crouchButton?.SetActive(false);
        covered?.Cover(bedButtons, carControls, diffButtons);
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
    }
}
