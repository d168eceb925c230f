/*
 * Runs Vorna's patrol, hunt, search and capture as a fixed sequence of rules in FixedUpdate. The
 * rules talk through shared flags and timers: Steer notes an arrival and Wait or Search later
 * draws the next patrol point, while Sighting opens a hunt and LoseSight closes it into a search.
 * Several rules write the agent's speed and the target in one step, and the last write wins, so
 * their order is part of the behaviour. Once playerGetCaught is set, only the short captured
 * branch runs. Start must come first, as it finds the agent, player, camera and patrol points.
 */
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Flow;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Enemy;

/// <summary>Her start-up and the brain step that runs every physics step, rule by rule in its order.</summary>
public sealed partial class EnemyAIVorna
{
    private static readonly Color TeddyRed = new(0.2264f, 0, 0);
    private static readonly Color EyeGrey = new(0.5882f, 0.5882f, 0.5882f);

    private Transform?[] navs = [];
    private int difficulty;
    private bool nightmare;

    private bool Practise => difficulty == GameModes.Practise;
    private bool Moving => navComponent != null && navComponent.Velocity != Vector3.Zero;

    protected override void Start()
    {
        (hitByArrow, hitByGun, hitByCar, hitByPepper, hitByPepperStart, freeze) = (false, false, false, false, false, false);
        vornaLock?.SetActive(false);
        (vornaPepperReact, VornaGonnaSmack, bastuKilled, vornaStandBesideCar, playerInPrison) = (false, false, false, false, false);
        // The upper bound is exclusive, so this draws 1 to 32, two numbers for each of sixteen
        // points; 7 gives 3.5, rounded up to "Nav4".
        number = Random.Range(1, 33);
        target = World.Find(NavName(number))?.Transform;
        navComponent = GameObject.GetComponent<NavMeshAgent>();
        player = World.Find("Player")?.Transform;
        playerPos = World.Find("Main Camera")?.Transform;
        (nav1, nav2, nav3, nav4) = (Nav(1), Nav(2), Nav(3), Nav(4));
        (nav5, nav6, nav7, nav8) = (Nav(5), Nav(6), Nav(7), Nav(8));
        (nav9, nav10, nav11, nav12) = (Nav(9), Nav(10), Nav(11), Nav(12));
        (nav13, nav14, nav15, nav16) = (Nav(13), Nav(14), Nav(15), Nav(16));
        navs = [nav1, nav2, nav3, nav4, nav5, nav6, nav7, nav8, nav9, nav10, nav11, nav12, nav13, nav14, nav15, nav16];
        AgentSpeed(PatrolSpeed);
        // Read once, so a preference changed later does not reach her until Start runs again; a
        // mode without its own arm below gets the middle speeds.
        difficulty = World.Prefs.GetInt("DiffData", 0);
        nightmare = World.Prefs.GetInt("NightMareOnOff", 0) == 1;
        (vornasVarSpeed, vornasAnimSpeed) = difficulty switch
        {
            GameModes.Easy => (3.0f, 1.5f),
            GameModes.Hard => (5.0f, 2.7f),
            GameModes.Extreme => (7.0f, 3.3f),
            _ => (4.3f, 2.0f),
        };
    }

    /// <summary>"Nav1" for patrol numbers 1 and 2, "Nav2" for 3 and 4 ... "Nav16" for 31 and 32.</summary>
    public static string NavName(float patrolNumber) => "Nav" + (int)MathF.Ceiling(patrolNumber / 2);

    private Transform? Nav(int i) => World.Find("Nav" + i)?.Transform;

    /// <summary>
    /// Measure must precede the rules that compare distances, and Steer precedes Wait so that an
    /// arrival starts its wait in the same step. CatchTest comes before Approach, which returns at
    /// once if the catch has just happened.
    /// </summary>
    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        // Sight first, so a sighting turns her this very step.
        Eye?.Look();
        TeddyColour(dt);
        // While she is stunned both distances and her rotation keep their last values.
        if (!Stunned) Measure();
        if (playerGetCaught)
        {
            if (playerFallDeath)
            {
                AgentSpeed(0);
                CrossFade("idle");
            }
            KnockOutTooLate();
            SaunaAndPepper(dt, captured: true);
            return;
        }
        if (target == null && !Stunned) target = nav1;
        IdleTimer(dt);
        StunOnset();
        MotionAnimation();
        Steer();
        Wait(dt);
        Sighting();
        if (vornaIsFollow) SightBookkeeping();
        LoseSight(dt);
        Search(dt);
        if (!Practise) DoorProbe(dt);
        FloorProbe();
        CatchTest();
        Approach(dt);
        if (playerNearVorna && !playerGetCaught && !playerHiding && playerPos != null) TurnToward(playerPos.Position, dt);
        SaunaAndPepper(dt, captured: false);
    }

    /// <summary>
    /// While the player has the teddy the timer is held at zero, so her eyes stay red and the music
    /// up for seven seconds after he lets go of it. A freeze lets the timer run even if he still
    /// has it.
    /// </summary>
    private void TeddyColour(float dt)
    {
        if (Practise) return;
        if (playerHaveTeddy && !freeze)
        {
            EyeColour(TeddyRed);
            (vornaEyeColorTimerOn, vornaEyeColorTimer) = (true, 0);
            if (teddyMusicHolder?.GetComponent<fadeUpDownTeddyMusic>() is { } music) music.startFade = true;
            return;
        }
        if (!vornaEyeColorTimerOn) return;
        vornaEyeColorTimer += dt;
        if (vornaEyeColorTimer <= 7f) return;
        (vornaEyeColorTimerOn, vornaEyeColorTimer) = (false, 0);
        EyeColour(EyeGrey);
        if (teddyMusicHolder?.GetComponent<fadeUpDownTeddyMusic>() is { } calm) calm.startFade = false;
    }

    private void EyeColour(Color colour)
    {
        if (vornaEyeColor?.GetComponent<MeshRenderer>() is { } eye) eye.Material.Color = colour;
    }

    private void Measure()
    {
        // Upright: only her turn about the vertical stays (kept unit length).
        var q = Transform.Rotation;
        var upright = new Quaternion(0, q.Y, q.Z, q.W);
        // A half turn about X alone leaves all four parts zero, which Normalize would turn into
        // NaN; the old rotation is kept then.
        if (upright.LengthSquared() > 1e-12f) Transform.Rotation = Quaternion.Normalize(upright);
        if (target) distanceWaypoint = Vector3.Distance(Transform.Position, target!.Position);
        // Measured from eye to camera, not body to body; CatchTest compares this value with
        // attackDistance.
        if (vornaEye != null && playerPos != null) distance = Vector3.Distance(vornaEye.Position, playerPos.Position);
    }

    /// <summary>
    /// Sends her to a new point after 80 seconds without a hunt, so an unreachable goal or marker
    /// cannot hold her for ever. Sightings set the timer back to zero.
    /// </summary>
    private void IdleTimer(float dt)
    {
        if (vornaIsFollow || vornaLookUnderBed || Stunned) return;
        safeTimer += dt;
        if (safeTimer < 80f) return;
        safeTimer = 0;
        if (target && target!.GameObject.Name == "Player") return;
        vornaHearObject = false;
        DrawPatrolPoint();
    }

    private void MotionAnimation()
    {
        if (Stunned || vornaLookUnderBed) return;
        if (Moving)
        {
            stopWalk = false;
            if (!vornaIsFollow && !AtDoor && !droppingBeartrap)
            {
                CrossFade("Walk", PatrolClipSpeed);
                // This patrol speed is only a default for the step: Search may set zero after it,
                // and HeadForMarker the chase speed.
                AgentSpeed(PatrolSpeed);
            }
            if (vornaIsFollow && seePlayer)
            {
                CrossFade("Walk", vornasAnimSpeed);
                if (navComponent != null) navComponent.StoppingDistance = ChaseStoppingDistance;
            }
        }
        else if (!stopWalk)
        {
            // Latched until she moves again, so the standing clip is faded in once per halt.
            stopWalk = true;
            if (!attackingPlayer && !huntPlayer) CrossFade(vornaHearObject ? "Look" : "idle");
        }
    }

    private void Steer()
    {
        if (!SteerAgent()) return;
        if (seePlayer || vornaIsFollow || VornaSearching) return;
        // An arrival counts only once waypointStart is armed, by being 5 or more away or by the
        // end of a wait. With prisondoorClosed set the distance is ignored, and an armed flag
        // counts as arrival wherever she is.
        if (!prisondoorClosed && distanceWaypoint >= 5f)
        {
            if (!waypointStop) waypointStart = true;
        }
        else if (waypointStart && !waypointStop)
        {
            (waypointStop, waypointStart, timer) = (true, false, 0);
            // At a noise marker she searches instead of merely waiting; startTimerSearch holds
            // Wait back meanwhile.
            if (target!.GameObject.Name == MarkerName)
            {
                (startTimerSearch, VornaSearching) = (true, true);
                cleaning();
            }
        }
    }

    /// <summary>Sends her agent to her target (an unchanged goal costs nothing); false when she has none or looks under a bed.</summary>
    private bool SteerAgent()
    {
        if (!target || vornaLookUnderBed) return false;
        navComponent?.SetDestination(target!.Position);
        return true;
    }

    private void Wait(float dt)
    {
        if (!waypointStop || startTimerSearch) return;
        timer += dt;
        // Past ten seconds the timer may run on while she looks under a bed; the next point is
        // drawn when she is done.
        if (timer < 10f || vornaLookUnderBed) return;
        (waypointStop, waypointStart, timer) = (false, true, 0);
        if (!vornaIsFollow) DrawPatrolPoint();
    }

    /// <summary>
    /// Practise ignores the teddy and the car. Holding the teddy zeroes timerSee here each step, so
    /// LoseSight cannot reach its six seconds even when she does not see him.
    /// </summary>
    private void Sighting()
    {
        var carStarted = !Practise && !vornaLookUnderBed && playerStartCar;
        if (carStarted) seePlayer = true;
        var sighting = seePlayer || (!Practise && playerHaveTeddy) || carStarted;
        if (!sighting || vornaLookUnderBed) return;
        (vornaHearObject, timerSee, safeTimer) = (false, 0, 0);
        // huntPlayer makes the music and the first followPlayer happen once per hunt; later steps
        // follow through Approach.
        if (huntPlayer) return;
        huntPlayer = true;
        if (nightmare && HuntMusic is { } music) music.startFade = true;
        if (vornaIsFollow) return;
        vornaIsFollow = true;
        followPlayer();
    }

    private void SightBookkeeping()
    {
        if (!seePlayer) seePlayerTimer = true;
        else (seePlayerTimer, timerSee, safeTimer) = (false, 0, 0);
    }

    /// <summary>
    /// Six seconds unseen end the hunt and hand over to Search, which runs next in this same step.
    /// </summary>
    private void LoseSight(float dt)
    {
        if (!seePlayerTimer) return;
        timerSee += dt;
        if (timerSee < 6f) return;
        (seePlayerTimer, huntPlayer, vornaIsFollow) = (false, false, false);
        if (nightmare && HuntMusic is { } music) music.startFade = false;
        (timerSee, safeTimer) = (0, 0);
        (startTimerSearch, VornaSearching) = (true, true);
    }

    private void Search(float dt)
    {
        if (!startTimerSearch || vornaLookUnderBed) return;
        if (VornaSearching)
        {
            AgentSpeed(0);
            if (!Moving) CrossFade("Look");
        }
        // The count need not start at zero: vornaClosePrisondoor sets it to 4, which leaves four
        // of the eight seconds.
        timerSearch += dt;
        if (timerSearch < 8f) return;
        CrossFade(Moving ? "Walk" : "idle", PatrolClipSpeed);
        vornaHearObject = false;
        if (vornaIsFollow) return;
        (startTimerSearch, VornaSearching, timerSearch) = (false, false, 0);
        if (!AtDoor) AgentSpeed(PatrolSpeed);
        DrawPatrolPoint();
        if (!Practise) StartRoutine(dropBearTrap());
        var voice = vornaSounds?.GetComponent<VornaSounds>();
        if (playerInPrison && prisondoorClosed) voice?.vornaSkrattar();
        else voice?.startVornaSound();
    }

    private void CatchTest()
    {
        // A player under a bed is not listed below, because HidingTarget clears seePlayer for him
        // and this test then fails.
        if (distance >= attackDistance || !seePlayer || vornaLookUnderBed) return;
        if (playerHidingInCoffin || playerHidingInCoffinBackyard || playerHidingInCar) return;
        if (Stunned || playerInHole || playerGetCaught) return;
        (playerGetCaught, attackingPlayer) = (true, true);
        StartRoutine(Playercaught());
        if (playerPos != null) Transform.LookAt(playerPos.Position);
    }

    private void Approach(float dt)
    {
        if (playerGetCaught || Stunned) return;
        var inCar = playerHidingInCar && vornaStandBesideCar;
        // She checks a hiding place only within 4 of it. When he hides and she is farther off,
        // neither branch runs and she walks on to the target she has.
        if (distanceWaypoint < 4f && vornaIsFollow && (playerHidingUnderBed || playerHidingInCoffin || playerHidingInCoffinBackyard || inCar))
            HidingPlaceCheck(dt);
        else if (!playerHidingUnderBed && !playerHidingInCoffin && !playerHidingInCoffinBackyard && !playerHidingInCar && vornaIsFollow)
            followPlayer();

        if (vornaHearObject && !seePlayer && !vornaIsFollow) HeadForMarker();
        HidingTarget();
        VornaDecisions();
    }

    /// <summary>The newest marker, or the first patrol point when it is gone; walked to at chase speed.</summary>
    private void HeadForMarker()
    {
        target = World.Find(MarkerName)?.Transform ?? nav1;
        if (!AtDoor) AgentSpeed(vornasVarSpeed);
        WalkClipSpeed(vornasAnimSpeed);
        droppingBeartrap = false;
        // The safe timer is cleared on the first step only; clearing it each step would keep
        // IdleTimer from ever ending a walk to a marker.
        if (resetSafeTimer) return;
        (resetSafeTimer, safeTimer) = (true, 0);
    }

    /// <summary>
    /// Works only if she still sees him as he hides, and turns her from the player to the spot
    /// beside his hiding place.
    /// </summary>
    private void HidingTarget()
    {
        if (!seePlayer || !vornaIsFollow) return;
        if (playerHidingUnderBed)
        {
            if (hidingUnderBed1) target = bedtargetTemp1;
            if (hidingUnderBed2) target = bedtargetTemp2;
            if (hidingUnderBed3) target = bedtargetTemp3;
            // Dropped once the bed is her target, so unless she sights him again the six seconds
            // of LoseSight begin on the next step.
            seePlayer = false;
            if (navComponent != null) navComponent.StoppingDistance = ChaseStoppingDistance;
            droppingBeartrap = false;
        }
        else if (playerHidingInCoffin) target = coffintargetTemp4;
        else if (playerHidingInCoffinBackyard) target = coffintargetTempBY;
        else if (playerHidingInCar) target = cartargetTemp;
    }

    /// <summary>Her sight, on her eye object.</summary>
    private EnemyEye? Eye => vornaEye?.GameObject.GetComponent<EnemyEye>();

    private fadeUpDownVornaHunt? HuntMusic => VornaHuntMusicHolder?.GetComponent<fadeUpDownVornaHunt>();

    private FiveDays.Platform.Animation.Animation? Anim => animationHolder?.GetComponent<FiveDays.Platform.Animation.Animation>();

    private void CrossFade(string clip) => Anim?.CrossFade(clip);

    /// <summary>
    /// The speed goes to the "Walk" clip whichever clip is faded in, so with "idle" it prepares her
    /// next walk.
    /// </summary>
    private void CrossFade(string clip, float walkClipSpeed)
    {
        CrossFade(clip);
        WalkClipSpeed(walkClipSpeed);
    }

    private void WalkClipSpeed(float clipSpeed)
    {
        if (Anim is { } anim) anim["Walk"].Speed = clipSpeed;
    }

    private void AgentSpeed(float value)
    {
        if (navComponent != null) navComponent.Speed = value;
    }

    private void DrawPatrolPoint()
    {
        number = Random.Range(1, 33);
        newNav();
    }
}
