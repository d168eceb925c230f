/*
 * Small worlds are built in memory through LoadedScene.Build, and each is handed with a hand-made
 * inventory to one SceneChecks method. The returned sentences are compared with the expected
 * offenders, so a test fails both when a fault goes unreported and when a correct twin is
 * reported. Wording and order count as well, except in the reach test, which matches only the
 * start or end of its messages. The private helpers at the end build the colliders, animated doors
 * and falling props that several objects share.
 */
using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// The checks themselves, on small scenes with one known fault each beside a correct twin, so a
/// validation that passes on the house means something.
/// </summary>
public sealed class SceneChecksTests
{
    [Fact]
    public void Object_check_names_missing_hidden_shown_and_mistagged_objects_only()
    {
        var scene = LoadedScene.Build(w =>
        {
            // The object exists but is switched off, while the inventory asks for Active, so it
            // must be reported as hidden rather than missing.
            w.CreateObject("Hidden").SetActive(false);
            w.CreateObject("Mistagged").Tag = "wrong";
            // Left shown on purpose: the inventory wants Panel hidden, which makes this the
            // opposite fault to the one on 'Hidden'.
            w.CreateObject("Panel");
            w.CreateObject("Fine").Tag = "right";
        });
        var inventory = new SceneInventory
        {
            Objects =
            [
                new("Hidden", Presence.Active), new("Mistagged", Presence.Active, "right"),
                new("Panel", Presence.Hidden), new("Missing", Presence.MayBeHidden), new("Fine", Presence.Active, "right"),
            ],
        };

        var offenders = SceneChecks.Objects(scene, inventory).ToList();

        // Offenders come in the order of the inventory, not of creation. 'Missing' is reported
        // although its presence is MayBeHidden, since that allows a hidden object but not an
        // absent one. 'Fine' adds nothing.
        Assert.Equal(
            ["'Hidden' is hidden at start", "'Mistagged' is tagged 'wrong', not 'right'", "'Panel' is shown at start", "'Missing' is missing"],
            offenders);
    }

    [Fact]
    public void Unique_name_check_counts_shown_objects_only()
    {
        var scene = LoadedScene.Build(w =>
        {
            w.CreateObject("Nav1");
            w.CreateObject("Nav1");
            // Nav2 is on two objects but only one is shown, so it passes; Nav1 is on two shown
            // ones and is reported with the count 2.
            w.CreateObject("Nav2");
            w.CreateObject("Nav2").SetActive(false);
        });

        var offenders = SceneChecks.UniqueNames(scene, new SceneInventory { UniqueNames = ["Nav1", "Nav2"] }).ToList();

        Assert.Equal(["'Nav1' is on 2 shown objects"], offenders);
    }

    [Fact]
    public void Ray_tag_check_accepts_solid_colliders_and_ray_targets_but_not_plain_volumes()
    {
        var scene = LoadedScene.Build(w =>
        {
            Box(w, "Solid", "hammer", trigger: false);
            // Also a trigger, like 'Volume' below, but marked as a ray target; that flag alone
            // makes a trigger acceptable for a ray tag.
            Box(w, "Target", "shootbutton", trigger: true).RayTarget = true;
            Box(w, "Volume", "hammer", trigger: true);
            // Carries a ray tag with no collider at all, which gets a message of its own, apart
            // from the one for volumes.
            w.CreateObject("Bare").Tag = "hammer";
        });

        var offenders = SceneChecks.RayTags(scene, new SceneInventory { RayTags = ["hammer", "shootbutton"] }).ToList();

        Assert.Equal(["'Volume' (tag 'hammer') has only volumes that rays skip", "'Bare' (tag 'hammer') has no collider"], offenders);
    }

    [Fact]
    public void Kinematic_check_flags_clip_moved_colliders_without_a_kinematic_body()
    {
        var scene = LoadedScene.Build(w =>
        {
            Animated(w, "DoorKinematic", body: true, kinematic: true);
            Animated(w, "DoorDynamic", body: true, kinematic: false);
            Animated(w, "DoorStatic", body: false, kinematic: false);
        });

        // The inventory is empty, so the check has to find these doors through their Animation
        // components and not through a list of names or tags.
        var offenders = SceneChecks.KinematicBodies(scene, new SceneInventory()).ToList();

        Assert.Equal(
            ["'DoorDynamic leaf' is moved by the clips of 'DoorDynamic' but has no kinematic body",
             "'DoorStatic leaf' is moved by the clips of 'DoorStatic' but has no kinematic body"],
            offenders);
    }

    [Fact]
    public void Clip_check_reads_the_named_object_its_children_and_tagged_objects()
    {
        var scene = LoadedScene.Build(w =>
        {
            var car = w.CreateObject("Car");
            car.AddComponent<Animation>().AddClip(new AnimationClip("CarForward", 1f));
            var head = w.CreateObject("headAnim", car.Transform);
            // HeadForward sits on the child only. The Named entry for Car therefore lacks it,
            // while the Under entry finds CarForward on Car itself and HeadForward on headAnim and
            // passes.
            head.AddComponent<Animation>().AddClip(new AnimationClip("HeadForward", 1f));
            var safe = w.CreateObject("safe door");
            safe.Tag = "safedoor";
            // An Animation without clips: the object is found by its tag, yet the message gives
            // its name, 'safe door'.
            safe.AddComponent<Animation>();
        });
        var inventory = new SceneInventory
        {
            Clips =
            [
                new("Car", ClipHolder.Named, "CarForward", "HeadForward"),
                new("Car", ClipHolder.Under, "CarForward", "HeadForward"),
                new("safedoor", ClipHolder.Tagged, "safeDoorOpen"),
            ],
        };

        var offenders = SceneChecks.Clips(scene, inventory).ToList();

        Assert.Equal(["'Car' lacks \"HeadForward\"", "'safe door' lacks \"safeDoorOpen\""], offenders);
    }

    [Fact]
    public void Falling_volume_check_flags_a_volume_that_rests_on_a_floor()
    {
        var scene = LoadedScene.Build(w =>
        {
            var floor = Box(w, "Floor", "golv", trigger: false);
            // The floor is centred on the origin, so a height of 0.2 puts its top at y 0.1, and
            // its half-width of 10 keeps it under the prop moved to x 5.
            floor.Size = new Vector3(20, 0.2f, 20);
            Prop(w, "Resting", volumeBottom: 0f);
            // Moving the prop takes its child volume along. The volume spans y 0.6 to 1.0, half a
            // metre clear of the floor's top at 0.1, whereas the resting one spans 0 to 0.4 and
            // cuts into it.
            Prop(w, "Raised", volumeBottom: 0.6f).Transform.Position = new Vector3(5, 0, 0);
        });

        var offenders = SceneChecks.FallingVolumesClearOfFloors(scene, new SceneInventory { FallingProps = ["Resting", "Raised"] }).ToList();

        Assert.Equal(["the volume 'Resting fall' of 'Resting' touches the floor 'Floor'"], offenders);
    }

    [Fact]
    public void Reach_check_flags_points_off_the_mesh_and_in_rooms_without_a_way_in()
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0, 0, 10, 10, 0);
        // Ten metres of nothing lie between this rectangle and the first, so the two rooms are
        // walkable but not joined.
        builder.AddRect(20, 0, 30, 10, 0);
        var mesh = builder.Build();
        var scene = LoadedScene.Build(w =>
        {
            // The start hangs 1.4 m above the mesh and must still count as standing on it;
            // otherwise SameRoom could not pass.
            w.CreateObject("Start").Transform.Position = new Vector3(2, 1.4f, 2);
            w.CreateObject("SameRoom").Transform.Position = new Vector3(8, 0, 8);
            w.CreateObject("OtherRoom").Transform.Position = new Vector3(25, 0, 5);
            w.CreateObject("Outside").Transform.Position = new Vector3(50, 0, 50);
        });
        var inventory = new SceneInventory { WalkStart = "Start", Reachable = ["SameRoom", "OtherRoom", "Outside"] };

        var offenders = SceneChecks.Reachable(scene, inventory, mesh).ToList();

        // Two different faults are expected: OtherRoom is on the mesh but in the separate room,
        // and Outside is on no part of it.
        Assert.Equal(2, offenders.Count);
        Assert.StartsWith("'OtherRoom' cannot be reached from 'Start'", offenders[0]);
        Assert.StartsWith("'Outside' at", offenders[1]);
        Assert.EndsWith("is not on the walkable mesh", offenders[1]);
    }

    [Fact]
    public void Spacing_check_measures_every_pair_of_patrol_points_including_across_storeys()
    {
        var scene = LoadedScene.Build(w =>
        {
            w.CreateObject("Nav1").Transform.Position = new Vector3(0, 0, 0);
            w.CreateObject("Nav2").Transform.Position = new Vector3(10, 0, 0);
            // Straight above Nav1, so only the height separates them: 4.1 m, under the limit of 6.
            // Nav1 to Nav2 is 10 m and Nav2 to Nav3 about 10.8 m, so those pairs pass.
            w.CreateObject("Nav3").Transform.Position = new Vector3(0, 4.1f, 0);
        });
        var inventory = new SceneInventory { PatrolPoints = ["Nav1", "Nav2", "Nav3"], PatrolSpacing = 6f };

        Assert.Equal(["'Nav1' and 'Nav3' are 4.1 m apart"], SceneChecks.PatrolSpacing(scene, inventory));
    }

    /// <summary>
    /// Returns the collider so that a caller can go on to set its size or its ray-target flag; the
    /// object itself stays at the origin.
    /// </summary>
    private static BoxCollider Box(World w, string name, string tag, bool trigger)
    {
        var go = w.CreateObject(name);
        go.Tag = tag;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// The clip goes on the door and the collider on a child leaf, so the check must look below the
    /// animated object. With body false no Rigidbody is added and the kinematic argument has no
    /// effect.
    /// </summary>
    private static void Animated(World w, string name, bool body, bool kinematic)
    {
        var door = w.CreateObject(name);
        door.AddComponent<Animation>().AddClip(new AnimationClip("InnerdoorOpen", 1f));
        var leaf = w.CreateObject(name + " leaf", door.Transform);
        leaf.AddComponent<BoxCollider>();
        if (body) leaf.AddComponent<Rigidbody>().IsKinematic = kinematic;
    }

    /// <summary>A one-metre piece standing on the floor's top (y 0.1), with a falling volume whose bottom is at the given height.</summary>
    private static GameObject Prop(World w, string name, float volumeBottom)
    {
        var prop = w.CreateObject(name);
        var body = prop.AddComponent<Rigidbody>();
        // Kinematic, so gravity does not pull the prop and its volume keeps the height it was
        // given.
        body.IsKinematic = true;
        prop.AddComponent<BoxCollider>().Center = new Vector3(0, 0.6f, 0);
        var fall = w.CreateObject(name + " fall", prop.Transform);
        var volume = fall.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1.2f, 0.4f, 1.2f);
        // The centre lies half the volume's 0.4 m height above its bottom: a volumeBottom of 0.6
        // gives a centre at 0.8.
        volume.Center = new Vector3(0, volumeBottom + 0.2f, 0);
        return prop;
    }
}
