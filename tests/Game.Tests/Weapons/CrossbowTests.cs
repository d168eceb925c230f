/*
 * Checks what a crossbow dart does to the things it strikes: Vorna, a loose body, a painting, the
 * crow's cage and the crow at its seed. Each test starts from Loaded, which leaves the player with
 * a dart on the bow but no chosen target, so a test places things, aims and only then fires; one
 * test spawns the dart itself to control its state. Frames, Seconds and Until step the simulation,
 * and the asserts read the flags of the components between those steps.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Weapons;

public sealed class CrossbowTests
{
    /// <summary>The crossbow in hand with a dart on it; Vorna across the cellar hall, the player at its west end.</summary>
    private static VornaRun Loaded()
    {
        var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos3").Transform.Position);
        // The crossbow is locked in the study's weapon cabinet (taking it from there is an item test's): in hand.
        run.Give("armborst");
        // The dart goes through the pickup while the bow is already in hand. The assert after it
        // stops the test with its own message when the bow is not loaded, so that a later Fire
        // does not fail for an unclear reason.
        run.Take(run.Tagged("arrow"));
        Assert.True(run.Inventory().armborstArrowOK, "the dart did not go onto the bow");
        vorna.PutPlayer(run.Object("VornaStartPos").Transform.Position);
        run.Frames(5);
        return vorna;
    }

    /// <summary>
    /// Finds the dart by the name of a spawned copy, so it is called only after a shot has brought
    /// one into the world.
    /// </summary>
    private static arrowHit Dart(GameRun run) => run.Component<arrowHit>("Arrow(Clone)");

    [Fact]
    public void A_dart_knocks_her_out_and_drops_off_her_two_seconds_later_for_the_player_to_take_again()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        run.Aim(vorna.Chest());
        run.Fire();
        // The shot is paid for before the dart lands: the loaded flag drops, ArmborstOladdad is
        // shown and the button goes, with no stepping by the test after Fire.
        Assert.False(run.Inventory().armborstArrowOK);
        Assert.True(run.Ray().ArmborstOladdad!.ActiveInHierarchy);
        Assert.False(run.Object("arrowButton").ActiveSelf);
        vorna.Until("the arrow to hit her", () => vorna.Brain.hitByArrow, 1);
        var dart = Dart(run);
        Assert.Same(vorna.Vorna, dart.Transform.Parent);
        vorna.Run.Until("her tag to go", () => vorna.Vorna.GameObject.Tag == "Untagged", 0.033, () => $"now {vorna.Vorna.GameObject.Tag}");
        Assert.True(run.Object("animationHolder").GetComponent<FiveDays.Platform.Animation.Animation>()!.IsPlaying("arrowHit"));

        // The two waits bracket the drop. About 1.5 s after the strike no new arrow exists; about
        // 2.2 s after it the dart that struck is destroyed and a single arrow with the pickup tag
        // has taken its place.
        run.Seconds(1.5);
        Assert.Null(run.World.FindAny("newArrow(Clone)"));
        run.Seconds(0.7);
        Assert.True(dart.GameObject.IsDestroyed);
        Assert.Single(run.World.FindAllWithTag("arrow"), a => a.Name == "newArrow(Clone)");
        // Brings the time since the strike to about 3.2 s, past the moment she is laid out.
        // RagdollFade and the first caption belong to a dart; a gunshot gives RagdollShotFade and
        // the Shot caption instead.
        run.Seconds(1);
        Assert.NotNull(run.World.FindAny(EnemyAIVorna.RagdollCopyName)?.GetComponent<RagdollFade>());
        Assert.True(run.Component<FiveDays.Platform.UI.Graphic>("vornaGoneNormalText1").Enabled);
        Assert.False(run.Component<FiveDays.Platform.UI.Graphic>("vornaGoneNormalShotText").Enabled);
    }

    [Fact]
    public void A_dart_lays_her_out_three_seconds_after_it_strikes_and_not_before()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        run.Aim(vorna.Chest());
        run.Fire();
        vorna.Until("the arrow to hit her", () => vorna.Brain.hitByArrow, 1);
        // No ragdoll at 2.9 s and one within the next 0.2 s puts the delay between about 2.9 and
        // 3.1 s after the strike.
        run.Seconds(2.9);
        Assert.Null(run.World.FindAny(EnemyAIVorna.RagdollCopyName));
        run.Until("her ragdoll", () => run.World.FindAny(EnemyAIVorna.RagdollCopyName) != null, 0.2);
    }

    [Fact]
    public void A_dart_striking_her_later_than_two_seconds_after_the_shot_does_not_stun_her()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        var eye = run.Object("SeeRay").Transform;
        run.Aim(vorna.Chest());
        // Spawned by hand one unit ahead of the eye, because the dart must count as old before it
        // reaches her. The frame that follows lets its start hooks run; then timer is set in place
        // of a two-second flight, and the dart leaves at its usual speed.
        var dart = run.World.Instantiate("Arrow", eye.Position + eye.Forward, FiveDays.Platform.Objects.Maths.LookRotation(eye.Forward));
        run.Frames(1);
        var flight = dart.GetComponent<arrowHit>()!;
        flight.timer = true;
        dart.GetComponent<Rigidbody>()!.Velocity = eye.Forward * ShootArrow.DartSpeed;
        run.Seconds(1);
        Assert.False(vorna.Brain.hitByArrow);
        // Checked besides her own flag: the dart itself must not have counted a hit either.
        Assert.False(flight.noMoreHit);
    }

    [Fact]
    public void A_dart_sticks_in_a_loose_thing_and_falls_with_it()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos1").Transform.Position);
        var eye = run.Object("SeeRay").Transform;
        // Takes the eye's height, so the view is level along the hall that Vorna has just been
        // moved out of.
        var across = run.Object("VornaStartPos3").Transform.Position with { Y = eye.Position.Y };
        run.Aim(across);
        var box = run.StandIn("Untagged", 2.5f);
        var body = box.AddComponent<Rigidbody>();
        // Without gravity the box hangs in the line of fire until the dart is in it; the fall then
        // starts when the test wants it.
        body.UseGravity = false;
        run.Frames(2);
        run.Fire();
        run.Seconds(0.5);
        var dart = Dart(run);
        Assert.True(dart.stuck);
        Assert.Same(box.Transform, dart.Transform.Parent);
        // Kept from before the fall. Once the box is 1.5 units below the eye the offset may have
        // changed by less than 0.05, which a dart left hanging in the air could not meet.
        var offset = dart.Transform.Position - box.Transform.Position;

        body.UseGravity = true;
        // A body at rest may be asleep and not be moved, whatever its gravity setting, so it is
        // woken.
        body.WakeUp();
        run.Until("the thing to fall", () => box.Transform.Position.Y < run.Object("SeeRay").Transform.Position.Y - 1.5f, 1.5);
        Assert.True(Vector3.Distance(offset, dart.Transform.Position - box.Transform.Position) < 0.05f, "the dart did not ride along");
        Assert.Equal(FiveDays.Platform.Objects.Layers.Default, dart.GameObject.Layer);
    }

    [Fact]
    public void The_request_waits_while_nothing_is_in_reach_then_the_dart_goes()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        vorna.PutPlayer(new Vector3(20f, 0f, 40f));
        var eye = run.Object("SeeRay").Transform;
        run.Aim(eye.Position + new Vector3(0, 100f, 1f));
        // Proves on all layers that nothing lies within Reach; otherwise the shot would go at once
        // and the wait would not be tested.
        Assert.False(run.World.GetSystem<PhysicsSystem>().Raycast(eye.Position, eye.Forward, ShootArrow.Reach, ~0, out _), "something stands over the yard");
        run.Fire();
        var bow = run.Component<ShootArrow>("Main Camera");
        Assert.True(bow.shooting);
        Assert.Null(run.World.FindAny("Arrow(Clone)"));
        Assert.True(run.Inventory().armborstArrowOK);

        // No second Fire: turning the view to the ground is enough for the waiting request to be
        // served, and only now is the dart used up.
        run.Aim(eye.Position + new Vector3(0, -10f, 1f));
        Assert.False(bow.shooting);
        Assert.NotNull(run.World.FindAny("Arrow(Clone)"));
        Assert.False(run.Inventory().armborstArrowOK);
    }

    [Fact]
    public void A_dart_flying_into_the_crows_cage_is_a_shot_at_the_crow()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        var crow = run.Component<CrowControl>("crow");
        run.Console("teleport -2 0 -21");
        run.Frames(3);
        run.Aim(run.Object("CrowBur").Transform.Position + new Vector3(0, 0.2f, 0));
        run.Fire();
        run.Seconds(0.5);
        // The crow answers at once: out of the cage and back.
        Assert.True(crow.crowNotShotAgain);
    }

    [Fact]
    public void A_dart_brings_a_hanging_painting_down()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        var painting = run.Object("TavlaVR");
        var body = painting.GetComponent<Rigidbody>()!;
        Assert.True(body.IsKinematic);
        // Clear of its knock volume, which the player brushing past would bring it down through.
        run.Console("teleport 4.2 0 8.6");
        run.Console("face TavlaVR");
        run.Frames(3);
        // Checked again after the move, so that the fall at the end can only come from the dart.
        Assert.True(body.IsKinematic, "the painting fell before the shot");
        run.Fire();
        run.Until("the dart to stick in the painting", () => ReferenceEquals(painting, Dart(run).stuckIn), 0.5);
        Assert.False(body.IsKinematic);
    }

    [Fact]
    public void A_dart_at_the_crow_eating_its_seed_only_makes_it_cry_out()
    {
        using var vorna = Loaded();
        var run = vorna.Run;
        var eating = run.Object("CrowEat");
        eating.SetActive(true);
        var cry = run.Object("crowArrowShotEat").GetComponent<FiveDays.Platform.Audio.AudioSource>()!;
        run.Console("teleport -2 0 -20");
        run.Frames(3);
        run.Aim(eating.Transform.Position + new Vector3(0, 0.25f, 0));
        Assert.False(cry.IsPlaying);
        run.Fire();
        run.Seconds(0.3);
        Assert.True(cry.IsPlaying);
        // The flag that a shot at the cage raises must stay down, so the two ways of hitting the
        // crow remain apart.
        Assert.False(run.Component<CrowControl>("crow").shootInBur);
    }
}
