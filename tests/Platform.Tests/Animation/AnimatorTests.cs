/*
 * Runs an Animator through a small spider state machine in a test world and checks which state it
 * ends up in. Spider builds the world and returns it together with the animator. Each test then
 * sets parameters or asks for a state, steps the world so that time and transitions are worked
 * out, and only then reads the state.
 */
using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The animator is assigned inside the callback, so the null placeholder is gone by the time
    /// the tuple is returned.
    /// </summary>
    private static (TestWorld Test, Animator Animator) Spider(bool hidden = false)
    {
        Animator animator = null!;
        var test = new TestWorld(w =>
        {
            var spider = w.CreateObject("spider2AnimHolder");
            animator = spider.AddComponent<Animator>();
            animator.AddState("idle", AnimationClip.Build("SpiderIdle", 1f).Looping().Move("", Vector3.Zero, Vector3.UnitY));
            animator.AddState("Walk", AnimationClip.Build("SpiderWalk", 0.5f).Looping().Move("", Vector3.Zero, Vector3.UnitX));
            animator.AddState("attack", AnimationClip.Build("SpiderAttack", 0.4f).Move("", Vector3.Zero, Vector3.UnitZ));
            animator.AddState("die", AnimationClip.Build("SpiderDie", 0.5f).Scale("", Vector3.One, Vector3.Zero));
            animator.AddTransition("idle", "Walk").When("moving", true);
            animator.AddTransition("Walk", "idle").When("moving", false);
            // The attack clip does not loop, so this transition is what brings the spider back to
            // idle after 0.4 seconds.
            animator.AddTransition("attack", "idle").AtEnd();
            // With no source state named, the trigger can take the spider to die from idle, which
            // has no transition of its own to it.
            animator.AddTransition(null, "die", 0f).OnTrigger("die");
            if (hidden) spider.SetActive(false);
        });
        return (test, animator);
    }

    [Fact]
    public void The_default_state_plays_when_the_object_is_shown()
    {
        var (test, animator) = Spider(hidden: true);
        Assert.Null(animator.CurrentState);

        animator.GameObject.SetActive(true);
        test.Step();
        Assert.True(animator.IsInState("idle"));
    }

    [Fact]
    public void Playing_the_current_state_again_does_not_restart_it()
    {
        var (test, animator) = Spider();
        animator.Play("Walk");
        test.StepSeconds(0.2f);
        animator.Play("Walk");
        test.StepSeconds(0.1f);

        // 0.2 and 0.1 seconds add up to 0.3; a restart on the second Play would leave 0.1.
        Assert.Equal(0.3f, animator.GetState("Walk")!.Playing.Time, 2);
    }

    [Fact]
    public void Parameters_drive_transitions_and_a_trigger_is_taken_once()
    {
        var (test, animator) = Spider();
        animator.SetBool("moving", true);
        test.Step();
        Assert.True(animator.IsInState("Walk"));

        animator.SetBool("moving", false);
        test.Step();
        Assert.True(animator.IsInState("idle"));

        animator.SetTrigger("die");
        test.StepSeconds(1f);
        Assert.True(animator.IsInState("die"));
        // One second outlasts the 0.5 second clip, so the scale has run from one down to zero and
        // stays there.
        Assert.Equal(Vector3.Zero, animator.Transform.LocalScale);
    }

    [Fact]
    public void A_strike_returns_to_idle_once_it_has_played_through()
    {
        var (test, animator) = Spider();
        animator.CrossFade("attack", 0.1f);
        test.StepSeconds(0.2f);
        Assert.True(animator.IsInState("attack"));

        // At 0.2 seconds the 0.4 second strike was half done; at 0.6 it is over.
        test.StepSeconds(0.4f);
        Assert.True(animator.IsInState("idle"));
    }

    [Fact]
    public void A_state_the_animator_lacks_is_ignored()
    {
        var (test, animator) = Spider();
        animator.Play("Run");
        test.Step();

        Assert.True(animator.IsInState("idle"));
        Assert.Empty(test.Errors);
    }
}
