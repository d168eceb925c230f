using FiveDays.Game.Audio;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// Back to the menu from the in-game options: the sensitivity is stored, the game is left through
/// the controller's way back (which undoes the pause), and the teddy's place is forgotten.
/// </summary>
public sealed class BackToMenu : Behaviour
{
    public GameObject? savedValue;
    public GameObject? soundHolder;
    public GameObject? gameController;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    public void TaskOnClick()
    {
        ADManager.ShowYS(World);
        closeOptionMenuIG.StoreSensitivity(World, savedValue);
        soundHolder?.GetComponent<backgroundSound>()?.buttonClick();
        gameController?.GetComponent<FetchAds>()?.toMainMenu();
        World.Prefs.SetInt("teddyInPlace", 0);
    }
}
