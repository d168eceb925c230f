using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>
/// A door of a piece of furniture (wardrobe, fridge, cupboards, display cabinets) or a drawer: its
/// clip makes it "Untagged" with its sound, a leaf loses its collider while it swings (a drawer
/// keeps its own, so what lies in it stays on it), and after its time it rests at its tag.
/// </summary>
public abstract class FurnitureDoor : Behaviour
{
    public bool DoorOpen;

    protected abstract string OpenClip { get; }
    protected abstract string CloseClip { get; }
    protected abstract string ClosedTag { get; }
    protected abstract string OpenTag { get; }
    protected virtual float RestSeconds => 0.5f;
    protected virtual bool LeafSwings => true;
    protected virtual NavMeshObstacle? Obstacle => null;
    protected abstract AudioClip? OpenSound { get; }
    protected abstract AudioClip? CloseSound { get; }

    protected override void Update()
    {
        var door = GameObject;
        if (!DoorOpen && DoorParts.Playing(door, OpenClip))
        {
            DoorParts.Sound(door, OpenSound);
            if (LeafSwings) DoorParts.Solid(door, false);
            DoorOpen = true;
            door.Tag = Tags.Untagged;
            DoorParts.Carve(Obstacle, true);
            StartRoutine(Rest(OpenTag, carving: true));
        }
        if (DoorOpen && DoorParts.Playing(door, CloseClip))
        {
            DoorParts.Sound(door, CloseSound);
            if (LeafSwings) DoorParts.Solid(door, false);
            DoorOpen = false;
            door.Tag = Tags.Untagged;
            StartRoutine(Rest(ClosedTag, carving: false));
        }
    }

    private IEnumerator Rest(string tag, bool carving)
    {
        yield return new WaitSeconds(RestSeconds);
        GameObject.Tag = tag;
        if (!carving) DoorParts.Carve(Obstacle, false);
        if (LeafSwings) DoorParts.Solid(GameObject, true);
    }
}
