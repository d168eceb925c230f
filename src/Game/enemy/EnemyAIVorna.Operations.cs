using System.Collections;
using System.Numerics;
using FiveDays.Game.Flow;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>What others call on her and what her brain calls on itself: patrol, chase, turning, her near volume.</summary>
public sealed partial class EnemyAIVorna
{
    private readonly List<GameObject> leftoverMarkers = new();

    /// <summary>Sets off for the patrol point <see cref="number"/> chooses; leftover markers go when no noise is pending.</summary>
    public void newNav()
    {
        if (Stunned) return;
        droppingBeartrap = false;
        if (!vornaHearObject)
        {
            World.FindAllWithTag("noiseobject", leftoverMarkers);
            foreach (var marker in leftoverMarkers) Destroy(marker);
            leftoverMarkers.Clear();
            cleaning();
        }
        WalkClipSpeed(PatrolClipSpeed);
        if (target) navComponent?.SetDestination(target!.Position);
        AgentSpeed(PatrolSpeed);
        safeTimer = 0;
        var index = (int)MathF.Ceiling(number / 2) - 1;
        if (index >= 0 && index < navs.Length) target = navs[index];
    }

    /// <summary>Switches to the chase: the player becomes her target, at chase speed.</summary>
    public void followPlayer()
    {
        if (Stunned) return;
        droppingBeartrap = false;
        if (!AtDoor) AgentSpeed(vornasVarSpeed);
        if (navComponent != null) navComponent.StoppingDistance = ChaseStoppingDistance;
        CrossFade(Moving ? "Walk" : "idle", vornasAnimSpeed);
        target = player;
        // The step that sights him also sends her agent after him (while she chases, the goal is unchanged and this costs nothing).
        SteerAgent();
        (startTimerSearch, VornaSearching, timerSearch) = (false, false, 0);
    }

    /// <summary>The near-player rules: turning to a close player she follows, forgetting one who is far.</summary>
    public void VornaDecisions()
    {
        if (Stunned) return;
        if (!vornaIsFollow)
        {
            if (distance > 6f && target != player && !VornaGonnaSmack) playerNearVorna = false;
            return;
        }
        if (distance < 4f) facePlayer();
        if (distance > 6f) playerNearVorna = false;
    }

    /// <summary>Turns toward her target by at most her turning rate.</summary>
    public void facePlayer()
    {
        if (Stunned || !target) return;
        TurnToward(target!.Position, Time.DeltaTime);
    }

    /// <summary>Faces the spot of the hiding place in use, then the same bounded turn.</summary>
    public void facePlayerBed()
    {
        var spot = HidingSpot();
        if (spot == null) return;
        Transform.LookAt(spot.Position);
        TurnToward(spot.Position, Time.DeltaTime);
    }

    private Transform? HidingSpot()
    {
        if (hidingUnderBed1) return bedtargetTemp1;
        if (hidingUnderBed2) return bedtargetTemp2;
        if (hidingUnderBed3) return bedtargetTemp3;
        if (hidingInCoffin4) return coffintargetTemp4;
        if (hidingInCoffinBY) return coffintargetTempBY;
        return hidingInCar ? cartargetTemp : null;
    }

    private void TurnToward(Vector3 goal, float dt)
    {
        var forward = Transform.Forward;
        var turned = Maths.RotateTowards(forward, goal - Transform.Position, speed * dt, 0f);
        if (turned.LengthSquared() > 1e-12f) Transform.Rotation = Maths.LookRotation(turned);
    }

    /// <summary>Cross-fades to the pepper reaction and stands.</summary>
    public void vornaHitByPepper()
    {
        AgentSpeed(0);
        CrossFade("pepperHit");
    }

    public void pepperAnimDone() => newNav();

    private static readonly WaitSeconds CleaningDelay = new(15f);
    private readonly Action startCleanUp;

    public EnemyAIVorna() => startCleanUp = StartCleanUp;

    /// <summary>
    /// Fifteen seconds after an arrival or a new patrol, the fallen furniture goes back. She starts one
    /// at every new patrol point, so it is a timed call rather than a sequence: starting it makes no garbage.
    /// </summary>
    public Routine cleaning() => StartRoutine(CleaningDelay, startCleanUp);

    private void StartCleanUp()
    {
        if (gameController?.GetComponent<FiveDays.Game.Flow.furnitureControlls>() is { } furniture) StartRoutine(furniture.cleanUp());
    }

    /// <summary>Her near volume (and the sensors inside it, which report to her root too).</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != "Player" || Stunned || playerHiding) return;
        (playerNearVorna, VornaGonnaSmack) = (true, true);
        target = player;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag == "Player") VornaGonnaSmack = false;
    }

    /// <summary>The trap she leaves behind her ten seconds after a search, unless she is off chasing by then.</summary>
    public IEnumerator dropBearTrap()
    {
        yield return new WaitSeconds(10f);
        if (vornaIsFollow || Stunned || vornaInBastu) yield break;
        AgentSpeed(0);
        droppingBeartrap = true;
        yield return new WaitSeconds(1f);
        var spot = bearTrapSP ?? Transform;
        Instantiate(nightmare ? bearTrapOrganic : bearTrap, spot.Position, spot.Rotation);
        yield return new WaitSeconds(1f);
        droppingBeartrap = false;
        AgentSpeed(PatrolSpeed);
        CrossFade(Moving ? "Walk" : "idle");
    }

}
