using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Support;
using Xunit;

namespace FiveDays.Game.Tests.Items;

/// <summary>The name under the aiming dot belongs to what the eye rests on now, never to what it rested on a moment ago.</summary>
public sealed class ItemNameTests
{
    /// <summary>
    /// The eye goes from one thing straight to the next, with no frame on bare wall between them
    /// (as it does from one item to its neighbour on a shelf): only the second thing's name shows,
    /// or none for the vase and the note, which have no name, and for a lock.
    /// </summary>
    [Theory]
    [InlineData("hammer", "weaponkey")]
    [InlineData("weaponkey", "hammer")]
    [InlineData("hammer", "arrow")]
    [InlineData("arrow", "weaponkey")]
    [InlineData("hammer", "vas")]
    [InlineData("weaponkey", "message")]
    [InlineData("hammer", "vapenskopdoor")]
    public void Only_the_name_of_what_is_in_view_shows(string first, string then)
    {
        // In layout group 2 the hammer lies out on the cellar shelf.
        using var run = ItemRuns.Awake(layout: 2);
        run.LookAt(run.Tagged(first));
        Assert.Equal(NameOf(first), ShownNames(run));

        run.LookAt(then == "vapenskopdoor" ? run.World.FindWithTag(then)! : run.Tagged(then));
        Assert.Equal(NameOf(then), ShownNames(run));
    }

    private static string? NameOf(string tag) => ItemCatalogue.All.FirstOrDefault(i => i.Tag == tag)?.Text?.Name;

    private static string? ShownNames(GameRun run)
    {
        var shown = HudNameTexts.Names.Where(t => run.Object(t.Name).ActiveSelf).Select(t => t.Name).ToList();
        return shown.Count == 0 ? null : string.Join(", ", shown);
    }
}
