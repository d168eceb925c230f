using FiveDays.Game.Enemy;
using FiveDays.Game.Player;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// A bear trap Vorna left on the floor. It snaps shut on the player and holds him (the view drops
/// to the trap, he cannot walk, crouch or hide) until he pulls it open; it also snaps on an item
/// that falls into it and when it is shot. Every snap is loud and draws Vorna. A trap nobody
/// touches is gone after two minutes; one that snapped empty soon after.
/// </summary>
public sealed class BearTrap : NoiseMaker
{
    public const string CaughtTag = "BearTrapActivated";
    public const float LifeSeconds = 120f, AfterItemSeconds = 20f, AfterShotSeconds = 10f;
    public const float TrappedHeight = 2.31f;
    public static readonly System.Numerics.Vector3 TrappedHead = new(0, 0.786f, 0);

    /// <summary>The things that spring a trap when they fall into it (items of the catalogue).</summary>
    public static readonly HashSet<string> ItemTags =
    [
        "vas", "vas2", "hammer", "hanglockkey", "exitkey", "avbitare", "safekey", "weaponkey", "armborst", "arrow",
        "screwdriver", "plankawalk", "battery", "kugg1", "kugg2", "melon", "playhousekey", "shotgun", "book",
        "specialkey", "meat", "wrench", "gascan", "carbattery", "topplock", "sparkplug", "freezetrap",
    ];

    public bool beartrapOn;

    /// <summary>A shot hit the trap: it springs empty next frame.</summary>
    public bool beartrapShot;

    public GameObject? joystick;
    public AudioClip? ObjectLjud;
    public AudioClip? BeartrapOnFloor;
    public GameObject? footstepScriptHolder, player, playerHead, VornaEye, crawlButtonParent, crawlButton, allBedButtons;
    public float timer = LifeSeconds;
    public bool timerStart;
    public bool playerStuck;
    public GameObject? gameController;

    protected override void Start()
    {
        FindVorna();
        gameController = Find("GameController");
        timerStart = true;
    }

    protected override void Update()
    {
        LookUp();
        if (timerStart && !playerStuck)
        {
            timer -= Time.DeltaTime;
            if (timer < 0) Destroy(GameObject);
        }
        if (!beartrapShot) return;
        beartrapShot = false;
        beartrapDestroyed();
    }

    /// <summary>The player's parts are looked up afresh each frame: the rig is hidden and shown through the day.</summary>
    private void LookUp()
    {
        joystick = Find("JoystickParent");
        footstepScriptHolder = Find("Main Camera");
        player = Find("Player");
        playerHead = Find("CameraShakeAnim");
        VornaEye = Find("VornaEyes");
        crawlButtonParent = Find("CrouchButtonParent");
        crawlButton = Find("PlayerHukarSigButton");
        allBedButtons = Find("AllBedButtons");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.GameObject.Tag;
        if (tag == "Player") PlayerEnters();
        else if (ItemTags.Contains(tag) && !beartrapOn) SpringEmpty(AfterItemSeconds);
        if (tag == "golv") Play(BeartrapOnFloor);
    }

    private void PlayerEnters()
    {
        if (Brain is { playerInHole: true })
        {
            // In a crawl hole the trap snaps over him without catching him, then springs empty.
            if (beartrapOn) return;
            Snap();
            beartrapShot = true;
            return;
        }
        if (!timerStart || beartrapOn) return;
        Catch();
    }

    private void Catch()
    {
        (beartrapOn, playerStuck) = (true, true);
        Snap();
        var brain = Brain;
        if (brain != null) brain.timerSearch = 0;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (player?.GetComponent<CharacterController>() is { } body) body.Height = TrappedHeight;
        if (playerHead != null) playerHead.Transform.LocalPosition = TrappedHead;
        if (brain != null && !(brain.hitByArrow || brain.hitByGun || brain.hitByCar || brain.bastuKilled || brain.freeze)
            && VornaEye != null && VornaEye.ActiveInHierarchy && VornaEye.GetComponent<EnemyEye>() is { } eye)
            eye.seeRange = 200;
        if (crawlButton?.GetComponent<playerCrawl>() is { } crawl) crawl.PlayerHukarSig = false;
        if (player?.GetComponent<FPSControllerNEW>() is { } walker)
            (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (0, 0, 0);
        joystick?.SetActive(false);
        if (brain != null) (brain.vornaHearObject, brain.startTimerSearch, brain.VornaSearching) = (true, false, false);
        crawlButtonParent?.SetActive(false);
        allBedButtons?.SetActive(false);
        PlaceMarkerAtOnce();
        gameController?.GetComponent<playerInBeartrap>()?.playerStuck();
        GameObject.Tag = CaughtTag;
    }

    /// <summary>Springs the trap with nobody in it; it removes itself shortly after.</summary>
    public void beartrapDestroyed()
    {
        if (beartrapOn) return;
        SpringEmpty(AfterShotSeconds);
    }

    private void SpringEmpty(float secondsLeft)
    {
        beartrapOn = true;
        timer = secondsLeft;
        Snap();
        Alarm();
        PlaceMarkerAtOnce();
    }

    private void Snap()
    {
        if (GameObject.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        GameObject.GetComponent<Animation>()?.Play("Beartrap");
        Play(ObjectLjud);
    }

    /// <summary>A snap restarts a search in progress but not her idle timer.</summary>
    protected override bool ClearsSafeTimer => false;
}
