/*
 * Holds the player still for a set time and then gives control back. playerFreezeStuck takes away
 * speeds, buttons and rays, alerts Vorna and raises playerStuckTimer and freezeON; Update then
 * counts down, calls playerFreezeFree and fades the frost. The countdown and the two fades run on
 * separate flags, so calling playerFreezeFree directly changes neither the timer nor the frost.
 */
using FiveDays.Game.Audio;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// The freeze trap's hold on the player, on "GameController": ten seconds without moving, the frost
/// closing in over four seconds, Vorna coming for him, and the ice breaking at the end. The end of
/// the day lifts the frost early.
/// </summary>
public sealed class PlayerFreeze : Behaviour
{
    public const float FreezeSeconds = 10f;

    public Graphic? FreezeScreen;
    public bool freezeON, freezeOFF;
    public bool playerStuckTimer;
    public float timerCount = FreezeSeconds;
    public GameObject? Vorna, VornaEye, footstepScriptHolder, player, playerHead;
    public GameObject? joystick, crawlButtonParent, allBedButtons;

    /// <summary>The door and pick-up rays: switched off while frozen (they ride on the player and his view).</summary>
    public Behaviour? doorRay, pickUpRay;

    public GameObject? iceBreakSoundHolder;

    private EnemyAIVorna? Brain => Vorna?.GetComponent<EnemyAIVorna>();

    /// <summary>
    /// Does not refill timerCount, so a second call during a freeze does not prolong it.
    /// </summary>
    public void playerFreezeStuck()
    {
        playerStuckTimer = true;
        var brain = Brain;
        if (brain != null) brain.timerSearch = 0;
        footstepScriptHolder?.GetComponent<Footsteps>()?.stopwalk();
        // A Vorna who is stunned in any of these ways keeps her present sight range.
        var stunned = brain != null && (brain.hitByArrow || brain.hitByGun || brain.hitByCar || brain.bastuKilled || brain.freeze);
        if (!stunned && VornaEye != null && VornaEye.ActiveInHierarchy && VornaEye.GetComponent<EnemyEye>() is { } eye) eye.seeRange = 200;
        SetSpeeds(0, 0, 0);
        if (brain != null) (brain.vornaHearObject, brain.startTimerSearch, brain.VornaSearching) = (true, false, false);
        foreach (var go in new[] { joystick, crawlButtonParent, allBedButtons }) go?.SetActive(false);
        SetRays(false);
        freezeON = true;
    }

    public void playerFreezeFree()
    {
        // A caught player gets neither buttons nor speed back, only the rays. With no Vorna the
        // test passes and he is freed.
        if (Brain?.playerGetCaught != true)
        {
            foreach (var go in new[] { joystick, crawlButtonParent, allBedButtons }) go?.SetActive(true);
            iceBreakSoundHolder?.GetComponent<deactivateIceBreakSound>()?.playIceBreak();
            var height = player?.GetComponent<CharacterController>()?.Height;
            // The capsule's height tells whether he stands or crouches, and so which speeds
            // return. Any other height, or no capsule, leaves the speeds as they are.
            if (height == playerCrawl.StandingHeight) SetSpeeds(5, 4, 5);
            else if (height == playerCrawl.CrouchedHeight) SetSpeeds(1, 1, 1);
        }
        SetRays(true);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (playerStuckTimer)
        {
            timerCount -= dt;
            // The count is refilled here, ready for the next freeze.
            if (timerCount <= 0)
            {
                (playerStuckTimer, freezeOFF, timerCount) = (false, true, FreezeSeconds);
                playerFreezeFree();
            }
        }
        if (freezeON && FreezeScreen != null)
        {
            // Rises by a quarter per second, so from clear it passes 0.9 after about 3.6 s, well
            // before the ten seconds end, and then holds there.
            Frost(FreezeScreen.FadeAlpha + dt / 4f);
            if (FreezeScreen.FadeAlpha > 0.9f) freezeON = false;
        }
        if (freezeOFF && FreezeScreen != null)
        {
            Frost(FreezeScreen.FadeAlpha - dt / 2f);
            // Fading from 0.9 at half per second takes about 1.6 s to get below 0.1, where the
            // remainder is cut to zero.
            if (FreezeScreen.FadeAlpha >= 0.1f) return;
            freezeOFF = false;
            Frost(0);
        }
    }

    /// <summary>
    /// A zero duration applies the alpha at once, which Update needs because it reads FadeAlpha
    /// back to work out the next value.
    /// </summary>
    private void Frost(float alpha) => FreezeScreen?.CrossFadeAlpha(Math.Clamp(alpha, 0f, 1f), 0, false);

    private void SetSpeeds(float forward, float backward, float side)
    {
        if (player?.GetComponent<FPSControllerNEW>() is { } walker) (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (forward, backward, side);
    }

    private void SetRays(bool on)
    {
        if (doorRay != null) doorRay.Enabled = on;
        if (pickUpRay != null) pickUpRay.Enabled = on;
    }
}
