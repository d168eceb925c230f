using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// The target plate of the steel door's lock: a shot or an arrow at it draws the lock's bolt, frees
/// the door to open as a room door does, and the plate falls away a second later.
/// </summary>
public sealed class SkjutplattaDoor : Behaviour
{
    public const float GoneAfter = 1f;

    /// <summary>A shot hit the plate: the lock opens next frame.</summary>
    public bool doorUnlocked;
    public bool doorUnlockedArrow;
    public GameObject? steelDoor;
    public GameObject? lockDel1;
    public GameObject? lockDel2;
    public AudioClip? unlockLjud;

    private bool leaving;

    protected override void Update()
    {
        if (!doorUnlocked) return;
        doorUnlocked = false;
        Unlock();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "arrow" || doorUnlockedArrow) return;
        doorUnlockedArrow = true;
        Unlock();
    }

    private void Unlock()
    {
        if (steelDoor != null) steelDoor.Tag = "innerdoorClosed";
        DoorParts.Play(lockDel1, "skjutPlatta");
        DoorParts.Play(lockDel2, "skjutPlattaDel1");
        DoorParts.Sound(GameObject, unlockLjud);
        // A shot and an arrow in the same second both unlock; the plate goes once.
        if (leaving) return;
        leaving = true;
        Destroy(GameObject, GoneAfter);
    }
}
