/*
 * Builds the showcase scene in a bare World, without the game host, and drives it by calling Frame
 * at 1/60 s. Load does the shared setup and gathers log complaints; the tests then look up objects
 * by name or type, step time with RunSeconds and compare before with after. Load has already
 * played one frame, so starting values are taken from a running scene.
 */
using FiveDays.Game.Scenes.Showcase;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Showcase;

/// <summary>The engine's demonstration room, built headlessly as a run registers it and stepped for a second.</summary>
public sealed class ShowcaseTests
{
    /// <summary>
    /// Filled by the log sink in Load; xUnit makes a new instance for each test, so complaints do
    /// not carry over from one to the next.
    /// </summary>
    private readonly List<string> complaints = new();

    /// <summary>
    /// Order matters here: the stored quality is written before the scene loads, so the scene can
    /// take it up as it is built. With null nothing is written, and the scene starts as on a fresh
    /// store.
    /// </summary>
    private World Load(int? storedQuality = null)
    {
        var log = new Log();
        log.AddSink((level, line) =>
        {
            if (level >= LogLevel.Warning) complaints.Add(line);
        });
        var prefs = new MemoryPreferenceStore();
        var world = new World(prefs, log, seed: 1);
        if (storedQuality is { } stored) world.Prefs.SetInt("graphSettings", stored);
        GameSetup.Register(world);
        world.LoadSceneNow(ShowcaseScene.Name);
        world.Frame(1f / 60);
        return world;
    }

    /// <summary>
    /// Fractions of a frame are dropped by the cast: 1 second gives 60 frames, 0.99 gives 59.
    /// </summary>
    private static void RunSeconds(World world, float seconds)
    {
        for (var i = 0; i < (int)(seconds * 60); i++) world.Frame(1f / 60);
    }

    [Fact]
    public void Builds_with_one_of_every_interface_element_and_nothing_complained_of()
    {
        var world = Load();
        var images = world.FindObjectsOfType<Image>().ToList();
        Assert.Contains(images, i => i.Sprite != null);
        Assert.Contains(images, i => i.Type == ImageType.Filled && i.FillMethod == FillMethod.Radial360);
        Assert.NotEmpty(world.FindObjectsOfType<Text>());
        Assert.NotEmpty(world.FindObjectsOfType<Button>());
        Assert.NotEmpty(world.FindObjectsOfType<Toggle>());
        Assert.NotEmpty(world.FindObjectsOfType<Dropdown>());
        Assert.NotEmpty(world.FindObjectsOfType<ShowcaseVolumeSlider>());
        Assert.NotNull(world.Find("Main Camera")?.GetComponent<Camera>());
        Assert.True(RenderSettings.Of(world).Fog);
        Assert.True(world.FindObjectsOfType<Light>().Count() >= 2);
        // Two more seconds are played before the list is checked, so warnings raised while running
        // count as well as those from building.
        RunSeconds(world, 2);
        Assert.Empty(complaints);
    }

    [Fact]
    public void Over_a_second_the_door_swings_the_figure_walks_the_steam_rises_and_the_generator_drones()
    {
        var world = Load();
        var door = world.Find("InnerDoor")!.Transform;
        var walker = world.Find("Walker")!.Transform;
        var doorYaw = door.LocalEulerAngles.Y;
        var start = walker.Position;
        var leg = world.Find("LegL")!.Transform;
        // The stamp shows that the leg's transform was touched, whatever pose it has when the
        // second ends; a swing back to the start would hide from a comparison of angles.
        var legStamp = leg.ChangeStamp;

        RunSeconds(world, 1);

        // The range is wide on purpose of the check: the door must have swung clearly, not reached
        // an exact angle.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(doorYaw, door.LocalEulerAngles.Y)), 60f, 180f);
        Assert.InRange(System.Numerics.Vector3.Distance(start, walker.Position), 0.5f, 1.5f);
        Assert.NotEqual(legStamp, leg.ChangeStamp);
        Assert.True(world.FindObjectOfType<ParticleEmitter>()!.ParticleCount > 10);
        var generator = world.Find("generator")!.GetComponent<AudioSource>()!;
        Assert.True(generator.IsPlaying);
        Assert.True(generator.Loop);
        Assert.Equal(1f, generator.SpatialBlend);
    }

    /// <summary>
    /// The stored number is not the level itself: 0 and 1 trade places, while 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_stored_graphics_choice_sets_the_quality_level(int stored, int level) =>
        Assert.Equal(level, QualitySettings.Of(Load(stored)).Level);

    [Fact]
    public void The_drop_down_changes_the_quality_and_the_toggle_switches_the_lamps()
    {
        // Stored 2 starts the room at level 2, so reading 0 after the drop-down moves proves a
        // change.
        var world = Load(storedQuality: 2);
        world.FindObjectOfType<Dropdown>()!.Value = 0;
        Assert.Equal(0, QualitySettings.Of(world).Level);
        // Counted before the toggle, since a room that never had lamps would also pass the empty
        // check.
        var lights = world.FindObjectsOfType<Light>().Count();
        world.FindObjectOfType<Toggle>()!.IsOn = false;
        Assert.Empty(world.FindObjectsOfType<Light>());
        Assert.True(lights >= 2);
    }
}
