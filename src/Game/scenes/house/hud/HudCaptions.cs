using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The black screen the day starts from and the captions read on it: the day captions (drawn over
/// the black, so "Day 1" can fade in before the room appears; each waits shown at alpha 0 for its
/// morning), the messages of the days, and the
/// game-over picture and words on top of everything.
/// </summary>
public static class HudCaptions
{
    public static HudCaptionParts Build(House house)
    {
        var hud = HudKit.Of(house);
        var hidden = new List<GameObject>();

        var black = hud.Screen("blackScreenTexture", Color.Black);
        var days = new List<DayCaption>();

        foreach (var (holder, caption, words) in new[]
                 {
                     ("day1Text", "day1", "Day 1"), ("day2Text", "day2", "Day 2"), ("day3Text", "day3", "Day 3"),
                     ("day4Text", "day4", "Day 4"), ("day5Text", "day5", "Day 5"), ("day6Text", "day6", "Day 6"),
                     ("day5LastDayText", "day5LastDay", "Day 5 - the last day"),
                 })
        {
            // Shown, but transparent: the morning fades the caption in by its colour's alpha and hides
            // the holder once it has faded out again.
            var group = hud.Group(holder);
            var text = hud.Text(caption, group, 240, 300, 800, 120, words, 64);
            text.Color = text.Color with { A = 0 };
            days.Add(new DayCaption(group, text.GameObject));
        }

        var leave = Caption(hud, hidden, "haveToLeaveText", "I have to get out of here...");
        // Practise's note stays up the whole game, so it keeps to the top left corner, clear of the
        // captions of the days in the middle and of every control.
        var practise = hud.Text("VornaMessage", null, 20, 664, 520, 36, "Practise: Vorna cannot see or catch you", 22, TextAnchor.MiddleLeft);
        hidden.Add(practise.GameObject);
        var extraDay = Caption(hud, hidden, "playerGetExtraDay", "The painting is whole - you got one more day");
        var (knocked, shot) = (new List<GameObject>(), new List<GameObject>());
        foreach (var level in new[] { "Normal", "Easy", "Hard", "Extreme" })
        {
            knocked.Add(Caption(hud, hidden, $"vornaGone{level}Text1", "Vorna is knocked out"));
            shot.Add(Caption(hud, hidden, $"vornaGone{level}ShotText", "Vorna is blown away"));
        }

        var gameOver = hud.Screen("gameOverTexture", new Color(0.05f, 0f, 0f, 1f));
        hidden.Add(gameOver.GameObject);
        var gameOverWords = Caption(hud, hidden, "gameOverText", "GAME OVER", 72, new Color(0.8f, 0.05f, 0.05f));
        Caption(hud, hidden, "theEndText", "You escaped!", 64);

        foreach (var go in hidden) go.SetActive(false);
        // In the order built above: days 1 to 6, then the last day.
        return new HudCaptionParts(black.GameObject, days[0], days[1], days[2], days[3], days[4], days[5], days[6],
            leave, practise.GameObject, extraDay, gameOverWords,
            new LevelCaptions(knocked[0], knocked[1], knocked[2], knocked[3]), new LevelCaptions(shot[0], shot[1], shot[2], shot[3]));
    }

    private static GameObject Caption(HudKit hud, List<GameObject> hidden, string name, string words, float size = 34, Color? colour = null)
    {
        var text = hud.Text(name, null, 140, 430, 1000, 90, words, size);
        if (colour is { } c) text.Color = c;
        hidden.Add(text.GameObject);
        return text.GameObject;
    }
}
