/*
 * Holds the actions that the maniac's Update steps call on. ChaseDecisions and Steer use
 * followPlayer and start the attack and give-up routines, PatrolWaitStep calls randomNav, and Hurt
 * or Freeze takes the place of the whole step. The parts work through shared flags: stopFollow
 * chooses the footstep clip, and clearing footstepPlaying makes MotionSound start the loop afresh.
 * Routines wait in scaled stages while Update keeps running, so the flags they set are seen by the
 * steps in between.
 */
using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The maniac's operations: chasing, striking, giving up, choosing patrol points; his clips and footsteps.</summary>
public sealed partial class AIfollow
{
    public const float HurtSeconds = 2f;

    private bool frozenSeen;

    public void letMomSwing() { }

    public void playerStillHiding() { }

    public void followPlayer()
    {
        if (monsterIsFreezed) return;
        // Runs once per sighting, so the scream and fast breath do not restart each frame of the
        // chase; stopfollowPlayer lowers the flag again.
        if (!maniacSeePlayer)
        {
            maniacSeePlayer = true;
            Breath?.maniacBreathFast();
            Scream?.maniacSeePlayer();
        }
        // Only a change of clip clears footstepPlaying; clearing it on each call would make
        // MotionSound restart the steps every frame.
        if (source != null && source.Clip != maniacFootstepsFollow)
        {
            source.Clip = maniacFootstepsFollow;
            footstepPlaying = false;
        }
        if (navComponent != null) navComponent.StoppingDistance = StoppingDistance;
        Speed = ChaseSpeed;
        if (!Moving)
        {
            CrossFade("idle");
            source?.Stop();
            footstepPlaying = false;
        }
        else
        {
            SetSpeed("Walk", 2f);
            CrossFade("Walk");
        }
        startHittingPlayer = false;
    }

    public IEnumerator attackPlayer()
    {
        if (monsterIsFreezed) yield break;
        // With this down, ChaseDecisions starts the footstep source again once the player is out
        // of reach but still within seeRange.
        FollowPlayer = false;
        if (!stopHittingPlayer)
        {
            SetSpeed("attack", 1.2f);
            CrossFade("attack");
            Speed = 0;
            // The blow counts only from half a second into the clip, when startHittingPlayer goes
            // up.
            yield return new WaitSeconds(0.5f);
            source?.Stop();
            footstepPlaying = false;
            startHittingPlayer = true;
        }
        else
        {
            startHittingPlayer = false;
            source?.Stop();
            footstepPlaying = false;
        }
        Speed = 0;
    }

    public IEnumerator stopAndAttack()
    {
        yield return new WaitSeconds(3f);
        // Another run already holds the flag, so this one ends and leaves it to that run to clear.
        if (stopAndAttackPlayer) yield break;
        // The target's height is replaced by his own, so he turns towards it without tilting.
        if (target != null) Transform.LookAt(target.Position with { Y = Transform.Position.Y });
        stopAndAttackPlayer = true;
        yield return new WaitSeconds(6f);
        stopAndAttackPlayer = false;
    }

    /// <summary>
    /// Steer starts this when a chase ends, having set his speed to zero. He stands five seconds
    /// here and ten more in randomNavAfterAttack before that routine restores PatrolSpeed, about 15
    /// seconds in all, unless newNav sets him walking sooner.
    /// </summary>
    public IEnumerator stopfollowPlayer()
    {
        if (monsterIsFreezed) yield break;
        if (maniacSeePlayer)
        {
            maniacSeePlayer = false;
            Breath?.maniacBreathSlow();
        }
        timerStop = false;
        yield return new WaitSeconds(5f);
        StartRoutine(randomNavAfterAttack());
        FollowPlayer = false;
    }

    public IEnumerator randomNavAfterAttack()
    {
        if (monsterIsFreezed) yield break;
        FollowPlayer = false;
        stopFollow = true;
        // The upper bound is exclusive, so this draws 1 to 19; Point folds numbers the scene lacks
        // onto the points it has.
        target = Point(Random.Range(1, MaxPatrolPoints + 1));
        yield return new WaitSeconds(10f);
        Speed = PatrolSpeed;
        if (source != null) source.Clip = maniacFootstepsWalk;
        footstepPlaying = false;
        ByMotion();
        attackingPlayer = false;
        // StuckGuard also starts this routine, so its 40 seconds count afresh from here.
        Stucktimer = 0;
    }

    /// <summary>After the wait at a point: on to one of the first seven.</summary>
    public void randomNav()
    {
        // PatrolWaitStep calls this before it resets the timer, so the test passes just in the
        // step where the timer reaches PatrolWait.
        if (monsterIsFreezed || !timerOnOff || timer < PatrolWait) return;
        Speed = 0;
        ByMotion();
        number = Random.Range(1, 8);
        newNav();
    }

    public void newNav()
    {
        Speed = PatrolSpeed;
        // With no patrol points in the scene Point gives null, and the old target is kept.
        if (Point((int)number) is { } next) target = next;
    }

    public IEnumerator afterFollow()
    {
        yield return new WaitSeconds(8f);
    }

    /// <summary>
    /// Update calls this instead of its usual steps while monsterHurt is set. The timer is full
    /// only on the first call, so the clip plays once: with a step of 0.02 it goes from 2 to 1.98
    /// and the first test fails from then on. At the end it is refilled for the next hit.
    /// </summary>
    private void Hurt(float dt)
    {
        var hand = maniacHandSmash?.GetComponent<Collider>();
        if (timerCount2 >= HurtSeconds) Clips?.Play("hurt");
        if (hand != null) hand.Enabled = false;
        Speed = 0;
        timerCount2 -= dt;
        if (timerCount2 > 0) return;
        if (hand != null) hand.Enabled = true;
        timerCount2 = HurtSeconds;
        monsterHurt = false;
    }

    private void Freeze()
    {
        // Update comes here each frame while he is frozen; the latch makes the stopping and the
        // breath sound happen once.
        if (frozenSeen) return;
        frozenSeen = true;
        Speed = 0;
        SetSpeed("attack", 0);
        SetSpeed("Walk", 0);
        Clips?.Stop("attack");
        Clips?.Stop("Walk");
        Breath?.maniafreezed();
    }

    /// <summary>Idle while he stands, his walk while he moves; the footstep loop starts and stops once.</summary>
    private void MotionSound()
    {
        if (!Moving)
        {
            maniacMoving = false;
            CrossFade("idle");
            if (!footstepPlaying) return;
            source?.Stop();
            footstepPlaying = false;
            return;
        }
        maniacMoving = true;
        if (!attackingPlayer)
        {
            if (seePlayer) SetSpeed("Walk", 2f);
            else SetSpeed("Walk", 1.4f);
            CrossFade("Walk");
        }
        if (footstepPlaying || source == null) return;
        // stopFollow is true on patrol, and Steer lowers it once the player is within seeRange in
        // a chase.
        source.Clip = stopFollow ? maniacFootstepsWalk : maniacFootstepsFollow;
        source.Play();
        footstepPlaying = true;
    }

    private void ByMotion()
    {
        if (Moving) CrossFade("Walk");
        else CrossFade("idle");
        footstepPlaying = false;
    }

    /// <summary>
    /// The threshold is on the squared speed, so he counts as moving above 0.001 units a second;
    /// tiny drift of the agent does not start the walk.
    /// </summary>
    public bool Moving => navComponent != null && navComponent.Velocity.LengthSquared() > 1e-6f;

    private float Speed
    {
        set { if (navComponent != null) navComponent.Speed = value; }
    }

    private Animation? Clips => animationHolder?.GetComponent<Animation>();

    private maniacBreath? Breath => breathSoundHolder?.GetComponent<maniacBreath>();

    private maniacScream? Scream => screamSoundHolder?.GetComponent<maniacScream>();

    private void CrossFade(string clip)
    {
        // A clip the holder lacks is passed over, and the clip playing now goes on.
        if (Clips is { } clips && clips.GetClip(clip) != null) clips.CrossFade(clip);
    }

    private void SetSpeed(string clip, float speed)
    {
        if (Clips is { } clips && clips.GetClip(clip) != null) clips[clip].Speed = speed;
    }
}
