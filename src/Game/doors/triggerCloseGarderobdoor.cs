/*
 * Shuts the wardrobe round the player when he enters: the flag and button come first, then both
 * doors' clips and closed flags, his speeds, his hiding state, the door tags and the sound.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>The volume inside the hiding wardrobe: stepping in shuts both doors on the player and hides him from the pursuer.</summary>
public sealed class triggerCloseGarderobdoor : Behaviour
{
    public GameObject? doorV;
    public GameObject? doorH;
    public bool playerInLocker;
    public GameObject? doorButton;
    public GameObject? nos;
    public GameObject? player;
    public AudioClip? gardeDoorsClose;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        playerInLocker = true;
        doorButton?.SetActive(true);
        DoorParts.Play(doorV, "VgarderobDoorClose");
        DoorParts.Play(doorH, "HgarderobDoorClose");
        // The clip only moves the door; doorsClosed must be set along with it or the door's own
        // script would still hold it open.
        if (doorV?.GetComponent<IfgarderobDoorOpens>() is { } v) v.doorsClosed = true;
        if (doorH?.GetComponent<IfHgarderobDoorOpens>() is { } h) h.doorsClosed = true;
        GarderobPair.Speeds(player, GarderobPair.HiddenSpeed, GarderobPair.HiddenSpeed);
        GarderobPair.Hiding(nos, true);
        // AIfollow's door ray knows the wardrobe doors by these two tags and opens them while he
        // chases.
        if (doorV != null) doorV.Tag = "garderobDoorV";
        if (doorH != null) doorH.Tag = "garderobDoorH";
        if (gardeDoorsClose != null) AudioSource.PlayClipAtPoint(World, gardeDoorsClose, Transform.Position);
    }
}
