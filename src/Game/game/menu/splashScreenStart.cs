using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// The opening logo: the sting plays after a pause, the logo smears
/// for a blink, and the menu follows 10.45 s after launch, or at once when the player presses a
/// key or clicks. No privacy consent is stored here: only the player's answer on the menu's privacy
/// panel is.
/// </summary>
public sealed class splashScreenStart : Behaviour
{
    public AudioClip? sound2;
    public Image? splashLogo;
    public TextureData? splashLogoSprite;
    public TextureData? splashLogoSmearSprite;

    protected override void Start() => StartRoutine(LogoSequence());

    protected override void Update()
    {
        var input = InputSystem.Of(World);
        var pressed = input.AnyKeyHeld;
        foreach (var touch in input.Touches) pressed |= touch.Phase == TouchPhase.Began;
        if (pressed) World.LoadScene("Menu");
    }

    private IEnumerator LogoSequence()
    {
        yield return new WaitSeconds(3.4f);
        GameObject.GetComponent<AudioSource>()!.PlayOneShot(sound2);
        yield return new WaitSeconds(2f);
        splashLogo!.Sprite = splashLogoSmearSprite;
        yield return new WaitSeconds(0.05f);
        splashLogo.Sprite = splashLogoSprite;
        yield return new WaitSeconds(5f);
        World.LoadScene("Menu");
    }
}
