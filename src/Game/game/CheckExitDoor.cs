using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The exit door on the game controller: which extra locks this game's door carries (by difficulty
/// and the extra-lock mode), where their code note and battery lie, one flag per lock set as the
/// player opens them, and the escape tried with the house key in hand. In Practise it also takes
/// Vorna out of reach. The extra-lock mode counts as it stood when the house started: switching it
/// during a game would ask for locks the door never got.
/// </summary>
public sealed class CheckExitDoor : Behaviour
{
    public const string EndScene = "EndScene";

    /// <summary>The outside cable ("bluekabel") is cut: lamp 1 is green.</summary>
    public bool lampa1ok;

    /// <summary>The cellar cable ("bluekabelcellar") is cut: lamp 2 is green.</summary>
    public bool lampa2ok;

    /// <summary>The first hammer blow set the planks swinging; the second took them down.</summary>
    public bool planka1Bort;

    public bool planka2Bort;

    /// <summary>The padlock of the bar is open.</summary>
    public bool hangLockBort;

    /// <summary>The code padlock is open.</summary>
    public bool DpadlockBort;

    /// <summary>The battery sits in the battery lock.</summary>
    public bool batteryLockOk;

    /// <summary>The lever of the extra lock is pulled.</summary>
    public bool extremeLockOk;

    /// <summary>The code padlock hangs on the door this game.</summary>
    public bool extraLockPlaced;

    /// <summary>The level's lock set-up has been done.</summary>
    public bool easyDiff, normalDiff, hardDiff, extremeDiff, practiseDiff;

    /// <summary>How many of the door's own locks (two cables, the planks, the padlock) are open.</summary>
    public float counter;

    /// <summary>The code padlock, the battery lock and the lever lock; hidden until placed.</summary>
    public GameObject? extraLock, extraLockHard, extraLockExtreme;

    /// <summary>The code note's five places; one is shown with the code padlock.</summary>
    public GameObject? padlockCodePL1, padlockCodePL2, padlockCodePL3, padlockCodePL4, padlockCodePL5;

    /// <summary>The battery's five places; one is shown with the battery lock.</summary>
    public GameObject? battery1, battery2, battery3, battery4, battery5;

    public GameObject? Vorna, VornaSkin, VornaBone;

    /// <summary>The volumes round Vorna that see a player close by without her eye; off in Practise with the rest of her.</summary>
    public List<GameObject> VornaSenses = new();
    public GameObject? CantopenDoorYetText;
    public Graphic? blackScreenTexture;

    public GameObject? player, playerStop, swipe, footstepScriptHolder, joystick, crouchButton, trapButton, trapBar, dooropener, seeHolder, soundHolder;
    public Behaviour? playerStopscript;
    public Image? removeBar;

    /// <summary>The extra-lock mode as it stood when this game began.</summary>
    public bool twoLocks;

    /// <summary>The escape is under way: the controls are gone and the end scene is coming.</summary>
    public bool escaping;

    protected override void Start() => twoLocks = World.Prefs.GetInt("twoLocksOnOff", 0) == 1;

    protected override void Update()
    {
        switch (World.Prefs.GetInt("DiffData", 0))
        {
            case GameModes.Easy when !easyDiff && twoLocks:
                BatteryLock();
                LeverLock();
                ExtralockTimer();
                easyDiff = true;
                break;
            case GameModes.Normal when !normalDiff:
                if (twoLocks) BatteryLock();
                if (twoLocks) LeverLock();
                ExtralockTimer();
                normalDiff = true;
                break;
            case GameModes.Hard when !hardDiff:
                if (twoLocks) LeverLock();
                ExtralockTimer();
                ExtralockTimerHard();
                hardDiff = true;
                break;
            case GameModes.Extreme when !extremeDiff:
                ExtralockTimer();
                ExtralockTimerHard();
                LeverLock();
                extremeDiff = true;
                break;
            case GameModes.Practise when !practiseDiff:
                if (twoLocks) BatteryLock();
                if (twoLocks) LeverLock();
                ExtralockTimer();
                SwitchOffVorna();
                practiseDiff = true;
                break;
        }
    }

    private void BatteryLock() => ExtralockTimerHard();

    private void LeverLock() => extraLockExtreme?.SetActive(true);

    /// <summary>Places the code padlock and shows the code note at the place the stored layout number names.</summary>
    public void ExtralockTimer()
    {
        extraLockPlaced = true;
        extraLock?.SetActive(true);
        PlaceFor(World.Prefs.GetInt("randomNR", 0), padlockCodePL1, padlockCodePL2, padlockCodePL3, padlockCodePL4, padlockCodePL5)?.SetActive(true);
    }

    /// <summary>Places the battery lock and shows the battery at the place the stored layout number names.</summary>
    public void ExtralockTimerHard()
    {
        extraLockHard?.SetActive(true);
        PlaceFor(World.Prefs.GetInt("randomNR", 0), battery1, battery2, battery3, battery4, battery5)?.SetActive(true);
    }

    /// <summary>Layout number 1 to 4 names places 2 to 5; 5 names place 1; anything else none.</summary>
    public static GameObject? PlaceFor(int stored, GameObject? p1, GameObject? p2, GameObject? p3, GameObject? p4, GameObject? p5) => stored switch
    {
        1 => p2, 2 => p3, 3 => p4, 4 => p5, 5 => p1, _ => null,
    };

    /// <summary>
    /// Practise: nothing of Vorna can be touched or seen, and she sees nothing: her eye rides her
    /// skeleton, and the volumes that see a player pressed up against her go too, or she would
    /// still catch him as the practise caption promises she cannot.
    /// </summary>
    private void SwitchOffVorna()
    {
        if (Vorna?.GetComponent<Collider>() is { } body) body.Enabled = false;
        if (VornaSkin?.GetComponent<MeshRenderer>() is { } skin) skin.Enabled = false;
        VornaBone?.SetActive(false);
        foreach (var sense in VornaSenses) sense.SetActive(false);
    }

    /// <summary>Whether every lock this game's door needs is open.</summary>
    public bool DoorOpens()
    {
        var own = lampa1ok && lampa2ok && planka1Bort && planka2Bort && hangLockBort;
        var codeLock = !extraLockPlaced || DpadlockBort;
        var all = own && extraLockPlaced && DpadlockBort && batteryLockOk && extremeLockOk;
        return World.Prefs.GetInt("DiffData", 0) switch
        {
            GameModes.Extreme => all,
            _ when twoLocks => all,
            GameModes.Hard => own && extraLockPlaced && DpadlockBort && batteryLockOk,
            _ => own && codeLock,
        };
    }

    /// <summary>The escape, tried with the house key in hand.</summary>
    public IEnumerator openExitdoor()
    {
        if (escaping) yield break;
        if (!DoorOpens())
        {
            CantopenDoorYetText?.SetActive(true);
            if (seeHolder?.GetComponent<PickUp>() is { } ray) (ray.textTimerOnOff, ray.textTimer) = (true, 0);
            yield break;
        }
        escaping = true;
        TakeControls();
        soundHolder?.GetComponent<soundEffects>()?.openExitDoor();
        blackScreenTexture?.CrossFadeAlpha(1, 0.1f, false);
        yield return new WaitSeconds(5f);
        World.LoadScene(EndScene);
    }

    /// <summary>The player stops where he stands and Vorna where she is: the escape plays on its own.</summary>
    private void TakeControls()
    {
        playerStop = Find("Main Camera");
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
        if (Vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.Enabled = false;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        if (player?.GetComponent<FPSControllerNEW>() is { } walker) (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (0, 0, 0);
        if (playerStopscript != null) playerStopscript.Enabled = false;
        foreach (var control in new[] { swipe, joystick, crouchButton, trapButton }) control?.SetActive(false);
        if (removeBar != null) removeBar.FillAmount = 0;
        trapBar?.SetActive(false);
        if (dooropener?.GetComponent<openDoors>() is { } opener) opener.playerTaken = true;
        if (seeHolder?.GetComponent<PickUp>() is { } pickUp) pickUp.playerTaken = true;
    }
}
