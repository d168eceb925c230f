using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Audio;

namespace FiveDays.Game.Tests.Flow;

public class DaysRunOutTests
{
    private static (TinyScene, startNewDay) Scene(int level, int nextScene)
    {
        startNewDay day = null!;
        var scene = new TinyScene(go =>
        {
            go.AddComponent<playerDead>();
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

    [Theory]
    [InlineData(GameModes.Normal, 0, 1, "startEndScene4")]
    [InlineData(GameModes.Hard, 1, 2, "startEndScene3")]
    [InlineData(GameModes.Easy, 2, 3, "startEndScene2")]
    [InlineData(GameModes.Extreme, 3, 0, "startEndScene")]
    [InlineData(GameModes.Practise, 2, 2, "gameOverNoVorna")]
    public void The_seventh_morning_starts_the_next_game_over_scene(int level, int stored, int next, string sceneName)
    {
        var (scene, day) = Scene(level, stored);
        day.daysCounter = 6;
        day.StartRoutine(day.newDay());
        scene.Frames(1);
        Assert.Equal(7f, day.daysCounter);
        Assert.Equal(next, scene.World.Prefs.GetInt("DiffGOsceneData"));
        Assert.Contains($"game over: the scene {sceneName} would start now", scene.Lines.Single(l => l.Contains("game over")));
    }

    [Fact]
    public void Day_six_is_a_morning_when_the_painting_is_whole_and_the_end_when_it_is_not()
    {
        var (whole, wholeDay) = Scene(GameModes.Normal, 0);
        (wholeDay.tavelbit1, wholeDay.tavelbit2, wholeDay.tavelbit3, wholeDay.tavelbit4, wholeDay.daysCounter) = (true, true, true, true, 5);
        wholeDay.StartRoutine(wholeDay.newDay());
        whole.Frames(5);
        Assert.DoesNotContain(whole.Lines, l => l.Contains("game over"));
        Assert.Equal(0, whole.World.Prefs.GetInt("DiffGOsceneData"));

        var (missing, missingDay) = Scene(GameModes.Normal, 0);
        missingDay.daysCounter = 5;
        missingDay.StartRoutine(missingDay.newDay());
        missing.Frames(1);
        Assert.Contains(missing.Lines, l => l.Contains("startEndScene4"));
    }
}
