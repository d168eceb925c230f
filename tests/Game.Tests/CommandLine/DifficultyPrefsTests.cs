/*
 * Checks which stored preferences a difficulty writes: its number in DiffData, and fogOnExtreme,
 * which is 1 for Extreme and 0 for the others. Preferences it does not own must survive.
 */
using FiveDays.Desktop.CommandLine;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.CommandLine;

public class DifficultyPrefsTests
{
    [Theory]
    [InlineData(Difficulty.Normal, 0, 0)]
    [InlineData(Difficulty.Easy, 1, 0)]
    [InlineData(Difficulty.Hard, 2, 0)]
    [InlineData(Difficulty.Extreme, 3, 1)]
    [InlineData(Difficulty.Practise, 4, 0)]
    public void A_difficulty_is_stored_as_the_menu_stores_it(Difficulty difficulty, int diffData, int fogOnExtreme)
    {
        var prefs = new MemoryPreferenceStore();
        // Starts at the opposite of the expected value, 0 for Extreme and 1 otherwise, so leaving
        // it unwritten fails.
        prefs.SetInt("fogOnExtreme", 1 - fogOnExtreme);
        prefs.SetInt("fogOnOff", 1);
        prefs.SetInt("twoLocksOnOff", 1);

        DifficultyPrefs.Write(prefs, difficulty);

        Assert.Equal(diffData, prefs.GetInt("DiffData"));
        Assert.Equal(fogOnExtreme, prefs.GetInt("fogOnExtreme"));
        // The player's own darker and extra-lock choices stay as they were.
        Assert.Equal(1, prefs.GetInt("fogOnOff"));
        Assert.Equal(1, prefs.GetInt("twoLocksOnOff"));
    }
}
