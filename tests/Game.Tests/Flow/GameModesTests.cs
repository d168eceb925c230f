/*
 * Checks how stored integer preferences and a level number become game settings: fog and view
 * distance, the order of layout groups, the last-day announcement and the sensitivity. Each row of
 * data runs as its own case, and the cases that read preferences fill a new in-memory store first,
 * so no value carries over between them.
 */
using FiveDays.Game.Flow;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.Flow;

public class GameModesTests
{
    [Theory]
    [InlineData(0, 0, false, 35f)]
    [InlineData(1, 0, true, 35f)]  // Extreme forces fog but keeps the long view
    [InlineData(0, 1, true, 18f)]
    [InlineData(1, 1, true, 18f)]
    public void Fog_and_view_distance_follow_extreme_and_darker_mode(int fogOnExtreme, int fogOnOff, bool fog, float farClip)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("fogOnExtreme", fogOnExtreme);
        prefs.SetInt("fogOnOff", fogOnOff);
        Assert.Equal(fog, GameModes.FogOn(prefs));
        Assert.Equal(farClip, GameModes.FarClipPlane(prefs));
    }

    /// <summary>
    /// Groups count up and wrap after 5: a used 4 gives 5, a used 5 gives 1 and not 6.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    public void Layout_groups_take_turns(int used, int next) => Assert.Equal(next, GameModes.NextLayoutGroup(used));

    [Theory]
    [InlineData(GameModes.Normal, true, false)]
    [InlineData(GameModes.Normal, false, true)]
    [InlineData(GameModes.Easy, true, false)]
    [InlineData(GameModes.Practise, true, false)]
    [InlineData(GameModes.Hard, true, true)]
    [InlineData(GameModes.Extreme, true, true)]
    public void Day_five_is_the_last_without_a_whole_painting_or_in_hard_and_extreme(int level, bool allPieces, bool lastDay) =>
        Assert.Equal(lastDay, startNewDay.LastDayAnnounced(level, allPieces));

    /// <summary>
    /// A stored 0 reads as 150, while 320 comes back unchanged as a float.
    /// </summary>
    [Theory]
    [InlineData(0, 150f)]
    [InlineData(320, 320f)]
    public void Sensitivity_zero_means_never_set(int stored, float sensitivity)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("slideData", stored);
        Assert.Equal(sensitivity, GameModes.Sensitivity(prefs));
    }
}
