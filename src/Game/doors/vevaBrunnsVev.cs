/*
 * Passes the finger's press and release on to the crank as playerHoldButton; the release also
 * silences the winch.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Doors;

/// <summary>The crank's hold button: the crank turns while a finger rests on it.</summary>
public sealed class vevaBrunnsVev : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public GameObject? brunnsVevScriptHolder;
    public GameObject? brunnsLjud;

    public void OnPointerDown(PointerEventData data)
    {
        if (brunnsVevScriptHolder?.GetComponent<playerVevar>() is { } crank) crank.playerHoldButton = true;
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (brunnsVevScriptHolder?.GetComponent<playerVevar>() is { } crank) crank.playerHoldButton = false;
        // Pressing does not touch the sound's flag, but releasing clears it, and vevarBrunnLjud
        // stops the clip in its next Update.
        if (brunnsLjud?.GetComponent<vevarBrunnLjud>() is { } sound) sound.PlayerVevar = false;
    }
}
