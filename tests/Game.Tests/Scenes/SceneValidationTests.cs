/*
 * The checks run against the real scenes, which SceneFixture loads once and shares among the tests
 * of this class. Most tests go through Check, which fetches the scene by key, calls RequireBuilt,
 * runs one check with that scene's inventory and hands the offenders to Expect.None. Theories over
 * AllScenes cover what holds for any scene, while the facts cover the menu, the house or the annex
 * alone. Because the scenes are shared, a check must only look at them; a test that makes copies
 * or needs the assembled house loads its own.
 */
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// Loads each of the game's scenes headlessly and holds it against the inventory kept in this
/// folder. Every check lists all its offenders in one failure.
/// </summary>
public sealed class SceneValidationTests : IClassFixture<SceneFixture>
{
    private readonly SceneFixture scenes;

    public SceneValidationTests(SceneFixture scenes) => this.scenes = scenes;

    /// <summary>
    /// Taken from the fixture's dictionary, so a scene added there joins the theories over all
    /// scenes without a change here.
    /// </summary>
    public static TheoryData<string> AllScenes => new(SceneFixture.Inventories.Keys);

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Scene_builds_and_runs_a_frame_without_errors(string key)
    {
        var scene = scenes[key];
        scene.RequireBuilt();
        // Goes to the scene's error list directly instead of through Check, since this test needs
        // no inventory.
        Expect.None($"errors logged while '{scene.Name}' was built and ran its first frame", scene.Errors);
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Every_required_object_exists_shown_or_hidden_with_its_tag_and_layer(string key) =>
        Check(key, "objects that are missing, shown or hidden wrongly, or mis-tagged", SceneChecks.Objects);

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Names_looked_up_at_run_time_are_on_one_shown_object_each(string key) =>
        Check(key, "names a lookup would find more than once", SceneChecks.UniqueNames);

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Objects_sit_below_the_parents_that_carry_them(string key) =>
        Check(key, "objects not below their parent", SceneChecks.Parents);

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Clips_are_on_the_objects_that_play_them(string key) =>
        Check(key, "clips behaviours play that their object lacks", SceneChecks.Clips);

    /// <summary>
    /// Run for the menu only, where a handler on a shown object would react to any tap.
    /// </summary>
    [Fact]
    public void Menu_has_no_shown_touch_release_handler() =>
        Check("Menu", "handlers that would act on every tap in the menu", SceneChecks.ForbiddenComponents);

    [Fact]
    public void House_carries_every_tag_its_behaviours_test_for() =>
        Check("Scene", "tags nothing carries", SceneChecks.Tags);

    [Fact]
    public void House_has_the_counted_things_in_their_numbers() =>
        Check("Scene", "tags on the wrong number of objects", SceneChecks.TagCounts);

    [Fact]
    public void Every_tag_a_ray_reads_sits_on_a_collider_the_ray_hits() =>
        Check("Scene", "tagged objects a ray would pass through", SceneChecks.RayTags);

    [Fact]
    public void Every_collider_moved_by_a_clip_or_code_has_a_kinematic_body() =>
        Check("Scene", "moving colliders without a kinematic body", SceneChecks.KinematicBodies);

    [Fact]
    public void No_falling_prop_volume_touches_a_floor_at_start() =>
        Check("Scene", "falling volumes that would raise the alarm at start", SceneChecks.FallingVolumesClearOfFloors);

    [Fact]
    public void No_crawl_or_hiding_volume_reaches_a_walkable_spot_outside_its_own_passage() =>
        Check("Scene", "crawl and hiding volumes that hide a player outside their passage", HidingVolumeChecks.KeepToTheirPassages);

    [Fact]
    public void Every_patrol_point_start_and_hiding_target_is_on_the_walkable_mesh_and_reachable_from_Vornas_start()
    {
        // Does not use Check, because Reachable also needs the walkable mesh, which is taken from
        // the scene's navigation system after the first frame.
        var scene = scenes["Scene"];
        scene.RequireBuilt();
        var mesh = scene.World.FindSystem<NavigationSystem>()?.Mesh;
        // A missing mesh fails here with its own message, before the reach check could be run
        // without one.
        Assert.True(mesh != null, "the house has no walkable mesh after its first frame");
        Expect.None("points Vorna cannot walk to in 'Scene'", SceneChecks.Reachable(scene, HouseInventory.Scene, mesh));
    }

    /// <summary>
    /// The limit in the message is read from the inventory, so it stays in step with the value that
    /// the check measures against.
    /// </summary>
    [Fact]
    public void Patrol_points_are_far_enough_apart_that_reaching_one_is_not_reaching_another() =>
        Check("Scene", $"patrol points closer than {HouseInventory.Scene.PatrolSpacing} m", SceneChecks.PatrolSpacing);

    [Fact]
    public void Every_template_is_registered_and_its_copies_are_tagged_and_built_to_fall()
    {
        // A scene of its own: the copies made here must not disturb the other checks.
        var scene = LoadedScene.Load(HouseInventory.Scene);
        scene.RequireBuilt();
        Expect.None("templates missing or built wrongly", SceneChecks.Templates(scene, HouseInventory.Scene));
    }

    [Fact]
    public void The_house_recipe_looks_no_object_up_by_name()
    {
        // A house of its own, to read what its recipe asked for. Every step takes the parts the builders hand back:
        // a name looked up would hand the step whichever object carries it, and silently another once a second one does.
        FiveDays.Game.Scenes.House.House? house = null;
        var scene = LoadedScene.Build(w => house = HouseScene.Assemble(w));
        scene.RequireBuilt();
        // Any name in Needed is an offender, even one that a single object carries; the object
        // count only helps the reader of the failure. Ordinal sorting keeps the list in the same
        // order from run to run.
        Expect.None("objects the house recipe looks up by name",
            house!.Needed.Order(StringComparer.Ordinal).Select(n => $"'{n}' (on {scene.Named(n).Count()} objects)"));
    }

    /// <summary>
    /// Each string is both the failure text and the key that picks the check in the switch below. A
    /// string that matches none of the first three arms runs PatrolSpacing, as the fourth one does,
    /// so a reworded or added string needs its arm changed with it.
    /// </summary>
    [Theory]
    [InlineData("tags nothing carries")]
    [InlineData("tagged objects a ray would pass through")]
    [InlineData("moving colliders without a kinematic body")]
    [InlineData("patrol points too close together")]
    public void Annex_holds_its_tags_ray_targets_moving_bodies_and_spaced_patrol_points(string what) =>
        Check("Annex", what, what switch
        {
            "tags nothing carries" => SceneChecks.Tags,
            "tagged objects a ray would pass through" => SceneChecks.RayTags,
            "moving colliders without a kinematic body" => SceneChecks.KinematicBodies,
            _ => SceneChecks.PatrolSpacing,
        });

    [Fact]
    public void Every_patrol_point_teleport_point_and_the_players_start_in_the_annex_is_reachable_from_the_maniac()
    {
        // The same steps as for the house, with the annex's own inventory giving the start and the
        // points to reach.
        var scene = scenes["Annex"];
        scene.RequireBuilt();
        var mesh = scene.World.FindSystem<NavigationSystem>()?.Mesh;
        Assert.True(mesh != null, "the annex has no walkable mesh after its first frame");
        Expect.None("points the maniac cannot walk to in 'Annex'", SceneChecks.Reachable(scene, AnnexInventory.Scene, mesh));
    }

    /// <summary>
    /// Takes the check as a delegate, so a SceneChecks method with this signature can be passed by
    /// name. The key selects both the scene and its inventory, which keeps the two from being mixed
    /// up.
    /// </summary>
    private void Check(string key, string what, Func<LoadedScene, SceneInventory, IEnumerable<string>> check)
    {
        var scene = scenes[key];
        scene.RequireBuilt();
        Expect.None($"{what} in '{scene.Name}'", check(scene, SceneFixture.Inventories[key]));
    }
}
