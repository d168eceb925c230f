using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The red overlays of harm on the game controller: stuck (traps, rats, the fan, the crow, falls,
/// the blast), hit (Vorna's blow) and bitten (the spider). Each shows at full strength, holds for a
/// while and then fades away.
/// </summary>
public sealed class playerInBeartrap : Behaviour
{
    public const float HoldSeconds = 3f, HitDelay = 0.8f, FadeSeconds = 0.8f, GoneAlpha = 0.1f;

    public Image? bloodScreen, bloodScreenHit, bloodScreenBiten;
    public GameObject? bloodScreenTexture, bloodScreenHitTexture, bloodScreenBitenTexture;

    /// <summary>The overlay is fading out.</summary>
    public bool bloodON, bloodHitON, bloodBitenON;

    /// <summary>Times each overlay has been asked for this game.</summary>
    public int stucks, hits, bites;

    public void playerStuck()
    {
        stucks++;
        Show(bloodScreen, bloodScreenTexture);
        StartRoutine(Hold(() => bloodON = true));
    }

    public void playerHit()
    {
        hits++;
        bloodScreenHit?.CrossFadeAlpha(1, 0, false);
        StartRoutine(HitShows());
    }

    public void playerBiten()
    {
        bites++;
        Show(bloodScreenBiten, bloodScreenBitenTexture);
        StartRoutine(Hold(() => bloodBitenON = true));
    }

    protected override void Update()
    {
        bloodON = Fade(bloodON, bloodScreen, bloodScreenTexture);
        bloodHitON = Fade(bloodHitON, bloodScreenHit, bloodScreenHitTexture);
        bloodBitenON = Fade(bloodBitenON, bloodScreenBiten, bloodScreenBitenTexture);
    }

    private static void Show(Image? image, GameObject? holder)
    {
        image?.CrossFadeAlpha(1, 0, false);
        holder?.SetActive(true);
    }

    private static IEnumerator Hold(Action fading)
    {
        yield return new WaitSeconds(HoldSeconds);
        fading();
    }

    /// <summary>The blow lands a moment before its red shows.</summary>
    private IEnumerator HitShows()
    {
        yield return new WaitSeconds(HitDelay);
        bloodScreenHitTexture?.SetActive(true);
        yield return Hold(() => bloodHitON = true);
    }

    /// <summary>One frame of an overlay's fade; false once it is gone.</summary>
    private static bool Fade(bool on, Image? image, GameObject? holder)
    {
        if (!on || image == null) return on;
        image.CrossFadeAlpha(0, FadeSeconds, false);
        if (image.FadeAlpha >= GoneAlpha) return true;
        holder?.SetActive(false);
        return false;
    }
}
