/*
 * Plays out a capture under a bed as one timed routine and hands over to the next morning.
 * EndDayUnderBed waits for the screen to turn black, then calls LeaveTheBed and, a moment later,
 * BackToBed, so the objects are moved and switched out of the player's sight. Both steps call
 * BedRelease, which closes whichever bed view and buttons are still active. BackToBed ends by
 * starting startNewDay's routine, which later lifts the black screen and gives control back.
 */
using System.Collections;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The shorter end of the day when Vorna finds the player under a bed, on "GameController" and
/// started by her: the screen goes black, the player leaves the bed, drops what he holds and goes
/// back to bed for the next morning. No revive panel, no advert; only the bed's hiding state is reset.
/// </summary>
public sealed class playerCaughtUnderBed : Behaviour
{
    /// <summary>
    /// Scene references may be null: the steps here that use ?. or a null check are then skipped,
    /// and the routine goes on.
    /// </summary>
    public Graphic? blackScreenTexture;
    public GameObject? daysCountHolder, furnitureHolder;
    public GameObject? playerBedAnim, playerInBedCam;
    public GameObject? Player;
    public Transform? PlayerStartPos;
    public GameObject? Vorna;
    public Transform? VornaStartPos;
    public Transform? playerCam;
    public GameObject? playerStop;
    public CameraFollowExample? playerStopscript;
    public GameObject? joystick, crouchButton, optionButton, mittPrick;
    public GameObject? dropButtonHolder, shootButtonHolder, dropButton, remoteAndSprayButtonParent;
    public GameObject? spraySoundholder, bastuSteamHolder;
    public GameObject? DoorHolder, PickUpHolder;
    public GameObject? teddyMusicHolder, vornaHuntMusicHolder, soundHolder2;
    public GameObject? bedCam1Holder, bedCam2Holder, bedCam3Holder;
    public GameObject? bedCam1, bedCam2, bedCam3;
    public GameObject? bedButton1, bedButton2, bedButton3;
    public GameObject? allBedButtons;
    public List<GameObject> beartraps = new();

    /// <summary>Evenings under a bed run to their end so far.</summary>
    public int endDays;

    /// <summary>
    /// The waits add up to 6.8 seconds: the fade starts at 1.7 and takes 0.2, LeaveTheBed runs at
    /// 6.7 and BackToBed at 6.8. Shortening the waits after the fade too far would show the player
    /// being moved.
    /// </summary>
    public IEnumerator EndDayUnderBed()
    {
        mittPrick?.SetActive(false);
        yield return new WaitSeconds(1.7f);

        endDay.MusicHearsCapture(teddyMusicHolder, vornaHuntMusicHolder);
        blackScreenTexture?.CrossFadeAlpha(1, 0.2f, false);
        yield return new WaitSeconds(2f);

        endDay.FadeAmbience(soundHolder2, down: true);
        yield return new WaitSeconds(3f);

        LeaveTheBed();
        yield return new WaitSeconds(0.1f);

        BackToBed();
    }

    public void beartrapDestroy() => endDay.DestroyCaughtTraps(World, beartraps);

    /// <summary>He crawls out long enough to drop what he holds.</summary>
    private void LeaveTheBed()
    {
        // Comes before BedRelease, which skips a button that is not active in the hierarchy, as it
        // would be under a hidden parent.
        allBedButtons?.SetActive(true);
        BedRelease();
        Player?.SetActive(true);
        // Doors and pick-ups see the player as taken only until BackToBed clears the flag, about
        // 0.1 seconds later.
        SetTaken(true);
        playerStop = World.Find(Camera.MainCameraName);
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
        // The follow script's stored angle and the camera's own rotation are cleared together, so
        // neither keeps the tilt from under the bed.
        if (playerStopscript != null) playerStopscript.rotationx = 0;
        if (playerCam != null) playerCam.LocalRotation = System.Numerics.Quaternion.Identity;
        if (PickUpHolder?.GetComponent<PickUp>() is { } pickUp) pickUp.dropObject = true;
        // Nothing reads that request: the inventory drops what he holds here, as every capture does.
        GameObject.GetComponent<InventoryController>()?.CheckInventory();
    }

    private void BackToBed()
    {
        SetTaken(false);
        Player?.SetActive(false);
        dropButtonHolder?.SetActive(true);
        shootButtonHolder?.SetActive(true);
        dropButton?.SetActive(false);
        playerInBedCam?.SetActive(true);
        if (Player != null && PlayerStartPos != null) PlayerFeet.PutOn(Player, PlayerStartPos);
        if (Vorna != null)
        {
            // She is moved while inactive. Only the position is copied, so she keeps her rotation.
            Vorna.SetActive(false);
            if (VornaStartPos != null) Vorna.Transform.Position = VornaStartPos.Position;
            Vorna.SetActive(true);
        }
        // The morning routine shows the joystick, crouch and option buttons again once the player
        // is up.
        foreach (var go in new[] { joystick, crouchButton, optionButton, spraySoundholder }) go?.SetActive(false);
        remoteAndSprayButtonParent?.SetActive(true);
        allBedButtons?.SetActive(true);
        bastuSteamHolder?.SetActive(false);
        BedRelease();
        if (Vorna?.GetComponent<EnemyAIVorna>() is { } brain)
        {
            (brain.playerGetCaught, brain.attackingPlayer, brain.huntPlayer) = (false, false, false);
            // Her brain stays off through the night; startNewDay enables it again when control
            // returns.
            brain.Enabled = false;
            brain.vornaLookUnderBed = false;
            (brain.hidingUnderBed1, brain.hidingUnderBed2, brain.hidingUnderBed3, brain.playerHidingUnderBed) = (false, false, false, false);
            (brain.playerInHole, brain.spiderIsDead) = (false, false);
        }
        mittPrick?.SetActive(false);
        endDay.RewindClip(playerBedAnim, "PlayerInBed");
        if (furnitureHolder?.GetComponent<furnitureControlls>() is { } furniture) furniture.StartRoutine(furniture.cleanUp());
        // newDay is not itself an iterator: the call raises daysCounter and picks the branch at
        // once, before StartRoutine runs anything. With the counter at 1, it becomes 2 and the
        // day-2 morning is started.
        if (daysCountHolder?.GetComponent<startNewDay>() is { } day) day.StartRoutine(day.newDay());
        daysCountHolder?.GetComponent<resetDay>()?.resetDays();
        beartrapDestroy();
        endDays++;
    }

    private void SetTaken(bool taken)
    {
        if (DoorHolder?.GetComponent<openDoors>() is { } doors) doors.playerTaken = taken;
        if (PickUpHolder?.GetComponent<PickUp>() is { } pickUp) pickUp.playerTaken = taken;
    }

    /// <summary>Every bed view in use is closed and turned back; every shown bed button is out of hiding and hidden.</summary>
    public void BedRelease()
    {
        // Each bed has its own resting yaw; -90 and 270 are the same heading.
        Release(bedCam1Holder, bedCam1?.GetComponent<bedEyes>(), -90);
        Release(bedCam2Holder, bedCam2?.GetComponent<bedEyes2>(), 90);
        Release(bedCam3Holder, bedCam3?.GetComponent<bedEyes3>(), 270);
        foreach (var button in new[] { bedButton1, bedButton2, bedButton3 })
        {
            if (button == null || !button.ActiveInHierarchy) continue;
            // Hiding is ended while the button is still active, and only for shown buttons, so a
            // second BedRelease does not repeat it for a button already hidden.
            button.GetComponent<BedHidingButton>()?.OutOfHiding();
            button.SetActive(false);
        }
    }

    private static void Release(GameObject? holder, UnderBedView? eyes, float yaw)
    {
        // A closed view is left untouched, which lets BedRelease run twice in one evening. Without
        // an eyes component the holder is still hidden.
        if (holder == null || !holder.ActiveInHierarchy) return;
        if (eyes != null)
        {
            eyes.lookAtVorna = false;
            if (eyes.playerStopscript != null) eyes.playerStopscript.Enabled = true;
            eyes.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, yaw, 0);
        }
        holder.SetActive(false);
    }
}
