using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>
/// The car ending, on the escape camera outside the garage: the hunt music dies away, the caption
/// comes up over the car driving off, and the game goes back to the menu.
/// </summary>
public sealed class theEndCarEscape : Behaviour
{
    public GameObject? GameController;
    public GameObject? theEndText;

    /// <summary>Seconds before the caption, and the caption's seconds before the menu.</summary>
    public float time = 3f, time2 = 6f;

    public GameObject? VornaHuntMusicHolder;

    protected override void Start() => StartRoutine(TheEnd());

    private IEnumerator TheEnd()
    {
        if (VornaHuntMusicHolder?.GetComponent<fadeUpDownVornaHunt>() is { } hunt) hunt.vornaDead = true;
        yield return new WaitSeconds(time);
        theEndText?.SetActive(true);
        yield return new WaitSeconds(time2);
        GameController?.GetComponent<FetchAds>()?.toMainMenu();
        World.Prefs.SetInt("teddyInPlace", 0);
    }
}
