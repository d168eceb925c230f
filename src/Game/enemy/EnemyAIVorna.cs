using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Vorna's brain on "VornaParent". The scene sets the references below; the day start enables it.
/// Many other behaviours read and write her flags directly: the hiding places, the weapons and traps,
/// the noise makers, her eye and the day sequences.
/// </summary>
public sealed partial class EnemyAIVorna : Behaviour
{
    /// <summary>Patrol walking speed and the "Walk" clip speed that goes with it.</summary>
    public const float PatrolSpeed = 1.2f;
    public const float PatrolClipSpeed = 0.9f;
    public const float ChaseStoppingDistance = 2f;
    public const string MarkerName = "TempNavObjects(Clone)";
    public const string OldMarkerName = "TempNavObjects(Clone)Old";

    // Scene references and what she finds at the start.
    public Transform? vornaEye;
    public GameObject? vornaLock;
    public Transform? target;
    public Transform? bedtargetTemp1, bedtargetTemp2, bedtargetTemp3;
    public Transform? coffintargetTemp4, coffintargetTempBY, cartargetTemp;
    public GameObject? bedCam1, bedCam2, bedCam3;
    public GameObject? coffinHead1, coffinHead2, carHead;
    public Transform? player;
    public GameObject? Player;
    public Transform? playerPos;
    public NavMeshAgent? navComponent;
    public Transform? nav1, nav2, nav3, nav4, nav5, nav6, nav7, nav8, nav9, nav10, nav11, nav12, nav13, nav14, nav15, nav16;
    public GameObject? animationHolder;
    public GameObject? allBedButtons, optionButton, startCarButton, forwardButton, reverseButton;
    public GameObject? playerHukaKnapp, playerHukaKnappParent;
    public GameObject? doorRay;
    public GameObject? checkGround;
    public GameObject? gameController;
    public Transform? PlayerCoffinPos, PlayerCoffinBYPos, PlayerCarPos;
    public GameObject? coffinLock, coffinLockBY;
    public GameObject? Spider;
    public string bearTrap = "bearTrap";
    public string bearTrapOrganic = "bearTrapOrganic";
    public Transform? bearTrapSP;
    public GameObject? soundHolder1, soundHolder2, soundHolder3;
    public GameObject? playerSounds;
    public GameObject? vornaSounds;
    public GameObject? vornaEyeColor;
    public GameObject? teddyMusicHolder, VornaHuntMusicHolder;
    public GameObject? engineOnSound, engineOffSound, engineStartSound, ObjectHolder;
    public GameObject? vornaCloseTrigger;

    /// <summary>How fast she turns toward the player, radians per second.</summary>
    public float speed = 3f;

    /// <summary>Selects the capture where she pulls the player out of coffins and the car and strikes.</summary>
    public bool playerCaughtLastTime = true;

    /// <summary>Eye-to-eye distance at which she catches the player (4.5 on stairs).</summary>
    public float attackDistance = 4.0f;

    // Patrol, waiting and the idle timer.
    public float number;
    public float distanceWaypoint;
    public float distance;
    public bool waypointStart = true;
    public bool waypointStop;
    public float timer;
    public float safeTimer;
    public bool resetSafeTimer;

    /// <summary>Her eye sees the player.</summary>
    public bool seePlayer;

    // The hunt and the search after it.
    public bool huntPlayer;
    public bool vornaIsFollow;
    public bool seePlayerTimer;
    public float timerSee;
    public bool startTimerSearch;
    public bool VornaSearching;
    public float timerSearch;

    /// <summary>A noise marker is pending.</summary>
    public bool vornaHearObject;
    public bool stopWalk;

    // Doors and stairs.
    public bool vornaSeeDoor;
    public bool vornaSeeLockedDoor;
    public bool stopSeeLockedDoor;
    public float seeClosedDoorTimer;
    public bool seeStairs;

    /// <summary>The player is hidden from her.</summary>
    public bool playerHiding;

    /// <summary>The player lies in a crawl hole or a duct: she cannot see or catch him there.</summary>
    public bool playerInHole;

    /// <summary>The player crawls into a hole or a duct (she loses sight of him) or out of it again.</summary>
    public void PlayerInCrawlSpace(bool inside)
    {
        playerInHole = inside;
        playerHiding = inside;
        if (inside) seePlayer = false;
    }

    // Which hiding place the player uses.
    public bool hidingUnderBed1, hidingUnderBed2, hidingUnderBed3, hidingInCoffin4, hidingInCoffinBY, hidingInCar;
    public bool playerHidingUnderBed, playerHidingInCoffin, playerHidingInCoffinBackyard, playerHidingInCar;
    public bool vornaStandBesideCar;

    /// <summary>How long she has stood at the bed the player hides under.</summary>
    public float timerBed;
    public bool vornaLookUnderBed;
    public bool soundPlaying;

    /// <summary>The player is being caught (by her or by a deadly fall).</summary>
    public bool playerGetCaught;
    public bool attackingPlayer;

    /// <summary>The capture is a deadly fall.</summary>
    public bool playerFallDeath;
    public bool dontHitPlayer;

    /// <summary>The spider has been shot dead.</summary>
    public bool spiderIsDead;

    /// <summary>The player is inside her near volume.</summary>
    public bool playerNearVorna;
    public bool VornaGonnaSmack;

    /// <summary>The player carries the teddy: she hunts him for it.</summary>
    public bool playerHaveTeddy;
    public bool playerStartCar;
    public bool playerInPrison;
    public bool prisondoorClosed;
    public bool droppingBeartrap;

    /// <summary>Chase speed and chase "Walk" clip speed, by difficulty.</summary>
    public float vornasVarSpeed = 4.3f;
    public float vornasAnimSpeed = 2f;
    public bool vornaEyeColorTimerOn;
    public float vornaEyeColorTimer;

    // Stuns: her knock-outs and their restart are their own behaviour's; the brain only stands aside.
    public bool hitByArrow, hitByGun, hitByCar, hitByPepper, hitByPepperStart, freeze, bastuKilled, ragdollSpawn;
    public bool vornaPepperReact;
    public float blindTimer = 30f;

    /// <summary>She is shut in the sauna.</summary>
    public bool vornaInBastu;

    /// <summary>Seconds she stays shut in the sauna.</summary>
    public float bastuTimer = 15f;

    /// <summary>Seconds until she breaks the sauna door.</summary>
    public float bastuDoorTimer = 20f;

    /// <summary>The sauna timers have run out.</summary>
    public bool bastuTimeOff;

    /// <summary>Knocked out, blinded or frozen: nearly every rule of the brain waits.</summary>
    public bool Stunned => hitByArrow || hitByGun || bastuKilled || hitByCar || hitByPepperStart || freeze;

    private bool AtDoor => vornaSeeDoor || vornaSeeLockedDoor;
}
