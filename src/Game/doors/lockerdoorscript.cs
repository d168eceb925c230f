using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>A locker door: once opened it is "Untagged" for good (the pursuer looks for closed lockers by their tag).</summary>
public sealed class lockerdoorscript : Behaviour
{
    public bool doorOpen;

    protected override void Update()
    {
        if (!doorOpen && DoorParts.Playing(GameObject, "LockerDoorOpen"))
        {
            doorOpen = true;
            GameObject.Tag = Tags.Untagged;
        }
        else if (doorOpen && DoorParts.Playing(GameObject, "LockerDoorClose")) doorOpen = false;
    }
}
