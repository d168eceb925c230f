using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// A door that can be locked: room doors, the attic, back and small doors. Every frame it looks at
/// the clip its player plays: an open clip makes it "Untagged" and moving, with the opening (or
/// unlocking) sound and its walkable-mesh cut on, and a second later its open tag; a close clip
/// the same toward its closed tag; the rattle clip sounds once per lockout and changes nothing.
/// </summary>
public abstract class LockableDoor : Behaviour
{
    public const float RestSeconds = 1f;
    public const float SelfCloseSeconds = 3f;

    public bool DoorOpen;
    public bool DoorMoving;
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorOpen;
    public AudioClip? doorClose;
    public AudioClip? doorLockedLjud;
    public bool doorLocked;

    protected abstract string OpenClip { get; }
    protected abstract string CloseClip { get; }
    protected abstract string LockedClip { get; }
    protected abstract string ClosedTag { get; }
    protected virtual string OpenTag => "innerdoorOpen";

    /// <summary>The clip it plays on itself once it has stood open for a while; none for doors that stay open.</summary>
    protected virtual string? SelfCloseClip => null;
    protected virtual float LockoutSeconds => 1f;
    protected virtual bool ClosingEndsRattle => true;
    protected virtual bool PassesPlayerOnly => false;

    /// <summary>The sound of opening, told whether the door was locked a moment ago.</summary>
    protected abstract AudioClip? OpeningSound(bool wasLocked);

    protected override void Update()
    {
        var door = GameObject;
        if (!DoorOpen && DoorParts.Playing(door, OpenClip))
        {
            DoorParts.Sound(door, OpeningSound(door.Tag == "innerdoorLocked"));
            DoorOpen = DoorMoving = true;
            door.Tag = Tags.Untagged;
            DoorParts.Carve(Innerdoor, true);
            StartRoutine(Opening());
        }
        if (DoorOpen && DoorParts.Playing(door, CloseClip))
        {
            DoorParts.Sound(door, doorClose);
            DoorOpen = false;
            DoorMoving = true;
            door.Tag = Tags.Untagged;
            StartRoutine(Closing());
        }
        if (!DoorOpen && !doorLocked && DoorParts.Playing(door, LockedClip))
        {
            doorLocked = true;
            DoorParts.Sound(door, doorLockedLjud);
            StartRoutine(Lockout());
        }
    }

    protected override void OnTriggerEnter(Collider other) => DoorParts.PassThrough(GameObject, DoorMoving, other, PassesPlayerOnly);

    private IEnumerator Opening()
    {
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = OpenTag;
        DoorMoving = false;
        if (SelfCloseClip is not { } close) yield break;
        yield return new WaitSeconds(SelfCloseSeconds);
        DoorParts.Play(GameObject, close);
    }

    private IEnumerator Closing()
    {
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = ClosedTag;
        DoorParts.Carve(Innerdoor, false);
        if (ClosingEndsRattle) doorLocked = false;
        DoorMoving = false;
    }

    private IEnumerator Lockout()
    {
        yield return new WaitSeconds(LockoutSeconds);
        doorLocked = false;
    }
}
