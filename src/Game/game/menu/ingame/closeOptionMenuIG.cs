using FiveDays.Game.Audio;
using FiveDays.Game.Player;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// Resume: the game's time runs again, the controls come back (the crouch button only while the
/// player is not frozen) and the sensitivity chosen is stored.
/// </summary>
public sealed class closeOptionMenuIG : Behaviour
{
    public GameObject? gameController;
    public GameObject? optionMenu;
    public GameObject? optionButton;
    public GameObject? joystick;
    public GameObject? crouchButton;
    public GameObject? bedButtons;
    public GameObject? carControls;
    public GameObject? diffButtons;
    public GameObject? savedValue;
    public GameObject? soundHolder;
    public Button? btn1;

    /// <summary>The context controls the options covered, shared with the pause button.</summary>
    public PausedControls? covered;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    public void TaskOnClick()
    {
        Time.TimeScale = 1f;
        optionMenu?.SetActive(false);
        optionButton?.SetActive(true);
        joystick?.SetActive(true);
        if (gameController?.GetComponent<PlayerFreeze>() is not { playerStuckTimer: true }) crouchButton?.SetActive(true);
        covered?.Uncover();
        StoreSensitivity(World, savedValue);
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
    }

    /// <summary>The holder's sensitivity, truncated toward zero, under "slideData".</summary>
    internal static void StoreSensitivity(FiveDays.Platform.Loop.World world, GameObject? holder)
    {
        if (holder?.GetComponent<saveSensitivityData>() is { } sense) world.Prefs.SetInt("slideData", (int)sense.sliderValue);
    }
}
