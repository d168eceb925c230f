using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>Door V of the hiding wardrobe: opened while the player is shut in, it opens door H too and ends the hiding.</summary>
public sealed class IfgarderobDoorOpens : Behaviour
{
    public GameObject? gardeDoorH;
    public GameObject? doorButton;
    public GameObject? nos;
    public GameObject? doorV;
    public GameObject? doorH;
    public bool doorsClosed;
    public GameObject? player;
    public AudioClip? gardeDoorsOpen;

    protected override void Update()
    {
        if (!doorsClosed || doorV == null || !DoorParts.Playing(doorV, "VgarderobDoorOpen")) return;
        doorsClosed = false;
        GarderobPair.Opened(doorV, gardeDoorH, "HgarderobDoorOpen", doorV, doorH, nos, player, doorButton, gardeDoorsOpen);
    }
}
