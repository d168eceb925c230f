using System.Collections;
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// The cell door in the attic. It notices its own clips as the other doors do, locks a second after
/// it shuts (the loose bolts can then be pulled), comes loose and falls once both bolts are out, and
/// is opened once by Vorna when she arrives hunting the player.
/// </summary>
public sealed class prisonDoorOpenClose : Behaviour
{
    public const string LockedTag = "prisondoorlocked";
    public const float SettleSeconds = 1f, LooseSeconds = 2f, GoneSeconds = 15f;

    public bool DoorOpen;
    public bool DoorMoving;
    public AudioClip? doorOpen;
    public AudioClip? doorClose;
    public bool sprint1Bort;
    public bool sprint2Bort;
    public bool doorFree;
    public bool doorLocked;
    public GameObject? galler;
    public GameObject? gallerColliders;
    public GameObject? doorTrigger;
    public GameObject? camSeeTrigger;
    public bool doorOpenAgain;
    public GameObject? vorna;
    /// <summary>Which way the loose door's top tips as it falls (a speed, set by the scene: out of the cell).</summary>
    public Vector3 fallAway;

    private static readonly (string Bolt, string Tag, string Glint)[] Bolts = [("Sprint1", "sprint1", "Sparkle1"), ("Sprint2", "sprint2", "Sparkle2")];

    private EnemyAIVorna? Brain => vorna?.GetComponent<EnemyAIVorna>();

    protected override void Update()
    {
        if (sprint1Bort && sprint2Bort)
        {
            if (doorFree) return;
            doorFree = true;
            StartRoutine(Loosen());
            return;
        }
        var anim = GameObject.GetComponent<Animation>();
        DoorMoving = false;
        if (!DoorOpen && anim?.IsPlaying("prisondoorOpen") == true)
        {
            Moving(doorOpen, open: true);
            StartRoutine(OpeningTimer());
        }
        else if (DoorOpen && anim?.IsPlaying("prisondoorClose") == true)
        {
            Moving(doorClose, open: false);
            StartRoutine(ClosingTimer());
        }
    }

    private void Moving(AudioClip? sound, bool open)
    {
        DoorParts.Sound(GameObject, sound);
        DoorOpen = open;
        DoorMoving = true;
        GameObject.Tag = Tags.Untagged;
    }

    /// <summary>An open door's bolts cannot be pulled. A bolt already pulled out and gone is simply not there to untag.</summary>
    private IEnumerator OpeningTimer()
    {
        yield return new WaitSeconds(SettleSeconds);
        DoorMoving = false;
        foreach (var (bolt, _, glint) in Bolts)
        {
            if (Find(bolt) is { } b) b.Tag = Tags.Untagged;
            Find(glint)?.SetActive(false);
        }
    }

    /// <summary>Shut, the door locks; its loose bolts glint and can be pulled.</summary>
    private IEnumerator ClosingTimer()
    {
        yield return new WaitSeconds(SettleSeconds);
        GameObject.Tag = LockedTag;
        doorTrigger?.SetActive(true);
        foreach (var (bolt, tag, glint) in Bolts)
        {
            if (Find(bolt) is not { } b) continue;
            b.Tag = tag;
            b.Transform.Find(glint)?.GameObject.SetActive(true);
        }
        DoorMoving = false;
    }

    private IEnumerator Loosen()
    {
        if (galler?.GetComponent<Collider>() is { } bars) bars.Enabled = true;
        gallerColliders?.SetActive(false);
        camSeeTrigger?.SetActive(false);
        yield return new WaitSeconds(LooseSeconds);
        doorTrigger?.SetActive(false);
        if (Brain is { } brain) brain.playerInPrison = false;
        if (GameObject.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
            if (fallAway != Vector3.Zero) body.AddForceAtPosition(fallAway, Transform.Position + Transform.Up * 2.5f, ForceMode.VelocityChange);
        }
        GameObject.Tag = Tags.Untagged;
        if (Find("Kameralampa")?.GetComponent<camLampBlink>() is { } lamp) lamp.soundOff = true;
        yield return new WaitSeconds(GoneSeconds);
        Destroy(GameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "vorna" && Brain is { } brain && (brain.seePlayer || brain.vornaIsFollow || brain.vornaHearObject)
            && !doorFree && !doorOpenAgain)
        {
            doorOpenAgain = true;
            DoorParts.Play(GameObject, "prisondoorOpen");
            doorTrigger?.SetActive(false);
            brain.playerInPrison = false;
            camSeeTrigger?.SetActive(false);
        }
        DoorParts.PassThrough(GameObject, DoorMoving, other, playerOnly: false);
    }
}
