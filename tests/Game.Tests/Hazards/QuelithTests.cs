/*
 * Follows Quelith's apparition from the moment she is activated, by sampling the alpha of her face
 * and waiting for her to be destroyed. A second test sends the player to the nursery doorway,
 * which hides her early. The sample times add up from her activation, so a changed wait moves the
 * later ones too.
 */
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Player;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>Quelith's apparition by the cradle, in the house.</summary>
public sealed class QuelithTests
{
    [Fact]
    public void She_fades_in_out_in_and_out_and_is_gone_twenty_one_seconds_after_she_appeared()
    {
        using var run = PlayerRuns.Awake();
        var quelith = run.Object("quelith");
        Assert.False(quelith.ActiveSelf);
        quelith.SetActive(true);
        var face = run.Object("quelithTexture").Transform.Children.First().GameObject.GetComponent<MeshRenderer>()!;
        float Alpha() => face.Material.Color.A;
        run.Seconds(2.5);
        var rising = Alpha();
        Assert.True(rising > 0.2f);
        run.Seconds(2.4);
        Assert.True(Alpha() > rising);
        run.Seconds(3);
        // A steady rise would reach twice the 2.5 s reading at 5 s. At 7.9 s the alpha must be at
        // least 0.1 below that, so she is fading again.
        Assert.True(Alpha() < rising * 2 - 0.1f);
        Assert.True(run.Component<quelithAppear>("quelith").fadeUpDown);
        // Brings the total to 20.5 s, half a second before she should go.
        run.Seconds(21 - 7.9 - 0.5);
        Assert.True(EngineObject.Alive(quelith));
        run.Until("her to be gone", () => !EngineObject.Alive(quelith), 1);
    }

    [Fact]
    public void Walking_into_the_nursery_doorway_puts_her_away_once()
    {
        using var run = PlayerRuns.Awake();
        var quelith = run.Object("quelith");
        quelith.SetActive(true);
        run.Seconds(1);
        var door = run.Object("deactivateQuelith").Transform.Position;
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {door.X} {door.Y - 1.4f} {door.Z}")));
        run.Until("her to hide once he is at the door", () => !quelith.ActiveSelf, 0.083);
        // The doorway trigger is gone as well, so it cannot put her away a second time.
        Assert.Null(run.World.FindAny("deactivateQuelith"));
    }
}
