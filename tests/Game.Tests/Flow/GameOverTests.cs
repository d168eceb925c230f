using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Flow;

/// <summary>Games lost by running out of days: each game-over scene plays on its set and returns to the menu, one after another in turn.</summary>
public sealed class GameOverTests
{
    /// <summary>The set each scene shows, by what it shows first.</summary>
    private static readonly (string Scene, string Set)[] Sets =
    [
        ("startEndScene", "cam1"), ("startEndScene2", "endScene2"), ("startEndScene3", "PlayerendScene3"), ("startEndScene4", "GameOverScene4"),
    ];

    /// <summary>Every day lost: each morning, as soon as the player walks, Vorna catches him, until no morning comes.</summary>
    internal static int DaysRunOut(GameRun run)
    {
        var day = run.Component<startNewDay>("GameController");
        var dead = run.Component<playerDead>("GameController");
        bool Over() => dead.endSceneRunning || dead.endSceneRunning2 || dead.endSceneRunning3 || run.Object("GameOverScene4").ActiveSelf
            || run.Object("gameOverText").ActiveSelf;
        var caughtOn = 0f;
        var captures = 0;
        for (var s = 0; s < 400 && !Over(); s++)
        {
            if (day.daysCounter != caughtOn && run.Object("Player").ActiveInHierarchy && run.Object("JoystickParent").ActiveInHierarchy)
            {
                Assert.DoesNotContain(run.Console("capture vorna"), line => line.Contains("\"error\""));
                caughtOn = day.daysCounter;
                captures++;
            }
            run.Seconds(0.5);
        }
        Assert.True(Over(), $"no game-over scene began (day {day.daysCounter})");
        return captures;
    }

    /// <summary>
    /// Plays until the menu is back; the sets seen on the way, the seconds it took, and every button a
    /// player could press that showed over the scene (with the second it first showed).
    /// </summary>
    private static (HashSet<string> Seen, double Seconds, bool Words, Dictionary<string, double> Pressable) PlayToMenu(GameRun run)
    {
        var seen = new HashSet<string>();
        var pressable = new Dictionary<string, double>();
        var words = false;
        var start = run.World.Time.UnscaledTimeAsDouble;
        while (run.World.CurrentScene != "Menu" && run.World.Time.UnscaledTimeAsDouble - start < 60)
        {
            run.Seconds(0.5);
            if (run.World.CurrentScene == "Menu") break;
            foreach (var (scene, set) in Sets)
                if (run.Object(set).ActiveSelf) seen.Add(scene);
            words |= run.Object("gameOverText").ActiveSelf;
            var at = run.World.Time.UnscaledTimeAsDouble - start;
            foreach (var go in run.World.AllObjects)
                if (go.ActiveInHierarchy && go.GetComponent<FiveDays.Platform.UI.Button>() != null) pressable.TryAdd(go.Name, Math.Round(at, 1));
        }
        return (seen, run.World.Time.UnscaledTimeAsDouble - start, words, pressable);
    }

    [Fact]
    public void Four_lost_games_play_the_four_game_over_scenes_in_turn_each_ending_in_the_menu()
    {
        using var run = PauseTests.Playing();
        var played = new List<string>();
        for (var game = 0; game < 4; game++)
        {
            if (game > 0)
            {
                run.Console("press PlayButton");
                run.Frames(3);
                run.Console("press ContinueButton");
                run.Frames(3);
                run.Until("the morning to give back his controls", () => run.Object("JoystickParent").ActiveInHierarchy, 40);
            }
            Assert.Equal("Scene", run.World.CurrentScene);
            Assert.Equal(5, DaysRunOut(run));
            run.Seconds(1);
            foreach (var overlay in new[] { "FHobj", "bloodscreenDay4", "haveToLeaveText" })
                Assert.False(run.Object(overlay).ActiveSelf, $"'{overlay}' covers the game-over scene");
            Assert.False(run.Object(FiveDays.Game.Scenes.House.HudXRay.ButtonName).ActiveInHierarchy, "the x-ray button is left over the game-over scene");
            // The scene is seen through its own camera.
            var camera = run.World.GetSystem<FiveDays.Platform.Rendering.RenderSystem>().ActiveCamera!.GameObject;
            Assert.Contains(Sets, s => camera.Transform.IsChildOf(run.Object(s.Set).Transform));
            var (seen, _, words, pressable) = PlayToMenu(run);
            Assert.Equal("Menu", run.World.CurrentScene);
            Assert.True(words, "the scene never showed GAME OVER");
            played.Add(Assert.Single(seen));
            Assert.True(pressable.Count == 0, $"{played[^1]} shows buttons over its scene: {string.Join(", ", pressable.Select(p => $"{p.Key} at {p.Value} s"))}");
        }
        Assert.Equal(["startEndScene4", "startEndScene3", "startEndScene2", "startEndScene"], played);
        Assert.Equal(0, run.Prefs.GetInt("DiffGOsceneData"));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_practise_game_over_is_the_words_alone_and_leaves_the_turn_where_it_was()
    {
        using var run = PauseTests.Playing(p =>
        {
            p.SetInt("DiffData", GameModes.Practise);
            p.SetInt("DiffGOsceneData", 2);
        });
        DaysRunOut(run);
        var (seen, seconds, words, pressable) = PlayToMenu(run);
        Assert.Empty(seen);
        Assert.True(words);
        Assert.Empty(pressable);
        Assert.InRange(seconds, 7, 8.5);
        Assert.Equal(2, run.Prefs.GetInt("DiffGOsceneData"));
    }

    [Fact]
    public void The_car_scene_copes_with_a_car_that_lost_its_bumper_and_bonnet()
    {
        using var run = PauseTests.Playing(p => p.SetInt("DiffGOsceneData", 1));
        foreach (var part in new[] { "CarBumper", "MotorhuvCar" }) run.World.Destroy(run.Object(part));
        run.Frames(1);
        DaysRunOut(run);
        var (seen, _, words, pressable) = PlayToMenu(run);
        Assert.Equal(["startEndScene3"], seen);
        Assert.True(words);
        Assert.Empty(pressable);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// What a game-over set is about is in its camera's picture at the moment it matters: Vorna's
    /// face stooping over the pillow as the bedside scene ends, and both the blade overhead and
    /// Vorna at the rope in the guillotine's view from the block before it falls.
    /// </summary>
    [Theory]
    [InlineData("startEndScene", "cam2", 15.7, new[] { "vornaOverPlayer/vornaBody/vornaNeck/head" })]
    [InlineData("startEndScene2", "giljoCamera", 11.8, new[] { "endScene2/vornaAnimHolder/vorna head", "endScene2/giljoAnimHolder/giljotinklinga" })]
    public void A_game_over_camera_frames_Vorna_and_what_she_does(string scene, string camera, double seconds, string[] subjects)
    {
        using var run = FiveDays.Game.Tests.Player.PlayerRuns.Awake();
        var dead = run.Component<playerDead>("GameController");
        dead.StartRoutine(scene == "startEndScene" ? dead.startEndScene() : dead.startEndScene2());
        run.Seconds(seconds);
        var eye = run.Object(camera);
        Assert.True(eye.ActiveInHierarchy, $"{camera} is not the view at {seconds} s");
        var lens = eye.GetComponent<FiveDays.Platform.Rendering.Camera>()!;
        var halfHeight = MathF.Tan(lens.FieldOfView / 2 * MathF.PI / 180);
        foreach (var subject in subjects)
        {
            var slash = subject.IndexOf('/');
            var part = run.Object(subject[..slash]).Transform.Find(subject[(slash + 1)..])!;
            var seen = eye.Transform.InverseTransformPoint(part.Position);
            Assert.True(seen.Z > 0.2f && MathF.Abs(seen.Y / seen.Z) < halfHeight && MathF.Abs(seen.X / seen.Z) < halfHeight * 16 / 9,
                $"{subject} is out of {camera}'s picture: {seen}");
        }
    }
}
