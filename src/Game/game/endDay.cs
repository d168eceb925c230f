using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The evening after a capture, on "GameController": the screen goes black, the player and Vorna go
/// back to their start, the day's state on the player, Vorna, the hiding places, the prison and the
/// controls is cleared, the house reset and the next morning are started and the revive panel is
/// offered. Whether there is a next morning at all is the day start's decision.
/// </summary>
public sealed class endDay : Behaviour
{
    public const string BearTrapCaughtTag = "BearTrapActivated";

    /// <summary>An evening is running; a second capture in the meantime starts nothing.</summary>
    public bool enDayStart;

    /// <summary>Evenings run to their end so far (a test and a maintainer can see the day ended once).</summary>
    public int endDays;

    public GameObject? FHobj;
    public Graphic? blackScreenTexture;
    public GameObject? gameController;
    public GameObject? daysCountHolder;
    public GameObject? furnitureHolder;
    public GameObject? playerBedAnim;
    public GameObject? playerInBedCam;
    public GameObject? Player;
    public Transform? PlayerStartPos;
    public GameObject? Vorna;
    public Transform? VornaStartPos;
    public Transform? playerCam;
    public Transform? playerHead;
    public GameObject? playerStop;
    public CameraFollowExample? playerStopscript;
    public GameObject? swipe;
    public GameObject? joystick, crouchButton, optionButton, mittPrick;
    public GameObject? brunnsvevButton, bedButton1, bedButton2, bedButton3;
    public GameObject? dropButtonHolder, shootButtonHolder;
    public GameObject? coffinButton1, coffinButton2, carButton;
    public GameObject? trapButton, trapBar;
    public Image? trapButtonUI;
    public GameObject? bastuSteamHolder, spraySoundHolder, sprayButton, remoteButton, remoteAndSprayButtonParent;
    public GameObject? DoorHolder;
    public GameObject? PickUpHolder;
    public GameObject? teddyMusicHolder, vornaHuntMusicHolder;
    public GameObject? soundHolder2, Sound1, Sound2, Sound3;
    public GameObject? Spider;
    public GameObject? VornaEyeLock, VornaBlindSensor;
    public GameObject? cameraSee, prisonDoorTrigger, prisonDoor, prisonGaller, prisonGallerColliders;
    public List<GameObject> beartraps = new();

    public IEnumerator EndDay()
    {
        if (enDayStart) yield break;
        ADManager.ShowYS(World);
        FadeAmbience(soundHolder2, down: true);
        enDayStart = true;
        yield return new WaitSeconds(2f);

        playerStop = World.Find(Camera.MainCameraName);
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
        MusicHearsCapture(teddyMusicHolder, vornaHuntMusicHolder);
        if (playerStopscript != null) playerStopscript.rotationx = 0;
        if (gameController?.GetComponent<PlayerFreeze>() is { } freeze) (freeze.freezeON, freeze.freezeOFF) = (false, true);
        blackScreenTexture?.CrossFadeAlpha(1, 0.8f, false);
        yield return new WaitSeconds(2f);

        RewindClip(playerCam?.GameObject, "PlayerDie");
        yield return new WaitSeconds(3f);

        ResetPlayer();
        ResetVornaAndPlayerPlaces();
        ResetControls();
        ResetHidingAndTraps();
        ResetVorna();
        ResetPrison();
        FHobj?.SetActive(true);
        mittPrick?.SetActive(false);
        RewindClip(playerBedAnim, "PlayerInBed");
        StartTheNextDay();
        FadeAmbience(Sound1, down: true);
        FadeAmbience(Sound3, down: true);
        FadeAmbience(Sound2, down: false);
        beartrapDestroy();
        enDayStart = false;
        endDays++;
    }

    /// <summary>Every bear trap that has caught the player goes; the others stay set for tomorrow.</summary>
    public void beartrapDestroy() => DestroyCaughtTraps(World, beartraps);

    internal static void DestroyCaughtTraps(World world, List<GameObject> scratch)
    {
        world.FindAllWithTag(BearTrapCaughtTag, scratch);
        foreach (var trap in scratch) world.Destroy(trap);
        scratch.Clear();
    }

    /// <summary>The revive panel's words, which say so while the video plays.</summary>
    public Text? fuhuoText;

    public const string OfferWords = "Watch a video to continue", PlayingWords = "The video is playing...";

    /// <summary>The revive button: a rewarded video lifts the panel.</summary>
    public void fuhuo()
    {
        if (fuhuoText != null) fuhuoText.Value = PlayingWords;
        ADManager.SetAction(World, () =>
        {
            FHobj?.SetActive(false);
            if (fuhuoText != null) fuhuoText.Value = OfferWords;
        });
    }

    /// <summary>A video the player skipped gives no reward: the panel offers it again.</summary>
    protected override void Update()
    {
        if (fuhuoText is { Value: PlayingWords } && World.Activity is DesktopActivity { RewardPending: false }) fuhuoText.Value = OfferWords;
    }

    /// <summary>The retry button: back to the menu.</summary>
    public void chongshi() => World.LoadScene("Menu");

    private void ResetPlayer()
    {
        playerInBedCam?.SetActive(true);
        if (playerStopscript != null) playerStopscript.Enabled = true;
        if (playerCam?.GameObject.GetComponent<Camera>() is { } camera) camera.FieldOfView = 60;
        swipe?.SetActive(true);
        if (playerCam != null) playerCam.LocalRotation = System.Numerics.Quaternion.Identity;
        if (Player?.GetComponent<FPSControllerNEW>() is { } walker)
            (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (5, 4, 5);
        if (playerHead != null) playerHead.LocalRotation = System.Numerics.Quaternion.Identity;
        if (DoorHolder?.GetComponent<openDoors>() is { } doors) doors.playerTaken = false;
        if (PickUpHolder?.GetComponent<PickUp>() is { } pickUp) (pickUp.playerTaken, pickUp.dropObject) = (false, false);
        if (Player?.GetComponent<playerCaught>() is { } caught) caught.soundPlaying = false;
    }

    /// <summary>He stays hidden until the morning shows him; she is shown again at once (her brain stays off).</summary>
    private void ResetVornaAndPlayerPlaces()
    {
        if (Player != null)
        {
            Player.SetActive(false);
            if (PlayerStartPos != null) PlayerFeet.PutOn(Player, PlayerStartPos);
        }
        if (Vorna == null) return;
        Vorna.SetActive(false);
        if (VornaStartPos != null) Vorna.Transform.Position = VornaStartPos.Position;
        Vorna.SetActive(true);
    }

    private void ResetControls()
    {
        foreach (var go in new[] { joystick, crouchButton, optionButton, brunnsvevButton, bedButton1, bedButton2, bedButton3 }) go?.SetActive(false);
        dropButtonHolder?.SetActive(true);
        shootButtonHolder?.SetActive(true);
        foreach (var go in new[] { bastuSteamHolder, spraySoundHolder, sprayButton }) go?.SetActive(false);
        remoteAndSprayButtonParent?.SetActive(true);
        remoteButton?.SetActive(false);
    }

    private void ResetHidingAndTraps()
    {
        if (coffinButton1?.GetComponent<coffinButton>() is { } coffin) coffin.PlayerHiding = false;
        if (coffinButton2?.GetComponent<coffinButtonBackyard>() is { } backyard) backyard.PlayerHiding = false;
        if (carButton?.GetComponent<insideCarButton>() is { } car) car.PlayerHiding = false;
        foreach (var go in new[] { coffinButton1, coffinButton2, carButton }) go?.SetActive(false);
        // The house shows the release button and its bar only while a sprung trap holds him: a new
        // morning starts with them put away, not standing on screen with nothing to pull free from.
        trapButton?.SetActive(false);
        trapBar?.SetActive(false);
        if (trapButtonUI != null) trapButtonUI.Enabled = false;
    }

    private void ResetVorna()
    {
        if (Vorna?.GetComponent<EnemyAIVorna>() is { } brain)
        {
            (brain.playerGetCaught, brain.attackingPlayer, brain.huntPlayer) = (false, false, false);
            brain.Enabled = false;
            (brain.playerFallDeath, brain.dontHitPlayer, brain.playerInHole, brain.spiderIsDead) = (false, false, false, false);
            (brain.hitByPepper, brain.hitByPepperStart, brain.vornaPepperReact) = (false, false, false);
            (brain.VornaGonnaSmack, brain.vornaStandBesideCar) = (false, false);
        }
        VornaEyeLock?.SetActive(false);
        VornaBlindSensor?.SetActive(false);
        if (Spider != null && Spider.ActiveInHierarchy) Spider.GetComponent<spiderControll>()?.vornaCaughtPlayerReset();
    }

    /// <summary>A day that ends with the player locked up opens the prison again.</summary>
    private void ResetPrison()
    {
        if (Vorna?.GetComponent<EnemyAIVorna>() is not { playerInPrison: true } brain) return;
        (brain.playerInPrison, brain.prisondoorClosed) = (false, false);
        cameraSee?.SetActive(false);
        prisonDoorTrigger?.SetActive(false);
        if (prisonGaller?.GetComponent<Collider>() is { } bars) bars.Enabled = true;
        prisonGallerColliders?.SetActive(false);
        if (World.Find("prisonDoor") != null && prisonDoor != null) prisonDoor.Tag = "Untagged";
    }

    private void StartTheNextDay()
    {
        if (furnitureHolder?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartRoutine(furniture.cleanUp());
        if (daysCountHolder?.GetComponent<startNewDay>() is { } day) day.StartRoutine(day.newDay());
        daysCountHolder?.GetComponent<resetDay>()?.resetDays();
    }

    /// <summary>A large negative speed snaps the clip back to its first pose.</summary>
    internal static void RewindClip(GameObject? holder, string clip)
    {
        if (holder?.GetComponent<Animation>() is not { } anim || anim.GetClip(clip) == null) return;
        anim.Play(clip);
        anim[clip].Speed = -50;
    }

    internal static void FadeAmbience(GameObject? holder, bool down)
    {
        if (holder?.GetComponent<backgroundSound>() is not { } sound) return;
        if (down) sound.fadeDown = true;
        else sound.fadeUp = true;
    }

    internal static void MusicHearsCapture(GameObject? teddyMusic, GameObject? huntMusic)
    {
        if (teddyMusic?.GetComponent<fadeUpDownTeddyMusic>() is { } teddy) teddy.playerCaught = true;
        if (huntMusic?.GetComponent<fadeUpDownVornaHunt>() is { } hunt) hunt.playerCaught = true;
    }
}
