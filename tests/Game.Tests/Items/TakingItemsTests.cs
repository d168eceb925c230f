/*
 * Plays taking, swapping and dropping carried items in a running house, then checks the inventory
 * flags, the models in the hand and the copies left in the world. Each test starts its own run and
 * disposes it, so nothing carries over between tests. Take moves the player before a thing, faces
 * it, presses E and runs three frames, while G drops what he holds. Dropped copies are looked up
 * by their "(Clone)" names. Layout group 2 is requested where a test needs the hammer or the
 * weapon key lying out.
 */
using System.Numerics;
using FiveDays.Game.Items;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Game.Tests.Player;
using Xunit;

namespace FiveDays.Game.Tests.Items;

public sealed class TakingItemsTests
{
    [Fact]
    public void Taking_an_item_sets_its_flag_removes_it_and_shows_it_in_hand()
    {
        // In layout group 2 the hammer lies out on the cellar shelf.
        using var run = ItemRuns.Awake(layout: 2);
        var hammer = run.Tagged("hammer");
        run.Take(hammer);
        var inventory = run.Inventory();
        Assert.True(inventory.haveHammare);
        // The reference was fetched before the press, so this asks about the very hammer that was
        // taken; a new search by tag could find another one.
        Assert.False(EngineObject.Alive(hammer));
        Assert.True(inventory.hammare!.ActiveSelf);
        Assert.True(inventory.dropObjectButton!.ActiveSelf);
    }

    [Fact]
    public void Taking_a_second_item_drops_the_first_at_the_drop_point()
    {
        using var run = ItemRuns.Awake(layout: 2);
        run.Take(run.Tagged("hammer"));
        // This early reading only shows that the point is not at the world origin. Walking to the
        // vase moves the player, so the distance above is measured from the drop point as it
        // stands after the swap.
        var dropAt = run.Object("dropPoint").Transform.Position;
        run.Take(run.Tagged("vas"));
        var inventory = run.Inventory();
        Assert.True(inventory.havevas);
        Assert.False(inventory.haveHammare);
        Assert.False(inventory.hammare!.ActiveSelf);
        var dropped = run.Object("newhammare(Clone)");
        // The copy has another name but keeps the item's tag, the same tag the tests search by.
        Assert.Equal("hammer", dropped.Tag);
        Assert.InRange(Vector3.Distance(dropped.Transform.Position, run.Object("dropPoint").Transform.Position), 0, 0.2f);
        Assert.NotEqual(Vector3.Zero, dropAt);
    }

    /// <summary>
    /// The drop key leaves the item at its drop point: 0.6 m under his eye and 1.5 m ahead of it;
    /// the freeze trap 0.8 m under his body's centre (near the floor) and 1.2 m ahead of it.
    /// </summary>
    [Theory]
    [InlineData("hammer", "newhammare(Clone)", "Main Camera", 0f, -0.6f, 1.5f)]
    [InlineData("vas", "newvas(Clone)", "Main Camera", 0f, -0.6f, 1.5f)]
    [InlineData("freezetrap", "newfreezeTrap(Clone)", "Player", 0f, -0.8f, 1.2f)]
    public void A_dropped_item_appears_at_its_drop_point_before_him(string tag, string copy, string from, float x, float y, float z)
    {
        using var run = ItemRuns.Awake();
        run.Give(tag);
        // Give sets only the flag and the hand model, so the drop button that a real take shows is
        // switched on here.
        run.Inventory().dropObjectButton!.SetActive(true);
        // The offset is local to the eye or the body, so it turns with him. With an unturned,
        // unscaled camera at (0, 1.6, 0), the hammer's offset (0, -0.6, 1.5) gives (0, 1.0, 1.5).
        var expected = run.Object(from).Transform.TransformPoint(new Vector3(x, y, z));
        Assert.Empty(run.Console("key G"));
        run.Frames(2);
        var dropped = run.Object(copy);
        // Two frames of falling move it a centimetre or two at most.
        Assert.InRange(Vector3.Distance(dropped.Transform.Position, expected), 0f, 0.1f);
    }

    [Fact]
    public void The_crossbow_with_a_dart_drops_both_and_a_second_dart_leaves_one_on_the_floor()
    {
        using var run = ItemRuns.Awake(layout: 2);
        run.OpenWeaponCabinet();
        run.Take(run.Tagged("armborst"));
        var inventory = run.Inventory();
        Assert.True(inventory.havearmborst);
        Assert.True(run.Ray().ArmborstOladdad!.ActiveInHierarchy);

        run.Take(run.Tagged("arrow"));
        Assert.True(inventory.armborstArrowOK && inventory.haveArrow);
        Assert.True(run.Ray().Armborstladdad!.ActiveInHierarchy);
        // The first dart goes onto the crossbow, so no falling copy may exist yet.
        Assert.Null(run.World.FindAny("newArrow(Clone)"));

        run.Take(run.Tagged("arrow"));
        Assert.True(inventory.armborstArrowOK);
        // The crossbow is already loaded, so the second dart ends up as one copy in the world and
        // the loaded flag stays set.
        Assert.Single(run.World.AllObjects, o => o.Name == "newArrow(Clone)");

        run.Console("key G");
        run.Until("dropping to leave him without crossbow or darts", () => !(inventory.havearmborst || inventory.haveArrow || inventory.armborstArrowOK), 0.05);
        Assert.NotNull(run.World.FindAny("newarmborst(Clone)"));
        // One copy is left from the second dart and one comes off the crossbow with this drop,
        // which makes two.
        Assert.Equal(2, run.World.AllObjects.Count(o => o.Name == "newArrow(Clone)"));
    }

    [Fact]
    public void A_dart_without_the_crossbow_stays_and_asks_for_it()
    {
        using var run = ItemRuns.Awake();
        var dart = run.Tagged("arrow");
        run.Take(dart);
        // A refused take must leave the dart in the world, not destroy it and then show the hint.
        Assert.True(EngineObject.Alive(dart));
        Assert.True(run.Inventory().NeedCrossbowText!.ActiveSelf);
    }

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.1f, false)]
    public void The_ray_reaches_five_units(float distance, bool offered)
    {
        using var run = ItemRuns.Awake();
        var vase = run.Tagged("vas");
        // Kinematic, the vase stays where it is put; otherwise gravity would pull it off the line
        // of sight between frames.
        if (vase.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        // From the exit door the hall runs clear behind the player: turn round and hold the vase out along the view.
        run.StandAt(9f, 0f, 14.8f, 180f);
        run.Console("look 0 36");
        run.Frames(2);
        var eye = run.Object("SeeRay").Transform;
        vase.Transform.Position = eye.Position + eye.Forward * distance;
        run.Frames(1);
        var physics = run.World.GetSystem<PhysicsSystem>();
        // The probe is 10 long, so it also meets the vase in the 5.1 case, beyond the reach under
        // test. The mask takes in every layer but HiddenFromInteraction.
        Assert.True(physics.Raycast(eye.Position, eye.Forward, 10f, ~(1 << Layers.HiddenFromInteraction), out var hit));
        Assert.True(vase == hit.GameObject, $"{hit.GameObject.Name} at {hit.Distance} from {eye.Position} along {eye.Forward}");
        // The position set above is the vase's origin, but the ray stops at its surface. If the
        // hit came at 4.8 for a wanted 4.9, the vase moves 0.1 further out, so that the surface
        // itself lies at the tested distance.
        vase.Transform.Position += eye.Forward * (distance - hit.Distance);
        run.Frames(2);
        Assert.Equal(offered, run.Inventory().pickUpButton!.ActiveSelf);
    }

    [Fact]
    public void The_shotgun_comes_back_as_it_was_dropped()
    {
        using var run = ItemRuns.Awake();
        var gun = run.Object("Shotgun");
        gun.SetActive(true);
        run.Take(gun);
        var inventory = run.Inventory();
        var ray = run.Ray();
        var anim = ray.oldShotgunAnim!.GetComponent<Animation>()!;
        Assert.True(inventory.haveoldShotgun);
        // Taken without shells, the gun plays its empty pose and offers no shot.
        Assert.True(anim.IsPlaying("OpenEmpty"));
        Assert.False(inventory.shootButton!.ActiveSelf);

        run.Take(run.Tagged("ammo"));
        Assert.True(ray.oldShotgunLoaded);
        Assert.True(inventory.shootButton.ActiveSelf);
        run.Take(run.Tagged("ammo"));
        // With the gun already loaded, more shells bring up the loaded message instead.
        Assert.True(inventory.ShotgunLoadedText!.ActiveSelf);

        run.Console("key G");
        run.Until("the shoot button to hide", () => !inventory.shootButton.ActiveSelf, 0.05);
        run.Take(run.Object("newoldShotgun(Clone)"));
        // The dropped copy has to carry the loaded state: taking it plays "Load" rather than
        // "OpenEmpty", and the shoot button and shells return without new ammo.
        Assert.True(anim.IsPlaying("Load"));
        Assert.True(inventory.shootButton.ActiveSelf);
        Assert.True(ray.ammo!.ActiveInHierarchy);
    }

    [Fact]
    public void The_melon_hint_shows_only_the_first_time()
    {
        using var run = ItemRuns.Awake();
        var inventory = run.Inventory();
        // The melon is in the fridge.
        FiveDays.Game.Tests.Doors.DoorRuns.LookAt(run, "kylDoor");
        FiveDays.Game.Tests.Doors.DoorRuns.PressOpen(run);
        run.Seconds(1.5);
        run.Take(run.Tagged("melon"));
        Assert.True(inventory.somethingInsideMelonText!.ActiveSelf);
        // The hint must be gone before the second take, or the last check could read the first
        // showing.
        run.Until("the melon's hint to go", () => !inventory.somethingInsideMelonText.ActiveSelf, 3.5);
        run.Console("key G");
        run.Frames(2);
        // A second of falling lets the copy get down before he walks up to it.
        run.Seconds(1);
        run.Take(run.Object("newmelon(Clone)"));
        Assert.True(inventory.havemelon);
        Assert.False(inventory.somethingInsideMelonText.ActiveSelf);
    }
}
