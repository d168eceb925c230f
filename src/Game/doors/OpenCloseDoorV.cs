using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>A door that swings either way: its tag tells from which side it was opened or closed. Silent, no collider or cut switching.</summary>
public sealed class OpenCloseDoorV : Behaviour
{
    public const float RestSeconds = 1f;

    public bool doorOpen;

    protected override void Update()
    {
        var door = GameObject;
        if (!doorOpen)
        {
            if (DoorParts.Playing(door, "InnerDoorHOpen")) Moved(true, "innerdoorHOpen");
            else if (DoorParts.Playing(door, "InnerDoorVOpen")) Moved(true, "innerdoorVOpen");
        }
        else if (DoorParts.Playing(door, "InnerDoorHClose")) Moved(false, "innerdoorHClosed");
        else if (DoorParts.Playing(door, "InnerDoorVClose")) Moved(false, "innerdoorVClosed");
    }

    private void Moved(bool open, string restTag)
    {
        doorOpen = open;
        GameObject.Tag = Tags.Untagged;
        StartRoutine(Rest(restTag));
    }

    private IEnumerator Rest(string tag)
    {
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = tag;
    }
}
