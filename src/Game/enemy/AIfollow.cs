using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// The maniac of the annex: he walks between his patrol points "Nav1".. and waits at each, the bats
/// set him on the player, his sight ray keeps the chase alive (ten seconds after it last saw the
/// player he gives up), he strikes within reach and opens doors, and wardrobe doors while he chases.
/// </summary>
public sealed partial class AIfollow : Behaviour
{
    public const int MaxPatrolPoints = 19;
    public const float ChaseSeconds = 10f;
    public const float PatrolSpeed = 3.8f;
    public const float ChaseSpeed = 7.6f;
    public const float PatrolWait = 10f;
    public const float WaypointReach = 7f;
    public const float StuckSeconds = 40f;
    public const float DoorWait = 3f;
    public const float DoorRayLength = 6f;
    /// <summary>How near he runs up to the player: inside his reach, or he would stand just out of it and never strike.</summary>
    public const float StoppingDistance = 3f;

    public Transform? target;
    /// <summary>"Nav1".. "Nav19" in order; a point the scene lacks stays null.</summary>
    public Transform?[] nav = new Transform?[MaxPatrolPoints];
    public Transform? player;
    public NavMeshAgent? navComponent;
    public GameObject? animationHolder, monsterHeadAnim, maniacHandSmash, breathSoundHolder, screamSoundHolder;
    public AudioClip? maniacFootstepsWalk, maniacFootstepsFollow;
    public GameObject? yellowRay1, yellowRay2;
    public float yellowRayLenght = 12f;
    public float seeRange = 10f, attackRange = 4f;
    public float RobotRotatespeed = 0.1f;

    public bool seePlayer, PlayerVisible;
    public float playerVisibleTimer = ChaseSeconds;
    public bool attackingPlayer, startHittingPlayer, stopHittingPlayer, stopAndAttackPlayer;
    public bool FollowPlayer, stopFollow, maniacSeePlayer;
    public float timer;
    public bool timerOnOff = true, timerStop, waypointStop;
    public float Stucktimer;
    public bool StucktimerOnOff;
    public float number;
    public float distance, distanceWaypoint;
    public bool maniacMoving, footstepPlaying;
    public float seeClosedDoorTimer = DoorWait, seeClosedGarderobDoorTimer = DoorWait;
    /// <summary>The player is shut in the hiding wardrobe.</summary>
    public bool playerHiding;
    public bool monsterHurt, monsterIsFreezed, seeLockerDoor, ManiacSeeLocker;
    public float timerCount2 = HurtSeconds;

    private AudioSource? source;
    private FiveDays.Platform.Loop.Routine? strike;

    private bool Chasing => seePlayer;

    protected override void Start()
    {
        source = GameObject.GetComponent<AudioSource>();
        navComponent ??= GameObject.GetComponent<NavMeshAgent>();
        player ??= Find("Player")?.Transform;
        for (var i = 0; i < MaxPatrolPoints; i++) nav[i] ??= Find("Nav" + (i + 1))?.Transform;
        if (source != null)
        {
            source.Clip = maniacFootstepsWalk;
            source.Loop = true;
            source.Play();
        }
        stopFollow = true;
        number = Random.Range(1, 2 * MaxPatrolPoints + 1);
        target = Point((int)MathF.Ceiling(number / 2f));
        monsterHeadAnim?.GetComponent<Animation>()?.Play("ManiacHeadAnim");
        SetSpeed("Walk", 1.4f);
        if (Moving) CrossFade("Walk");
        timer = 15f;
        StucktimerOnOff = true;
        Breath?.maniacBreathSlow();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (monsterIsFreezed) { Freeze(); return; }
        if (monsterHurt) { Hurt(dt); return; }
        if (navComponent != null) navComponent.UpdateRotation = true;
        var here = Transform.Position;
        distance = player != null ? Vector3.Distance(here, player.Position) : float.PositiveInfinity;
        distanceWaypoint = target != null ? Vector3.Distance(here, target.Position) : float.PositiveInfinity;

        MotionSound();
        maniacHandSmash?.SetActive(seePlayer);
        ChaseClock(dt);
        if (!playerHiding) ChaseDecisions();
        PatrolWaitStep(dt);
        Steer();
        SightRay();
        DoorRay(dt);
        StrikeTurn(dt);
        StuckGuard(dt);
    }

    /// <summary>Ten seconds of chase without sight end it; a strike holds the clock.</summary>
    private void ChaseClock(float dt)
    {
        if (!seePlayer || attackingPlayer) return;
        playerVisibleTimer -= dt;
        if (playerVisibleTimer > 0) return;
        seePlayer = false;
        playerVisibleTimer = ChaseSeconds;
    }

    private void ChaseDecisions()
    {
        if (!seePlayer) return;
        if (distance < attackRange)
        {
            attackingPlayer = true;
            target = player;
            // One strike at a time: a new one starts once the last has played.
            if (strike is not { IsRunning: true }) strike = StartRoutine(attackPlayer());
            stopHittingPlayer = false;
        }
        else if (distance <= seeRange)
        {
            attackingPlayer = false;
            followPlayer();
            if (FollowPlayer) return;
            FollowPlayer = true;
            source?.Play();
        }
    }

    private void PatrolWaitStep(float dt)
    {
        if (timerOnOff && !timerStop) timer += dt;
        if (distanceWaypoint < WaypointReach && !attackingPlayer && stopFollow)
        {
            timerOnOff = true;
            randomNav();
        }
        if (timer < PatrolWait) return;
        timerOnOff = false;
        timer = 0;
    }

    private void Steer()
    {
        if (target != null) navComponent?.SetDestination(target.Position);
        if (!seePlayer)
        {
            if (distanceWaypoint > 3f && !timerOnOff && !waypointStop)
            {
                ByMotion();
                waypointStop = true;
            }
            else if (distanceWaypoint < 3f && timerOnOff && waypointStop)
            {
                ByMotion();
                waypointStop = false;
            }
            if (stopFollow) return;
            StartRoutine(stopfollowPlayer());
            stopFollow = true;
            CrossFade("idle");
            source?.Stop();
            footstepPlaying = false;
            Speed = 0;
            FollowPlayer = false;
            return;
        }
        target = player;
        if (distance >= seeRange) return;
        stopFollow = false;
        if (!attackingPlayer) followPlayer();
    }

    private void StrikeTurn(float dt)
    {
        if (!seePlayer || PlayerVisible || distance >= attackRange || target == null) return;
        var to = target.Position - Transform.Position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-6f) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Maths.LookRotation(to), dt * RobotRotatespeed);
        if (navComponent != null) navComponent.StoppingDistance = StoppingDistance;
    }

    private void StuckGuard(float dt)
    {
        if (!StucktimerOnOff) return;
        Stucktimer += dt;
        if (Stucktimer <= StuckSeconds || seePlayer) return;
        Stucktimer = 0;
        StartRoutine(randomNavAfterAttack());
    }

    /// <summary>Patrol point n (1-based); a scene with fewer points folds the number onto those it has.</summary>
    public Transform? Point(int n)
    {
        var present = nav.Where(p => p != null).ToArray();
        if (present.Length == 0) return null;
        return nav[Math.Clamp(n, 1, MaxPatrolPoints) - 1] ?? present[(Math.Max(n, 1) - 1) % present.Length];
    }
}
