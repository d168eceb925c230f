/*
 * Checks how the world finds, destroys, copies and replaces objects, with a fresh TestWorld in
 * each test. Lookups react to changes of name, tag and active state at once, while Destroy and
 * LoadScene only make a request that a later Step carries out. The tests therefore assert twice,
 * before the Step to show that nothing has changed yet and after it to show the result. Delays
 * follow scaled time, so they stand still while the time scale is zero.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Objects;

public class FindAndDestroyTests
{
    [Fact]
    public void Find_sees_active_objects_only_in_creation_order()
    {
        var t = new TestWorld();
        var first = t.Create("TempNavObjects(Clone)");
        var second = t.Create("TempNavObjects(Clone)");
        Assert.Same(first, t.World.Find("TempNavObjects(Clone)"));
        first.SetActive(false);
        Assert.Same(second, t.World.Find("TempNavObjects(Clone)"));
        second.SetActive(false);
        Assert.Null(t.World.Find("TempNavObjects(Clone)"));
        // FindAny also returns hidden objects, and again the one created first.
        Assert.Same(first, t.World.FindAny("TempNavObjects(Clone)"));
    }

    [Fact]
    public void Renaming_and_retagging_are_seen_at_once()
    {
        var t = new TestWorld();
        var marker = t.Create("TempNavObjects(Clone)");
        marker.Name = "TempNavObjects(Clone)Old";
        Assert.Null(t.World.Find("TempNavObjects(Clone)"));
        Assert.Same(marker, t.World.Find("TempNavObjects(Clone)Old"));

        var door = t.Create("door");
        var other = t.Create("door2");
        // Tagged in the reverse of creation order, so the expected result shows that the list is
        // sorted by creation and not by when the tag was set.
        other.Tag = "innerdoorClosed";
        door.Tag = "innerdoorClosed";
        Assert.Equal(new[] { door, other }, t.World.FindAllWithTag("innerdoorClosed"));
        door.Tag = Tags.Untagged;
        Assert.Same(other, t.World.FindWithTag("innerdoorClosed"));
    }

    [Fact]
    public void A_destroyed_object_is_found_until_the_end_of_the_frame_then_reads_absent()
    {
        var t = new TestWorld();
        var teddy = t.Create("Teddy(Clone)");
        t.World.Destroy(teddy);
        Assert.Same(teddy, t.World.Find("Teddy(Clone)"));
        // The object converts to bool: true while it lives, even with a destroy pending, and false
        // once the Step has removed it.
        Assert.True(teddy);
        t.Step();
        Assert.Null(t.World.Find("Teddy(Clone)"));
        Assert.False(teddy);
        Assert.Throws<DestroyedObjectException>(() => teddy.SetActive(true));
        Assert.Throws<DestroyedObjectException>(() => teddy.Transform.Position = Vector3.One);
        // The variable still holds a reference; the type's own == makes a destroyed object equal
        // to null.
        Assert.True(teddy == null);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children()
    {
        var t = new TestWorld();
        var car = t.Create("car");
        var hood = t.Create("MotorhuvCar", car.Transform);
        t.World.Destroy(car);
        t.Step();
        Assert.True(hood.IsDestroyed);
        // FindAny is used because Find would also return null for a child that was merely hidden.
        Assert.Null(t.World.FindAny("MotorhuvCar"));
    }

    /// <summary>
    /// The rows fit a frame of about 1/60 s: 0.5 s is 30 frames, between 25 and 35, and 5 s is 300,
    /// between 290 and 305.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 25, false)]
    [InlineData(0.5f, 35, true)]
    [InlineData(5f, 290, false)]
    [InlineData(5f, 305, true)]
    public void Delayed_destroy_counts_scaled_time(float delay, int frames, bool gone)
    {
        var t = new TestWorld();
        var marker = t.Create("TempNavObjects(Clone)");
        t.World.Destroy(marker, delay);
        t.Step(frames);
        Assert.Equal(gone, marker.IsDestroyed);
    }

    [Fact]
    public void Delayed_destroy_waits_while_paused()
    {
        var t = new TestWorld();
        var marker = t.Create("marker");
        t.World.Destroy(marker, 0.1f);
        t.World.Time.TimeScale = 0;
        // Sixty frames are about a second, far beyond the 0.1 s delay, so only the zero time scale
        // keeps the marker alive. Afterwards ten frames are enough, as the delay needs about six.
        t.Step(60);
        Assert.False(marker.IsDestroyed);
        t.World.Time.TimeScale = 1;
        t.Step(10);
        Assert.True(marker.IsDestroyed);
    }

    [Fact]
    public void Copies_of_a_template_are_named_with_clone_and_woken_at_once()
    {
        var t = new TestWorld();
        t.World.Templates.Register("TempNavObjects", w =>
        {
            var go = w.CreateObject("TempNavObjects");
            go.AddComponent<Recorder>();
            return go;
        });
        var copy = t.World.Instantiate("TempNavObjects", new Vector3(1, 2, 3), Maths.Euler(0, 90, 0));
        Assert.Equal("TempNavObjects(Clone)", copy.Name);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        // Both hooks have run by the time Instantiate returns, without a Step; Start is not among
        // them yet.
        Assert.Equal(new[] { "Awake", "OnEnable" }, copy.GetComponent<Recorder>()!.Calls);
        Assert.Throws<KeyNotFoundException>(() => t.World.Instantiate("NoSuchThing", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Scene_load_is_deferred_and_surviving_objects_stay()
    {
        var t = new TestWorld(w => w.CreateObject("house object"));
        t.World.Scenes.Register("Menu", w => w.CreateObject("MenuCanvas"));
        var holder = t.Create("saveSensitivityData");
        t.World.DontDestroyOnLoad(holder);
        var loaded = new List<(string, int)>();
        t.World.SceneLoaded += (name, index) => loaded.Add((name, index));

        // Only queues the load: the old scene's objects and name stay in place until the Step,
        // which then drops everything not marked to survive.
        t.World.LoadScene("Menu");
        Assert.NotNull(t.World.Find("house object"));
        Assert.Equal("Test", t.World.CurrentScene);
        t.Step();
        Assert.Null(t.World.Find("house object"));
        Assert.NotNull(t.World.Find("MenuCanvas"));
        Assert.Same(holder, t.World.Find("saveSensitivityData"));
        Assert.Equal(new[] { ("Menu", 1) }, loaded);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_a_logged_error()
    {
        var t = new TestWorld();
        // An unknown scene does not throw, unlike an unknown template; the error is logged and the
        // current scene stays.
        t.World.LoadScene("Nowhere");
        t.Step();
        Assert.Equal("Test", t.World.CurrentScene);
        Assert.Contains(t.Errors, e => e.Contains("Nowhere"));
    }
}
