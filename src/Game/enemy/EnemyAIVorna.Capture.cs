/*
 * Runs the catch as a routine: Playercaught picks a path from the hiding flags and yields to the
 * helper for that path. While playerCaughtLastTime is unset there is no blow, and the player goes
 * to his capture scene in the same step. Once it is set, the coffin, car and open paths all pass
 * through Strike and show the hit 0.9 seconds later. As an iterator it does nothing until started,
 * as the hiding check does with StartRoutine.
 */
using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Player;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// The catch: she strikes, or pulls the player out of a coffin or the car first, and hands the
/// rest to the player's capture scene.
/// </summary>
public sealed partial class EnemyAIVorna
{
    public IEnumerator Playercaught()
    {
        // Tested on entry only; the waits further down do not look at these flags again.
        if (Stunned || playerInHole) yield break;
        if (!playerCaughtLastTime)
        {
            if (!playerHidingUnderBed)
            {
                StandPlayerUp();
                if (!Moving) CrossFade("idle");
                TakePlayer();
                VornaGonnaSmack = false;
            }
            else CrossFade("idle");
            AgentSpeed(0);
            yield break;
        }
        // Under the bed she only stands here, because UnderBed starts the routine that ends the
        // day.
        if (playerHidingUnderBed)
        {
            CrossFade("idle");
            AgentSpeed(0);
        }
        else if (playerHidingInCoffin) yield return OutOfCoffin(PlayerCoffinPos, coffinHead1, coffinLock, -153.846f);
        else if (playerHidingInCoffinBackyard) yield return OutOfCoffin(PlayerCoffinBYPos, coffinHead2, coffinLockBY, 165.669f);
        else if (playerHidingInCar) yield return OutOfCar();
        else yield return InTheOpen();
    }

    /// <summary>
    /// The player is moved and the lid set before Strike, since Strike hands him to the capture
    /// scene at once. When Strike returns false those changes stay, but the waits and the hit are
    /// skipped.
    /// </summary>
    private IEnumerator OutOfCoffin(Transform? spot, GameObject? head, GameObject? lid, float lidAngle)
    {
        PutPlayerAt(spot);
        head?.SetActive(false);
        if (lid != null) lid.Transform.LocalEulerAngles = new System.Numerics.Vector3(lidAngle, 0, 0);
        AgentSpeed(0);
        if (!Strike()) yield break;
        yield return new WaitSeconds(0.6f);
        yield return new WaitSeconds(0.3f);
        HitOverlay();
        VornaGonnaSmack = false;
        AgentSpeed(0);
    }

    private IEnumerator OutOfCar()
    {
        PutPlayerAt(PlayerCarPos);
        carHead?.SetActive(false);
        AgentSpeed(0);
        if (!Strike()) yield break;
        playerSounds?.GetComponent<soundEffects>()?.CarOut();
        // Cleared along with the engine sounds, because the door waits read playerStartCar to
        // decide whether she stops.
        playerStartCar = false;
        engineOnSound?.SetActive(false);
        engineOffSound?.SetActive(true);
        engineStartSound?.SetActive(false);
        vornaStandBesideCar = false;
        ObjectHolder?.SetActive(true);
        yield return new WaitSeconds(0.6f);
        yield return new WaitSeconds(0.3f);
        HitOverlay();
        VornaGonnaSmack = false;
        engineOffSound?.SetActive(false);
        AgentSpeed(0);
    }

    /// <summary>
    /// Both near flags are cleared ahead of Strike, so they are down even when she only stands.
    /// </summary>
    private IEnumerator InTheOpen()
    {
        (playerNearVorna, VornaGonnaSmack) = (false, false);
        AgentSpeed(0);
        if (!Strike()) yield break;
        if (Spider != null && Spider.ActiveInHierarchy) Spider.GetComponent<spiderControll>()?.vornaCaughtPlayer();
        yield return new WaitSeconds(0.6f);
        playerSounds?.GetComponent<soundEffects>()?.playerGetHit();
        // Second part of the 0.9 seconds: the hit sound plays at 0.6, the overlay follows 0.3
        // later.
        yield return new WaitSeconds(0.3f);
        HitOverlay();
        AgentSpeed(0);
    }

    /// <summary>The blow; with <see cref="dontHitPlayer"/> set by the capture scene she only stands. Says whether she struck.</summary>
    private bool Strike()
    {
        if (dontHitPlayer)
        {
            CrossFade("idle");
            AgentSpeed(0);
            return false;
        }
        StandPlayerUp();
        CrossFade("Hit");
        TakePlayer();
        if (nightmare && HuntMusic is { } music) (music.vornaSmackPlayer, music.playerCaught) = (true, true);
        return true;
    }

    private void StandPlayerUp()
    {
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        playerHukaKnappParent?.SetActive(false);
    }

    /// <summary>Hands over to the player's capture scene, which turns him to her and ends the day.</summary>
    private void TakePlayer()
    {
        // Without the capture component nothing is handed over, yet Strike still reports a blow.
        if (Player?.GetComponent<FiveDays.Game.Flow.playerCaught>() is not { } caught) return;
        (caught.startFOV, caught.vornaTakePlayer) = (true, true);
        Log.Info("Vorna caught the player: the capture scene would start");
    }

    /// <summary>
    /// A missing spot leaves him where he is, but he is still made active.
    /// </summary>
    private void PutPlayerAt(Transform? spot)
    {
        if (spot != null && Player != null) Player.Transform.Position = spot.Position;
        Player?.SetActive(true);
    }

    private void HitOverlay() => gameController?.GetComponent<playerInBeartrap>()?.playerHit();
}
