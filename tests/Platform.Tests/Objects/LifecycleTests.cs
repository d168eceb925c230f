/*
 * Pins down when a Behaviour's hooks run, mostly by reading the call list that a Recorder
 * component keeps. The builder passed to TestWorld creates the objects, and the hooks of active
 * ones run only after it returns, so it can still set fields, disable components or hide objects.
 * Start and the update hooks then come with Step. Variables captured by the builder carry the
 * components out to the assertions.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_and_start_comes_before_the_first_update()
    {
        Recorder? r = null;
        var t = new TestWorld(w => r = w.CreateObject("brain").AddComponent<Recorder>());
        Assert.Equal(new[] { "Awake", "OnEnable" }, r!.Calls);
        t.Step();
        // FixedUpdate is left out because it follows the physics step, so its calls need not match
        // the frames one to one.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, r.Calls.Where(c => c != "FixedUpdate"));
    }

    [Fact]
    public void A_builder_sets_fields_before_any_hook_runs()
    {
        var seen = -1;
        var t = new TestWorld(w =>
        {
            var probe = w.CreateObject("probe").AddComponent<AwakeReader>();
            // Set after AddComponent has returned. If Awake ran inside AddComponent, onAwake would
            // still be null and seen would stay at -1.
            probe.value = 7;
            probe.onAwake = v => seen = v;
        });
        Assert.Equal(7, seen);
    }

    private sealed class AwakeReader : Behaviour
    {
        public int value;
        public Action<int>? onAwake;
        protected internal override void Awake() => onAwake?.Invoke(value);
    }

    [Fact]
    public void A_component_enabled_late_starts_late()
    {
        Recorder? r = null;
        var t = new TestWorld(w =>
        {
            r = w.CreateObject("EnemyAIVorna").AddComponent<Recorder>();
            // Disabling the component holds back Start and Update but not Awake, which depends on
            // the object being active.
            r.Enabled = false;
        });
        t.Step(3);
        Assert.DoesNotContain("Start", r!.Calls);
        Assert.Contains("Awake", r.Calls);
        r.Enabled = true;
        t.Step();
        Assert.Equal(1, r.Count("Start"));
        Assert.Equal(1, r.Count("Update"));
    }

    [Fact]
    public void A_hidden_object_wakes_and_starts_when_first_shown()
    {
        Recorder? r = null;
        GameObject? rig = null;
        var t = new TestWorld(w =>
        {
            rig = w.CreateObject("bedRig");
            r = rig.AddComponent<Recorder>();
            rig.SetActive(false);
        });
        t.Step(2);
        // A hidden object gets no hook at all, not even Awake, unlike a disabled component on an
        // active object.
        Assert.Empty(r!.Calls);
        rig!.SetActive(true);
        // SetActive runs these hooks before it returns; Start waits for the next Step.
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        t.Step();
        Assert.Contains("Start", r.Calls);
        // Hiding and showing again repeats OnEnable and OnDisable, while Awake stays at one call
        // for the component's lifetime.
        rig.SetActive(false);
        rig.SetActive(true);
        Assert.Equal(1, r.Count("Awake"));
        Assert.Equal(2, r.Count("OnEnable"));
        Assert.Equal(1, r.Count("OnDisable"));
    }

    [Fact]
    public void Hiding_a_parent_silences_its_children()
    {
        Recorder? child = null;
        GameObject? parent = null;
        var t = new TestWorld(w =>
        {
            parent = w.CreateObject("Player");
            child = w.CreateObject("Main Camera", parent.Transform).AddComponent<Recorder>();
        });
        t.Step();
        parent!.SetActive(false);
        // Taken after the parent is hidden, since the first Step has already produced updates; the
        // count must stay the same from here.
        var updates = child!.Count("Update");
        t.Step(3);
        Assert.Equal(updates, child.Count("Update"));
        Assert.False(child.GameObject.ActiveInHierarchy);
        Assert.True(child.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Recorder? after = null;
        var t = new TestWorld(w =>
        {
            // Created before the recorder, so that its exception is likely to come first in the
            // frame and would cut off the other object's update if it were not contained.
            w.CreateObject("broken").AddComponent<Thrower>();
            after = w.CreateObject("fine").AddComponent<Recorder>();
        });
        t.Step(2);
        Assert.Equal(2, after!.Count("Update"));
        Assert.Contains(t.Errors, e => e.Contains("broken.Thrower") && e.Contains("Update") && e.Contains("boom"));
        // One contained error for each of the two frames: the thrower is not switched off after
        // its first failure.
        Assert.Equal(2, t.World.ContainedErrors);
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Components_are_found_by_type_and_by_type_name()
    {
        var t = new TestWorld();
        var go = t.Create("Main Camera");
        var r = go.AddComponent<Recorder>();
        Assert.Same(r, go.GetComponent<Recorder>());
        Assert.Same(r, go.GetComponent("Recorder"));
        // Lookup by type accepts a base class, so the Recorder is found as a Behaviour too.
        Assert.Same(r, go.GetComponent<Behaviour>());
        Assert.Null(go.GetComponent("CameraFollowExample"));
        t.World.Destroy(r);
        t.Step();
        Assert.Null(go.GetComponent<Recorder>());
        // The recorder's list can still be read after its destruction, which is how OnDestroy is
        // counted.
        Assert.Equal(1, r.Count("OnDestroy"));
    }
}
