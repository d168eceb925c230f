using System.Collections;
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The capture scenes on the player: caught by Vorna, bitten by the spider, a deadly fall, an
/// explosion. Each takes control away, shows the death and starts the end of the day. A request
/// stays set until its scene's last step, and the scene is started again every frame in between,
/// which is what keeps turning the view toward the attacker. The first capture wins: a fall
/// (started from the physics step) before Vorna, Vorna before the spider, the spider before an
/// explosion; the others wait for its end, which clears every request.
/// </summary>
public sealed class playerCaught : Behaviour
{
    public const string VornaScene = nameof(faceVorna), SpiderScene = nameof(faceSpider),
        FallScene = nameof(fallingDead), ExplosionScene = nameof(playerExplode);

    public const float ZoomedFieldOfView = 30f, ZoomDegreesPerSecond = 100f, ViewFieldOfView = 60f;

    public bool vornaTakePlayer, spiderBitePlayer, explodingPlayer;
    public Transform? vorna, vornaEye, spiderPos, playerEye;

    /// <summary>How fast the view turns to the attacker, radians per second.</summary>
    public float speed = 3f;

    public GameObject? joystick, swipe, duckaKnapp, playerHukaKnapp, optionButton;
    public GameObject? footstepScriptHolder;
    public GameObject? player;
    public GameObject? dooropener, seeHolder;
    public Image? removeBar;
    public GameObject? trapButton, trapBar;
    public GameObject? playerStop;
    public CameraFollowExample? playerStopscript;
    public GameObject? MainCam;
    public bool stopFOV, startFOV;
    public GameObject? soundHolder;
    public bool soundPlaying;
    public GameObject? gameController;
    public GameObject? bedButton1, bedButton2, bedButton3, CoffinButton1, CoffinButton2, CarButton;

    /// <summary>The capture scene under way (one of the scene names), null between captures.</summary>
    public string? captureScene;

    private EnemyAIVorna? Brain => vorna?.GameObject.GetComponent<EnemyAIVorna>();

    protected override void Start()
    {
        playerStop = World.Find(Camera.MainCameraName);
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
    }

    protected override void Update()
    {
        if (player != null && player.ActiveInHierarchy) ClearHiding();
        StartRequestedScene();
        Zoom();
    }

    private void ClearHiding()
    {
        if (Brain is not { } b) return;
        (b.playerHidingUnderBed, b.playerHidingInCoffin, b.playerHidingInCoffinBackyard, b.playerHidingInCar) = (false, false, false, false);
        (b.hidingUnderBed1, b.hidingUnderBed2, b.hidingUnderBed3) = (false, false, false);
        (b.hidingInCoffin4, b.hidingInCoffinBY, b.hidingInCar) = (false, false, false);
    }

    /// <summary>The first request in the fixed order, or none.</summary>
    public string? FirstRequest() => vornaTakePlayer ? VornaScene : spiderBitePlayer ? SpiderScene : explodingPlayer ? ExplosionScene : null;

    private bool Requested(string scene) => scene switch
    {
        VornaScene => vornaTakePlayer,
        SpiderScene => spiderBitePlayer,
        ExplosionScene => explodingPlayer,
        _ => false,
    };

    private void StartRequestedScene()
    {
        var scene = captureScene ?? FirstRequest();
        if (scene == null || !Requested(scene)) return;
        captureScene = scene;
        switch (scene)
        {
            case VornaScene:
                StartRoutine(faceVorna());
                break;
            case SpiderScene:
                StartRoutine(faceSpider());
                if (Brain is { } spiderBrain) spiderBrain.dontHitPlayer = true;
                break;
            case ExplosionScene:
                StartRoutine(playerExplode());
                if (Brain is { } blastBrain) blastBrain.dontHitPlayer = true;
                break;
        }
    }

    /// <summary>The first capture by Vorna after the house loads narrows the view to 30 degrees; later ones leave it.</summary>
    private void Zoom()
    {
        if (!startFOV || playerStop?.GetComponent<Camera>() is not { } camera) return;
        if (camera.FieldOfView <= ZoomedFieldOfView)
        {
            stopFOV = true;
            startFOV = false;
        }
        else if (!stopFOV) camera.FieldOfView -= ZoomDegreesPerSecond * Time.DeltaTime;
    }

    public IEnumerator faceVorna()
    {
        TurnToward(vornaEye);
        TakeControl(() => gameController?.GetComponent<playerInBeartrap>()?.playerHit(), hideOtherHiding: true);
        if (!soundPlaying)
        {
            soundPlaying = true;
            var sounds = soundHolder?.GetComponent<soundEffects>();
            if (World.Prefs.GetInt("NightMareOnOff", 0) == 1) sounds?.playerCaughtNightmare();
            else sounds?.playerCaught();
        }
        if (Brain?.playerCaughtLastTime == true)
        {
            yield return new WaitSeconds(0.8f);
            if (playerStop?.GetComponent<Camera>() is { } camera) camera.FieldOfView = ViewFieldOfView;
            PlayDeath();
        }
        yield return new WaitSeconds(0.2f);
        EndScene();
    }

    public IEnumerator faceSpider()
    {
        TurnToward(spiderPos);
        TakeControl(null, hideOtherHiding: true);
        soundPlaying = true;
        if (Brain?.playerCaughtLastTime == true) PlayDeath();
        yield return new WaitSeconds(0.2f);
        EndScene();
    }

    /// <summary>Started once by the walker when he lands after a deadly fall.</summary>
    public IEnumerator fallingDead() => Killed(FallScene);

    public IEnumerator playerExplode() => Killed(ExplosionScene);

    private IEnumerator Killed(string scene)
    {
        // A fall comes straight from the walker; it yields to a capture already under way.
        if (scene == FallScene)
        {
            if (captureScene != null && captureScene != FallScene) yield break;
            captureScene = FallScene;
        }
        TakeControl(() =>
        {
            gameController?.GetComponent<playerInBeartrap>()?.playerStuck();
            playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        }, hideOtherHiding: false);
        PlayDeath();
        // Knocked out, she lies where she fell: her restart timer learns that the player died another way.
        if (Brain?.ragdollSpawn == true && gameController?.GetComponent<vornaRestart>() is { } restart) restart.playerFallDead = true;
        yield return new WaitSeconds(0.2f);
        EndScene();
    }

    /// <summary>One step of the turn toward the attacker: at most <see cref="speed"/> x frame time radians.</summary>
    private void TurnToward(Transform? target)
    {
        if (playerEye == null || target == null) return;
        var toTarget = target.Position - playerEye.Position;
        if (toTarget == Vector3.Zero) return;
        var turned = Maths.RotateTowards(playerEye.Forward, Maths.Normalize(toTarget), speed * Time.DeltaTime, 0f);
        playerEye.Rotation = Maths.LookRotation(turned);
    }

    /// <summary>The step every capture shares: no walking, no controls, no looking, no taking; the held item drops.</summary>
    private void TakeControl(Action? hurt, bool hideOtherHiding)
    {
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (player?.GetComponent<FPSControllerNEW>() is { } walker) (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (0, 0, 0);
        hurt?.Invoke();
        foreach (var go in new[] { joystick, swipe, duckaKnapp, optionButton }) go?.SetActive(false);
        if (playerStopscript != null) playerStopscript.Enabled = false;
        trapButton?.SetActive(false);
        if (removeBar != null) removeBar.FillAmount = 0;
        trapBar?.SetActive(false);
        foreach (var go in new[] { bedButton1, bedButton2, bedButton3 }) go?.SetActive(false);
        if (hideOtherHiding) foreach (var go in new[] { CoffinButton1, CoffinButton2, CarButton }) go?.SetActive(false);
        if (dooropener?.GetComponent<openDoors>() is { } doors) doors.playerTaken = true;
        if (seeHolder?.GetComponent<PickUp>() is { } pickUp) pickUp.playerTaken = true;
        gameController?.GetComponent<InventoryController>()?.CheckInventory();
    }

    private void PlayDeath()
    {
        if (MainCam?.GetComponent<Animation>() is not { } anim || anim.GetClip("PlayerDie") == null) return;
        anim["PlayerDie"].Speed = 1;
        anim.CrossFade("PlayerDie");
    }

    private void EndScene()
    {
        (vornaTakePlayer, spiderBitePlayer, explodingPlayer) = (false, false, false);
        captureScene = null;
        if (gameController?.GetComponent<endDay>() is { } evening) evening.StartRoutine(evening.EndDay());
    }
}
