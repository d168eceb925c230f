using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>
/// A door of the old house: silent, without its collider while it swings, its cut switched through
/// its door stop. A blocked door shows "doorLockedNoKey" whatever it does, and a close against the
/// block never rests at the closed tag.
/// </summary>
public abstract class OldDoor : Behaviour
{
    public const float RestSeconds = 2f;
    public const float BlockedSeconds = 1f;

    public bool DoorOpen;
    public GameObject? doorStop;
    public bool DoorBlocked;

    protected abstract string OpenClip { get; }
    protected abstract string CloseClip { get; }
    protected abstract string ClosedTag { get; }
    protected abstract string OpenTag { get; }

    protected override void Update()
    {
        var door = GameObject;
        if (!DoorOpen && DoorParts.Playing(door, OpenClip))
        {
            Swing(true);
            StartRoutine(Opening());
        }
        if (DoorOpen && DoorParts.Playing(door, CloseClip))
        {
            Swing(false);
            StartRoutine(Closing());
        }
        if (DoorBlocked) door.Tag = "doorLockedNoKey";
    }

    private void Swing(bool open)
    {
        DoorOpen = open;
        GameObject.Tag = Tags.Untagged;
        if (doorStop?.GetComponent<enableDisableCarve>() is { } stop) stop.doorOpenCarve = open;
        DoorParts.Solid(GameObject, false);
    }

    private IEnumerator Opening()
    {
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = OpenTag;
        DoorParts.Solid(GameObject, true);
    }

    private IEnumerator Closing()
    {
        if (DoorBlocked)
        {
            yield return new WaitSeconds(BlockedSeconds);
            DoorParts.Solid(GameObject, true);
            yield break;
        }
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = ClosedTag;
        DoorParts.Solid(GameObject, true);
    }
}
