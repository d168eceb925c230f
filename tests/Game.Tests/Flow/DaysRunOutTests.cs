/*
 * Checks when the days run out and which game-over scene follows, in a tiny scene holding only the
 * two components involved. Scene builds it with a level and a stored scene number, the tests set
 * daysCounter and run newDay by hand, and Started tells from the marks on playerDead what has
 * begun. The house itself is not loaded, so a run takes only a few frames.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Audio;

namespace FiveDays.Game.Tests.Flow;

public class DaysRunOutTests
{
    private static (TinyScene, startNewDay) Scene(int level, int nextScene)
    {
        // Filled in by the callback below while the scene is being built, so it is set before the
        // method returns it.
        startNewDay day = null!;
        var scene = new TinyScene(go =>
        {
            var dead = go.AddComponent<playerDead>();
            // The fourth scene plays on a set of its own, shown when it starts; Practise shows only the words.
            dead.GameOverScene4 = go.World.CreateObject("GameOverScene4");
            // Both objects start hidden because Started takes a shown one as the sign that its
            // scene has begun.
            dead.GameOverScene4.SetActive(false);
            dead.gameOverText = go.World.CreateObject("gameOverText");
            dead.gameOverText.SetActive(false);
            day = go.AddComponent<startNewDay>();
            day.gameController = go;
        }, p =>
        {
            p.SetInt("DiffData", level);
            p.SetInt("DiffGOsceneData", nextScene);
        });
        scene.Frames(1);
        return (scene, day);
    }

    /// <summary>
    /// The stored number picks the scene and moves on by one: 0 plays startEndScene4 and leaves 1,
    /// while 3 plays startEndScene and wraps to 0. Practise plays no numbered scene and leaves its
    /// 2 as it was.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Normal, 0, 1, "startEndScene4")]
    [InlineData(GameModes.Hard, 1, 2, "startEndScene3")]
    [InlineData(GameModes.Easy, 2, 3, "startEndScene2")]
    [InlineData(GameModes.Extreme, 3, 0, "startEndScene")]
    [InlineData(GameModes.Practise, 2, 2, "gameOverNoVorna")]
    public void The_seventh_morning_starts_the_next_game_over_scene(int level, int stored, int next, string sceneName)
    {
        var (scene, day) = Scene(level, stored);
        // newDay adds the day itself, so 6 becomes the seventh morning.
        day.daysCounter = 6;
        day.StartRoutine(day.newDay());
        scene.Frames(1);
        Assert.Equal(7f, day.daysCounter);
        Assert.Equal(next, scene.World.Prefs.GetInt("DiffGOsceneData"));
        Assert.Equal([sceneName], Started(day.gameController!.GetComponent<playerDead>()!));
    }

    [Fact]
    public void Day_six_is_a_morning_when_the_painting_is_whole_and_the_end_when_it_is_not()
    {
        var (whole, wholeDay) = Scene(GameModes.Normal, 0);
        (wholeDay.tavelbit1, wholeDay.tavelbit2, wholeDay.tavelbit3, wholeDay.tavelbit4, wholeDay.daysCounter) = (true, true, true, true, 5);
        wholeDay.StartRoutine(wholeDay.newDay());
        whole.Frames(5);
        Assert.Empty(Started(wholeDay.gameController!.GetComponent<playerDead>()!));
        Assert.Equal(0, whole.World.Prefs.GetInt("DiffGOsceneData"));

        var (missing, missingDay) = Scene(GameModes.Normal, 0);
        // The four painting bits stay unset here; that is the only difference from the case above.
        missingDay.daysCounter = 5;
        missingDay.StartRoutine(missingDay.newDay());
        missing.Frames(1);
        Assert.Equal(["startEndScene4"], Started(missingDay.gameController!.GetComponent<playerDead>()!));
    }

    /// <summary>Which game-over scenes have begun, by what each does first.</summary>
    private static List<string> Started(playerDead dead)
    {
        // A list rather than a single name, so two scenes started at once fail the comparison.
        var started = new List<string>();
        if (dead.endSceneRunning) started.Add(nameof(playerDead.startEndScene));
        if (dead.endSceneRunning2) started.Add(nameof(playerDead.startEndScene2));
        if (dead.endSceneRunning3) started.Add(nameof(playerDead.startEndScene3));
        if (dead.GameOverScene4!.ActiveSelf) started.Add(nameof(playerDead.startEndScene4));
        // The words count only on their own; beside a scene already listed they add nothing.
        if (dead.gameOverText!.ActiveSelf && started.Count == 0) started.Add(nameof(playerDead.gameOverNoVorna));
        return started;
    }
}
