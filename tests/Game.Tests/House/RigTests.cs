/*
 * Builds the enemy rig, the templates and the hand models in a small scene, then checks the names,
 * tags, layers, colliders and clips on them. xUnit makes a new instance of the class for each test
 * case, theory rows included, and its constructor makes a Built, which registers the scene, loads
 * it and steps one frame. Tests then search the finished rig through Vorna, Below and AllBelow, or
 * make a copy with World.Instantiate and inspect that. What they can find depends on the areas
 * built inside the scene callback.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.House;

/// <summary>
/// Vorna's rig, the templates and the hand models, built on a bare cellar mark and camera so they
/// are checked on their own: what the brain, the weapons, the traps and the drop button find. Each
/// test builds a world of its own, so the copies one test makes (and leaves) never meet another's.
/// </summary>
public sealed class RigTests
{
    /// <summary>
    /// Serves both as the spot where the rig is built and as the zero for its measured heights,
    /// which subtract its Y of -4.1.
    /// </summary>
    private static readonly Vector3 start = new(14f, -4.1f, 4f);

    public sealed class Built
    {
        public Built()
        {
            World = new World(new MemoryPreferenceStore(), new Log(), 1);
            // The callback runs when the scene is loaded, not here, so registering has to come
            // before LoadSceneNow.
            World.Scenes.Register("Rigs", w =>
            {
                var house = new FiveDays.Game.Scenes.House.House(w, SharedContent.Palette);
                var home = house.Kit.Point("VornaStartPos", house.Root.Transform, start, yaw: 90f);
                // The camera stands off the origin and is turned by 30 degrees, so the depth of a
                // hand model can only be judged in the camera's own space.
                var camera = house.Kit.Group("Main Camera", null, new Vector3(3, 2, 3), yaw: 30f);
                var holder = house.Kit.Group(HandModels.Holder, camera.Transform);
                // The rig stands her on her home spot; the restart points are the house's, not needed here.
                VornaRig.Build(house, new VornaStarts(home, home, home, home, home));
                // The template tests can only copy what these areas register. A new area has to be
                // added to this list before its template names can be tested.
                IHouseArea[] areas = [new NoiseTemplates(), new TrapTemplates(), new VornaBodyTemplates(),
                    new ArrowTemplates(), new DropTemplates()];
                foreach (var area in areas) area.Build(house);
                HandModels.Build(house, holder);
            });
            World.LoadSceneNow("Rigs");
            // One frame passes before a test reads anything, so a value such as the brain's
            // disabled state has to hold after an update and not just after the build.
            World.Frame(1f / 60);
        }

        public World World { get; }

        /// <summary>
        /// Searched for by name at each use, so no reference is kept here.
        /// </summary>
        public GameObject Vorna => World.FindAny(VornaRig.RootName)!;

        /// <summary>
        /// Looks for a direct child first and then through the whole subtree. A direct child wins
        /// at once; deeper down the name has to be unique, since SingleOrDefault throws on two
        /// matches. A missing name throws too, so a bare call is enough to assert that a part
        /// exists.
        /// </summary>
        public GameObject Below(GameObject parent, string name) =>
            parent.Transform.Find(name)?.GameObject
            ?? AllBelow(parent).SingleOrDefault(o => o.Name == name)
            ?? throw new Xunit.Sdk.XunitException($"'{name}' is not below '{parent.Name}'");

        /// <summary>
        /// Walks depth first with each object before its own children: a root holding A, which
        /// holds B, and then C gives A, B, C. The root itself is left out, and callers that need it
        /// prepend it.
        /// </summary>
        public static IEnumerable<GameObject> AllBelow(GameObject root) =>
            root.Transform.Children.SelectMany(c => AllBelow(c.GameObject).Prepend(c.GameObject));
    }

    private readonly Built built;

    public RigTests() => built = new Built();

    [Fact]
    public void Vorna_stands_at_her_start_on_the_layer_her_sight_skips_with_body_agent_and_a_sleeping_brain()
    {
        var vorna = built.Vorna;
        Assert.Equal("vorna", vorna.Tag);
        Assert.Equal(start, vorna.Transform.Position);
        // The root is prepended because AllBelow omits it. A single part left on another layer
        // fails the test.
        Assert.All(Built.AllBelow(vorna).Prepend(vorna), o => Assert.Equal(Layers.HiddenFromSight, o.Layer));
        // She has a navigation agent to move her; a dynamic body would add gravity and collision
        // pushes to that movement.
        Assert.True(vorna.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(vorna.GetComponent<CapsuleCollider>()!.IsTrigger);
        Assert.NotNull(vorna.GetComponent<NavMeshAgent>());
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        Assert.False(brain.Enabled);
        Assert.Equal(4.0f, brain.attackDistance);
    }

    [Theory]
    [InlineData("VornaNearTrigger", 6f, true)]
    [InlineData("vornaSeePlayerTrigger", 3f, true)]
    [InlineData("VornaBlindSensor", 1.5f, false)]
    public void Her_sensors_are_untagged_spheres_of_their_reach(string name, float radius, bool shownAtStart)
    {
        var sensor = built.Below(built.Vorna, name);
        var sphere = sensor.GetComponent<SphereCollider>()!;
        // A trigger reports overlaps without blocking, so these wide spheres do not push things
        // away from her.
        Assert.True(sphere.IsTrigger);
        Assert.Equal(radius, sphere.Radius);
        // Her root is tagged "vorna"; a sensor with the same tag would pass tests meant for her
        // body, up to 6 units away from it.
        Assert.Equal(Tags.Untagged, sensor.Tag);
        Assert.Equal(shownAtStart, sensor.ActiveSelf);
    }

    [Fact]
    public void Her_eye_probes_and_trap_spot_sit_where_the_brain_casts_from()
    {
        var vorna = built.Vorna;
        var eye = built.Below(vorna, "VornaEyes");
        // An enabled camera would draw its own view, so the one at her eyes has to be off.
        Assert.False(eye.GetComponent<Camera>()!.Enabled);
        // Heights are compared in her own space because she stands at -4.1: an eye at world height
        // -1.65 is 2.45 above her feet and passes.
        var local = vorna.Transform.InverseTransformPoint(eye.Transform.Position);
        Assert.InRange(local.Y, 2.2f, 2.7f);
        Assert.Equal(new Vector3(0, 0.05f, -1f), built.Below(vorna, "bearTrapSP").Transform.LocalPosition);
        Assert.True(built.Below(vorna, "doorRay").Transform.LocalPosition.Y > 2f);
        // The foot of the capsule is its centre less half the height, and the ground probe may lie
        // at most just under 0.1 above it. With a centre of 1.35 and a height of 2.7 the foot
        // would be at 0, so the probe would have to be below 0.1.
        Assert.True(built.Below(vorna, "checkGround").Transform.LocalPosition.Y < vorna.GetComponent<CapsuleCollider>()!.Center.Y - VornaRig.Height / 2 + 0.1f);
        Assert.Equal(VornaLook.EyeGrey, built.Below(vorna, "VornaEyeColor").GetComponent<MeshRenderer>()!.SharedMaterial!.Color);
        Assert.False(built.Below(vorna, "vornaLock").ActiveSelf);
        Assert.NotNull(built.Below(vorna, "VornaSkin").GetComponent<MeshRenderer>());
        Assert.True(built.Below(vorna, "VornaBone").Transform.IsChildOf(built.Below(vorna, "VornaBody").Transform));
    }

    [Fact]
    public void Her_figure_is_as_tall_as_the_house_scale_asks()
    {
        var vorna = built.Vorna;
        // OfType drops the nulls that come from objects without a renderer, such as bare joints
        // and probes.
        var renderers = Built.AllBelow(vorna).Select(o => o.GetComponent<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        // World bounds less the start height give the height above her feet: a top at -1.4 in the
        // world is 2.7 here.
        var top = renderers.Max(r => r.WorldBounds.Max.Y) - start.Y;
        var bottom = renderers.Min(r => r.WorldBounds.Min.Y) - start.Y;
        Assert.InRange(top, 2.6f, 2.8f);
        // The soles may sink by 0.01 or hover by 0.05, but no more.
        Assert.InRange(bottom, -0.01f, 0.05f);
    }

    [Fact]
    public void Every_clip_of_hers_turns_joints_that_exist()
    {
        var holder = built.Below(built.Vorna, "animationHolder");
        var animation = holder.GetComponent<Animation>()!;
        string[] clips = ["Walk", "idle", "Look", "Hit", "lookBed", "arrowHit", "freezeTrap", "pepperHit"];
        foreach (var name in clips)
        {
            var clip = animation.GetClip(name) ?? throw new Xunit.Sdk.XunitException($"no clip '{name}'");
            // Channel paths are resolved from the object that carries the Animation, so renaming
            // or reparenting a joint breaks the clip's path to it. The lookup here fails for such
            // a path.
            Assert.All(clip.Channels, c => Assert.NotNull(holder.Transform.Find(c.Path)));
        }
        Assert.Equal(2, animation.GetClip("Walk")!.Events.Count(e => e.FunctionName == "step"));
    }

    /// <summary>
    /// The member is static because xUnit reads the rows without an instance of the class. The
    /// catalogue's drop templates are spread in at the end, so a new item gets its test case
    /// without an edit here.
    /// </summary>
    public static TheoryData<string> TemplateNames() =>
    [
        "TempNavObjects", NoiseTemplates.NoiseVolume, "bearTrap", "bearTrapOrganic", "VornaRagdoll", "vornaFreezedoll",
        ArrowTemplates.Flying, "newArrow", .. ItemCatalogue.Items.Select(i => i.DropTemplate),
    ];

    [Theory]
    [MemberData(nameof(TemplateNames))]
    public void Every_template_is_registered_and_its_copy_is_named_after_it(string template)
    {
        // Height -50 is far below the rig at -4.1, so the copy does not touch it.
        var copy = built.World.Instantiate(template, new Vector3(0, -50, 0), Quaternion.Identity);
        // Copies carry the suffix, so code that looks one up by name has to ask for
        // "bearTrap(Clone)" and not "bearTrap".
        Assert.Equal(template + "(Clone)", copy.Name);
        Assert.True(copy.ActiveSelf);
        built.World.Destroy(copy);
    }

    [Theory]
    [InlineData("TempNavObjects", "noiseobject", Layers.Default)]
    [InlineData("bearTrap", "beartrap", Layers.Default)]
    [InlineData("bearTrapOrganic", "beartrap", Layers.Default)]
    [InlineData("Arrow", "arrow", Layers.HiddenFromInteraction)]
    [InlineData("newArrow", "arrow", Layers.Default)]
    [InlineData("Teddy", "teddy", Layers.Default)]
    public void Templates_carry_the_tag_and_layer_their_finders_test(string template, string tag, int layer)
    {
        // Tag and layer are read from a copy, since copies are what is met in play. "Arrow" and
        // "newArrow" share their tag and differ only in layer, so both values matter.
        var copy = built.World.Instantiate(template, new Vector3(0, -50, 0), Quaternion.Identity);
        Assert.Equal(tag, copy.Tag);
        Assert.Equal(layer, copy.Layer);
        built.World.Destroy(copy);
    }

    [Fact]
    public void Every_drop_falls_on_a_dynamic_body_with_a_solid_box_and_a_volume_that_reaches_past_it()
    {
        // No frame is stepped inside this loop, so bodies created at the same point never get to
        // fall or push one another. The item's stem is passed as the message to show which one
        // failed.
        foreach (var item in ItemCatalogue.Items)
        {
            var copy = built.World.Instantiate(item.DropTemplate, new Vector3(0, -50, 0), Quaternion.Identity);
            Assert.Equal(item.Tag, copy.Tag);
            var body = copy.GetComponent<Rigidbody>()!;
            Assert.False(body.IsKinematic, item.Stem);
            Assert.True(body.UseGravity, item.Stem);
            // Exactly one solid box is allowed; triggers are filtered out first, and a second
            // solid box would make Single throw.
            var solid = copy.GetComponents<Collider>().OfType<BoxCollider>().Single(c => !c.IsTrigger);
            var volume = copy.Transform.Find(DropTemplates.FallVolume)!.GameObject.GetComponent<BoxCollider>()!;
            Assert.True(volume.IsTrigger, item.Stem);
            // The volume has to be taller than the solid box and start below the zero of its own
            // space: a height of 2 around a centre of 0.5 begins at -0.5 and passes that second
            // part.
            Assert.True(volume.Size.Y > solid.Size.Y && volume.Center.Y - volume.Size.Y / 2 < 0, item.Stem);
            built.World.Destroy(copy);
        }
    }

    [Fact]
    public void The_petrol_can_hides_its_blast_and_the_freeze_trap_its_frost_and_lamps()
    {
        var can = built.World.Instantiate("newgascan", new Vector3(0, -50, 0), Quaternion.Identity);
        var blast = can.Transform.Find("explosion")!.GameObject;
        Assert.False(blast.ActiveSelf);
        // Collider and PetrolCanBlast have to agree on one radius; changing either alone fails
        // here.
        Assert.Equal(PetrolCanBlast.Radius, blast.GetComponent<SphereCollider>()!.Radius);
        var trap = built.World.Instantiate("newfreezeTrap", new Vector3(0, -50, 0), Quaternion.Identity);
        Assert.False(trap.Transform.Find("steam")!.GameObject.ActiveSelf);
        Assert.NotNull(trap.Transform.Find("red")!.GameObject.GetComponent<MeshRenderer>());
        Assert.NotNull(trap.Transform.Find("green")!.GameObject.GetComponent<MeshRenderer>());
    }

    [Fact]
    public void The_bear_trap_clip_snaps_its_open_jaws_shut()
    {
        var trap = built.World.Instantiate("bearTrap", new Vector3(40, -50, 40), Quaternion.Identity);
        var jaw = trap.Transform.Find("JawL")!;
        // The dot of two unit rotations is the cosine of half the angle between them, and a
        // rotation and its negative mean the same turn, so both signs are bounded. A size under
        // 0.9 means the jaw stands more than about 52 degrees from closed.
        Assert.True(Quaternion.Dot(jaw.LocalRotation, Quaternion.Identity) is < 0.9f and > -0.9f);
        Assert.True(trap.GetComponent<Animation>()!.Play("Beartrap"));
        // Twenty frames give the snap a third of a second.
        for (var i = 0; i < 20; i++) built.World.Frame(1f / 60);
        // Above 0.999 the jaw is within about 5 degrees of its closed pose, whichever sign the
        // rotation has.
        Assert.True(MathF.Abs(Quaternion.Dot(jaw.LocalRotation, Quaternion.Identity)) > 0.999f);
        built.World.Destroy(trap);
    }

    [Fact]
    public void The_frozen_body_breaks_into_named_pieces_and_the_lifeless_one_keeps_its_faded_parts()
    {
        var frozen = built.World.Instantiate("vornaFreezedoll", new Vector3(0, -50, 0), Quaternion.Identity);
        // The result is not used: Below throws when a piece is missing, and that is the assertion.
        foreach (var part in new[] { "top", "head", "leftArm", "RightArm", "crashLjud" }) built.Below(frozen, part);
        var body = built.World.Instantiate("VornaRagdoll", new Vector3(0, -50, 0), Quaternion.Identity);
        foreach (var part in new[] { "ragdollTexture", "leg1Texture", "leg2Texture", "Hair", "Eyes", "Tand" })
            Assert.NotNull(built.Below(body, part).GetComponent<MeshRenderer>());
        built.Below(body, "Bat");
        // The lifeless body has to be dynamic so that physics can move it.
        Assert.False(body.GetComponent<Rigidbody>()!.IsKinematic);
    }

    [Fact]
    public void The_hands_hold_46_hidden_models_each_in_view_of_the_camera()
    {
        var holder = built.World.FindAny(HandModels.Holder)!;
        var camera = holder.Transform.Parent!;
        var names = ItemCatalogue.Items.Select(i => i.Stem).Concat(HandModels.Extras).ToList();
        // A stem that is also among the extras counts once. Adding an item or an extra changes
        // this total, so the number has to be raised with it.
        Assert.Equal(46, names.Distinct().Count());
        foreach (var name in names)
        {
            var model = holder.Transform.Find(name)?.GameObject ?? throw new Xunit.Sdk.XunitException($"no hand model '{name}'");
            Assert.False(model.ActiveSelf, name);
            Assert.Equal(Layers.HiddenFromInteraction, model.Layer);
            // The mesh is sought among the children, because AllBelow leaves out the model's own
            // root.
            Assert.Contains(Built.AllBelow(model), o => o.GetComponent<MeshRenderer>() != null);
            var colliders = new List<Collider>();
            // The models are hidden, so inactive ones have to be included; otherwise the list
            // could come back empty and the test would pass even with colliders present.
            model.GetComponentsInChildren(colliders, includeInactive: true);
            Assert.Empty(colliders);
            // Measured in camera space, where positive Z is in front: the model's origin has to be
            // more than 0.5 ahead.
            Assert.True(camera.InverseTransformPoint(model.Transform.Position).Z > 0.5f, name);
        }
    }

    [Fact]
    public void The_shotgun_in_hand_breaks_open_to_load()
    {
        var shotgun = built.World.FindAny(HandModels.AnimatedShotgun)!;
        var animation = shotgun.GetComponent<Animation>()!;
        // An empty path stands for the shotgun itself, so it is accepted without a search among
        // the children.
        foreach (var clip in new[] { "Load", "OpenEmpty", "Shoot" })
            Assert.All(animation.GetClip(clip)!.Channels, c => Assert.NotNull(c.Path.Length == 0 ? shotgun.Transform : shotgun.Transform.Find(c.Path)));
    }
}
