using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>Door H of the hiding wardrobe: opened while the player is shut in, it opens door V too and ends the hiding.</summary>
public sealed class IfHgarderobDoorOpens : Behaviour
{
    public GameObject? gardeDoorV;
    public GameObject? doorButton;
    public GameObject? nos;
    public GameObject? doorV;
    public GameObject? doorH;
    public bool doorsClosed;
    public GameObject? player;

    protected override void Update()
    {
        if (!doorsClosed || doorH == null || !DoorParts.Playing(doorH, "HgarderobDoorOpen")) return;
        doorsClosed = false;
        GarderobPair.Opened(doorH, gardeDoorV, "VgarderobDoorOpen", doorV, doorH, nos, player, doorButton, null);
    }
}
