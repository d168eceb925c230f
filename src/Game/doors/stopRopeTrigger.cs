/*
 * Ends the winding when a collider tagged "stoprope" enters: the crank is barred and let go, the
 * button hidden and the creak's flag cleared.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Under the winch: the bucket coming up into it stops the winding for good.</summary>
public sealed class stopRopeTrigger : Behaviour
{
    public GameObject? vevaHolder;
    public GameObject? vev;
    public GameObject? vevButton;
    public GameObject? brunnsLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "stoprope") return;
        // Both flags go together, so a finger still on the hidden button leaves no hold behind.
        if (vevaHolder?.GetComponent<playerVevar>() is { } crank) (crank.noMoreVev, crank.playerHoldButton) = (true, false);
        if (vev != null) vev.Tag = Tags.Untagged;
        vevButton?.SetActive(false);
        if (brunnsLjud?.GetComponent<vevarBrunnLjud>() is { } sound) sound.PlayerVevar = false;
    }
}
