/*
 * Follows the teddy's effect on Vorna from the moment the player takes it until it wears off.
 * Holding it makes her hunt and follow him although she does not see him, and her eye material
 * shows red. After he drops it the red lasts a while longer before turning grey.
 */
using System.Numerics;
using FiveDays.Game.Tests.Items;
using FiveDays.Platform.Rendering;
using Xunit;

namespace FiveDays.Game.Tests.Enemy;

public sealed class TeddyTests
{
    private static readonly Color Red = new(0.2264f, 0, 0), Grey = new(0.5882f, 0.5882f, 0.5882f);

    [Fact]
    public void With_the_teddy_in_hand_she_hunts_him_unseen_with_red_eyes_that_turn_grey_seven_seconds_after_he_drops_it()
    {
        using var vorna = new VornaRun(awake: true);
        // Far below him in the cellar, out of sight of the attic where the teddy sits.
        vorna.PutVorna(new Vector3(6f, -4.1f, 2.2f));
        vorna.Run.Take(vorna.Run.Tagged("teddy"));
        Assert.True(vorna.Brain.playerHaveTeddy, "the teddy was not taken");
        vorna.Run.Frames(3);
        // Checked together with the hunt, this shows that the teddy and not her sight set her
        // after him.
        Assert.False(vorna.Brain.seePlayer);
        Assert.True(vorna.Brain.huntPlayer);
        Assert.True(vorna.Brain.vornaIsFollow);
        Assert.Same(vorna.Brain.player, vorna.Brain.target);
        Assert.Equal(Red, EyeColour(vorna));

        vorna.Run.Inventory().dropObjectButton!.SetActive(true);
        Assert.Empty(vorna.Run.Console("key G"));
        vorna.Run.Until("the teddy to leave his hands", () => !vorna.Brain.playerHaveTeddy, 0.033);
        // Still red at 6.8 s and grey within 0.4 s more puts the change between 6.8 and 7.2 s
        // after the drop.
        vorna.Run.Seconds(6.8);
        Assert.Equal(Red, EyeColour(vorna));
        vorna.Run.Until("her eyes to turn grey", () => EyeColour(vorna) == Grey, 0.4, () => $"now {EyeColour(vorna)}");
        Assert.False(vorna.Brain.playerGetCaught);
    }

    private static Color EyeColour(VornaRun vorna) =>
        vorna.Brain.vornaEyeColor!.GetComponent<MeshRenderer>()!.Material.Color;
}
