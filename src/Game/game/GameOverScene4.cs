using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// Game over 4 on its set at the ravine: when the set is shown, Vorna pushes the player over the
/// lip, the wind howls, he lands among the traps, and the menu follows.
/// </summary>
public sealed class GameOverScene4 : Behaviour
{
    public GameObject? AdsController;
    public GameObject? Vorna;
    public GameObject? vindSound;
    public AudioClip? smack, VornaSound, playerLand;
    public Graphic? blackScreenTexture, gameOverTexture;
    public GameObject? gameOverText, Beartrap, BeartrapNM;

    protected override void Start() => StartRoutine(Push());

    private IEnumerator Push()
    {
        (World.Prefs.GetInt("NightMareOnOff", 0) == 1 ? BeartrapNM : Beartrap)?.SetActive(true);
        Vorna?.GetComponent<Animation>()?.CrossFade("VornaPush");
        yield return new WaitSeconds(15f);
        Sounds.AtPoint(this, VornaSound);
        yield return new WaitSeconds(10.5f);
        Sounds.AtPoint(this, smack);
        yield return new WaitSeconds(2.5f);

        blackScreenTexture?.CrossFadeAlpha(1, 0.02f, false);
        ADManager.ShowYS(World);
        gameOverText?.SetActive(true);
        vindSound?.SetActive(false);
        Sounds.AtPoint(this, playerLand);
        yield return new WaitSeconds(4f);
        gameOverTexture?.CrossFadeAlpha(0, 2.2f, false);
        yield return new WaitSeconds(3f);
        AdsController?.GetComponent<FetchAds>()?.toMainMenu();
    }
}
