/*
 * Moves a painting piece from the player's hand into the frame while he stands in the volume.
 * OnTriggerStay looks up the inventory and the day state on gameController and picks a held piece;
 * Hang then updates both flags, swaps the visible objects and plays the sound.
 */
using FiveDays.Game.Audio;
using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>In front of the painting: a painting piece carried here is hung in its place in the frame, one per visit.</summary>
public sealed class tavelbitTrigger : Behaviour
{
    public GameObject? gameController;
    public GameObject? tb1Ram, tb2Ram, tb3Ram, tb4Ram;
    public GameObject? tb1Hand, tb2Hand, tb3Hand, tb4Hand;
    public GameObject? dropObjectButton;
    public GameObject? mittenRing;
    public GameObject? soundHolder;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != "Player" || gameController == null) return;
        if (gameController.GetComponent<InventoryController>() is not { } inventory || gameController.GetComponent<startNewDay>() is not { } day) return;
        // The else chain hangs at most one piece per call: with havetb2 and havetb4 both set,
        // piece 2 goes now and piece 4 on the next call.
        if (inventory.havetb1) Hang(ref inventory.havetb1, ref day.tavelbit1, tb1Ram, tb1Hand);
        else if (inventory.havetb2) Hang(ref inventory.havetb2, ref day.tavelbit2, tb2Ram, tb2Hand);
        else if (inventory.havetb3) Hang(ref inventory.havetb3, ref day.tavelbit3, tb3Ram, tb3Hand);
        else if (inventory.havetb4) Hang(ref inventory.havetb4, ref day.tavelbit4, tb4Ram, tb4Hand);
    }

    /// <summary>
    /// The flags come by reference, so the writes land in the inventory's and the day's own fields.
    /// </summary>
    private void Hang(ref bool held, ref bool hung, GameObject? inFrame, GameObject? inHand)
    {
        held = false;
        hung = true;
        inFrame?.SetActive(true);
        inHand?.SetActive(false);
        dropObjectButton?.SetActive(false);
        mittenRing?.SetActive(false);
        soundHolder?.GetComponent<soundEffects>()?.tavelbitPlace();
    }
}
