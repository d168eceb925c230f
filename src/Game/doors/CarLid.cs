using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// A lid of the car (trunk, hood): its clip makes it "Untagged" and moving with its sound, and a
/// second later it rests at its tag; the player passes through it while it swings.
/// </summary>
public abstract class CarLid : Behaviour
{
    public const float RestSeconds = 1f;

    public bool DoorOpen;
    public bool DoorMoving;
    public AudioClip? doorOpen;
    public AudioClip? doorClose;

    protected abstract string OpenClip { get; }
    protected abstract string CloseClip { get; }
    protected abstract string ClosedTag { get; }
    protected abstract string OpenTag { get; }

    protected override void Update()
    {
        var lid = GameObject;
        if (!DoorOpen && DoorParts.Playing(lid, OpenClip))
        {
            DoorParts.Sound(lid, doorOpen);
            DoorOpen = DoorMoving = true;
            lid.Tag = Tags.Untagged;
            StartRoutine(Rest(OpenTag));
        }
        if (DoorOpen && DoorParts.Playing(lid, CloseClip))
        {
            DoorParts.Sound(lid, doorClose);
            DoorOpen = false;
            DoorMoving = true;
            lid.Tag = Tags.Untagged;
            StartRoutine(Rest(ClosedTag));
        }
    }

    protected override void OnTriggerEnter(Collider other) => DoorParts.PassThrough(GameObject, DoorMoving, other, playerOnly: false);

    private IEnumerator Rest(string tag)
    {
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = tag;
        DoorMoving = false;
    }
}
