using System.Collections;
using FiveDays.Game.Doors;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// The attic camera's view of the cell: the first time it sees the player inside, the cell door slams
/// and locks, the alarm lamp blinks, and one prop after another tumbles down to bring Vorna up.
/// </summary>
public sealed class cameraSeeTrigger : Behaviour
{
    public const float LureSeconds = 15f;

    public GameObject? noiceObject1;
    public GameObject? noiceObject2;
    public GameObject? noiceObject3;
    public GameObject? noiceObject4;
    public bool camSee;
    public bool camActivated;
    public bool doorClosed;
    public GameObject? Vorna;
    public GameObject? player;
    public GameObject? doorTrigger;
    public GameObject? planka1;
    public GameObject? planka2;
    public GameObject? planka3;
    public GameObject? cameraAlarm;
    public GameObject? galler;
    public GameObject? gallerColliders;
    public GameObject? prisonDoor;

    private EnemyAIVorna? Brain => Vorna?.GetComponent<EnemyAIVorna>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player" && !camSee) StartRoutine(Caught());
        if (other.GameObject.Tag == "vorna" && Brain is { } brain) brain.playerInPrison = false;
    }

    private IEnumerator Caught()
    {
        if (Brain is { } brain) (brain.playerInPrison, brain.playerHiding) = (true, true);
        if (player?.GetComponent<PickUp>() is { } ray) ray.playerInPrison = true;
        doorTrigger?.SetActive(true);
        var lamp = cameraAlarm?.GetComponent<camLampBlink>();
        if (!camActivated)
        {
            camActivated = true;
            if (lamp != null) lamp.startBlink = true;
        }
        if (!doorClosed)
        {
            doorClosed = true;
            DoorParts.Play(prisonDoor, "prisondoorClose");
            if (prisonDoor?.GetComponent<prisonDoorOpenClose>() is { } door) door.doorLocked = true;
        }
        // The barricade comes down so that Vorna can get through to the cell.
        foreach (var (name, plank) in new[] { ("PlankaVind", planka1), ("PlankaVind2", planka2), ("PlankaVind3", planka3) })
            if (Find(name) != null) plank?.SetActive(false);
        camSee = true;
        noiceObject1?.SetActive(true);
        yield return new WaitSeconds(LureSeconds);
        noiceObject2?.SetActive(true);
        yield return new WaitSeconds(LureSeconds);
        noiceObject3?.SetActive(true);
        yield return new WaitSeconds(LureSeconds);
        noiceObject4?.SetActive(true);
        if (lamp != null) lamp.soundOff = true;
    }
}
