using FiveDays.Game.Audio;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Menu;

/// <summary>The menu's click-sound holder: each sound plays once at the holder's spot, on no source of its own.</summary>
public sealed class ButtonClicks : Behaviour
{
    public AudioClip? buttonclick;
    public AudioClip? bearTrap;

    public void clickButton() => Sounds.AtPoint(this, buttonclick);

    public void beartrap() => Sounds.AtPoint(this, bearTrap);

    /// <summary>The click of the holder object a button names, if it carries one.</summary>
    internal static void ClickOn(GameObject? holder) => holder?.GetComponent<ButtonClicks>()?.clickButton();
}
