/*
 * Follows a rebound key through the whole game: from the controls page to the bindings, the
 * button's label, the act of taking an item and the stored preference that a second run reads. The
 * helpers drive the game by console commands and then play frames, because a key press takes
 * effect only as frames pass. TakesTheHammerWith reports whether the hammer is held, not whether
 * this press took it, so a key expected to fail must be tried before one that works.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Input;
using FiveDays.Platform.Storage;
using Xunit;

namespace FiveDays.Game.Tests.Desktop;

public sealed class KeyRebindingTests
{
    /// <summary>The hammer lies in the garage in this layout of the items.</summary>
    private static void HammerLayout(IPreferenceStore p) => p.SetInt("randomNR", 4);

    private static bool TakesTheHammerWith(GameRun run, string key)
    {
        // An empty answer means the console accepted the command; this stops a misplaced player
        // from looking like a key that does nothing.
        Assert.Empty(run.Console("teleport hammer"));
        Assert.Empty(run.Console("face hammer"));
        run.Frames(10);
        run.Console($"key {key}");
        run.Frames(10);
        return run.Component<InventoryController>("GameController").haveHammare;
    }

    private static void Rebind(GameRun run, string action, string key)
    {
        var page = run.Object("controlsPage");
        page.SetActive(true);
        var rebinder = page.GetComponent<KeyRebinder>()!;
        rebinder.Listen(action);
        run.Console($"key {key}");
        // Waits for the rebinder to take the key before the page is hidden, as the frames that
        // follow must find the new binding in place.
        run.Until("the rebinder to stop listening", () => rebinder.listening == "", 0.05, () => $"now {rebinder.listening}");
        page.SetActive(false);
        run.Frames(2);
    }

    [Fact]
    public void A_rebound_key_takes_the_hammer_the_old_one_no_longer_does_and_the_binding_survives_a_restart()
    {
        // Carries the one stored binding from the first run to the second.
        var stored = new Dictionary<string, int>();
        // The block disposes of the first game before the second one starts.
        using (var run = PlayerRuns.Awake(HammerLayout))
        {
            Rebind(run, KeyBindings.PickUp, "K");
            var label = run.Object("pickUpButton").Transform.Find("label")!.GameObject.GetComponent<FiveDays.Platform.UI.Text>()!;
            run.Object("pickUpButton").SetActive(true);
            // The label is read only after a frame with the button active.
            run.Frames(1);
            Assert.Equal("K  Take", label.Value);
            run.Object("pickUpButton").SetActive(false);
            Assert.False(TakesTheHammerWith(run, "E"));
            Assert.True(TakesTheHammerWith(run, "K"));
            stored[StoredKeyBindings.KeyOf(KeyBindings.PickUp)] = run.Prefs.GetInt(StoredKeyBindings.KeyOf(KeyBindings.PickUp));
        }
        Assert.NotEqual(0, stored.Values.Single());

        using var again = PlayerRuns.Awake(p =>
        {
            // The second run gets only what is set here, so the item layout must be given again or
            // the hammer could lie elsewhere.
            HammerLayout(p);
            foreach (var (k, v) in stored) p.SetInt(k, v);
        });
        Assert.Equal(["K"], InputSystem.Of(again.World).Bindings.KeysOf(KeyBindings.PickUp));
        Assert.False(TakesTheHammerWith(again, "E"));
        Assert.True(TakesTheHammerWith(again, "K"));
    }

    [Fact]
    public void A_key_another_action_has_is_refused_with_its_name_and_the_page_keeps_waiting()
    {
        using var run = GameRun.Start("Scene");
        run.Frames(2);
        var page = run.Object("controlsPage");
        page.SetActive(true);
        var rebinder = page.GetComponent<KeyRebinder>()!;
        rebinder.Listen(KeyBindings.PickUp);
        run.Console("key G");
        run.Until("the message that G is taken", () => rebinder.message!.Value == "G is taken: drop", 0.033, () => $"now {rebinder.message!.Value}");
        // A refused key leaves the old binding alone and the rebinder still listening for another.
        Assert.Equal(KeyBindings.PickUp, rebinder.listening);
        Assert.Equal(["E"], InputSystem.Of(run.World).Bindings.KeysOf(KeyBindings.PickUp));

        // The first Escape only ends the listening and leaves the page open; it takes a second one
        // to close the page.
        run.Console("key Escape");
        run.Frames(2);
        Assert.Equal("", rebinder.listening);
        Assert.True(page.ActiveSelf);
        run.Console("key Escape");
        run.Until("the page to close", () => !page.ActiveSelf, 0.033);
    }
}
