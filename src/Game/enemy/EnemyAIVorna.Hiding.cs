/*
 * Counts how long she has stood by the player's hiding place and acts once the count reaches
 * HidingCheckSeconds. HidingPlaceCheck takes the time step and sends it to UnderBed or PullOut,
 * which share timerBed. The bed path starts the day's end itself, while coffin and car go through
 * Playercaught.
 */
using FiveDays.Game.Audio;
using FiveDays.Game.Car;
using FiveDays.Game.Flow;
using FiveDays.Game.Player;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// She has chased the player into a hiding place and stands by it: after 3 seconds she looks under
/// the bed (the day ends there) or pulls him out of the coffin or the car.
/// </summary>
public sealed partial class EnemyAIVorna
{
    public const float HidingCheckSeconds = 3f;

    private void HidingPlaceCheck(float dt)
    {
        // The first match wins, so the bed outranks the coffins and the car. While the car moves,
        // timerBed is left as it stands rather than reset.
        if (playerHidingUnderBed) UnderBed(dt);
        else if (playerHidingInCoffin) PullOut(dt, car: false);
        else if (playerHidingInCoffinBackyard) PullOut(dt, car: false);
        else if (playerHidingInCar && vornaStandBesideCar && !CarMoving) PullOut(dt, car: true);
    }

    /// <summary>
    /// A missing controller or component compares as not true, so the car then counts as standing
    /// still.
    /// </summary>
    private bool CarMoving => gameController?.GetComponent<checkTheCar>()?.carMoving == true;

    private void UnderBed(float dt)
    {
        if (!vornaLookUnderBed && Moving) CrossFade("idle");
        AgentSpeed(0);
        facePlayerBed();
        // Once vornaLookUnderBed is set the count stops at the zero given below, so the look and
        // the day's end do not start again on the next step.
        if (!vornaLookUnderBed) timerBed += dt;
        if (timerBed < HidingCheckSeconds || !playerHidingUnderBed) return;
        optionButton?.SetActive(false);
        CrossFade("lookBed");
        vornaLookUnderBed = true;
        (timerBed, safeTimer) = (0, 0);
        allBedButtons?.SetActive(false);
        if (hidingUnderBed1 && bedCam1?.GetComponent<bedEyes>() is { } eyes1) eyes1.lookAtVorna = true;
        if (hidingUnderBed1) BedShock(soundHolder1);
        if (hidingUnderBed2 && bedCam2?.GetComponent<bedEyes2>() is { } eyes2) eyes2.lookAtVorna = true;
        if (hidingUnderBed2) BedShock(soundHolder2);
        if (hidingUnderBed3 && bedCam3?.GetComponent<bedEyes3>() is { } eyes3) eyes3.lookAtVorna = true;
        if (hidingUnderBed3) BedShock(soundHolder3);
        if (gameController?.GetComponent<playerCaughtUnderBed>() is { } underBed) StartRoutine(underBed.EndDayUnderBed());
        soundPlaying = false;
    }

    /// <summary>
    /// soundPlaying lets one shock sound through per look, even if several bed flags are set;
    /// UnderBed clears it at the end.
    /// </summary>
    private void BedShock(GameObject? sounds)
    {
        if (soundPlaying) return;
        soundPlaying = true;
        sounds?.GetComponent<soundEffectsBeds>()?.playerCaught();
    }

    /// <summary>The coffin flags when she pulls him out of a coffin, the car flag at the car.</summary>
    private bool StillHidden(bool car) => car ? playerHidingInCar : playerHidingInCoffin || playerHidingInCoffinBackyard;

    private void PullOut(float dt, bool car)
    {
        AgentSpeed(0);
        facePlayerBed();
        if (Moving) CrossFade("idle");
        if (!vornaLookUnderBed) timerBed += dt;
        // At steps of 0.5 seconds the sixth call brings timerBed to 3 and passes.
        if (timerBed < HidingCheckSeconds || !StillHidden(car)) return;
        optionButton?.SetActive(false);
        (timerBed, safeTimer) = (0, 0);
        allBedButtons?.SetActive(false);
        if (car)
        {
            startCarButton?.SetActive(false);
            forwardButton?.SetActive(false);
            reverseButton?.SetActive(false);
        }
        // With timerBed back at zero, the next step cannot start a second catch straight away.
        StartRoutine(Playercaught());
    }
}
