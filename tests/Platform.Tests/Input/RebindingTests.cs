/*
 * Checks changing keys: Rebind on a key table, saving and loading the result through a preference
 * store, and inverted look. Rebind returns a new table or null with a reason, and the standard
 * table stays as the reference for later comparisons. StoredKeyBindings writes a table to the
 * store and builds one back from it, falling back to standard keys where the store holds nothing
 * usable.
 */
using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Storage;
using FiveDays.Platform.Tests.UI;

namespace FiveDays.Platform.Tests.Input;

public class RebindingTests
{
    [Theory]
    [InlineData(KeyBindings.PickUp, "K", "K", null)]
    [InlineData(KeyBindings.PickUp, "q", null, "Q is taken: pepper spray")]
    [InlineData(KeyBindings.PickUp, "Up", null, "Up is taken: walk forward (drags the movement knob)")]
    [InlineData(KeyBindings.Crouch, "LeftControl", "LeftControl", null)]
    [InlineData(KeyBindings.Fire, "MouseMiddle", "MouseMiddle X", null)]
    [InlineData(KeyBindings.Crouch, "Z", "Z LeftControl", null)]
    public void A_key_goes_to_an_action_in_place_of_its_first_key_unless_another_action_has_it(string action, string key,
        string? keys, string? refusal)
    {
        var rebound = KeyBindings.Standard.Rebind(action, key, out var why);
        // A refusal names the key in its standard spelling, so "q" is reported as Q, together with
        // the action that has it.
        Assert.Equal(refusal, why);
        if (keys == null)
        {
            Assert.Null(rebound);
            return;
        }
        // Only the first key is replaced: Fire keeps X in second place. Giving Crouch its own
        // second key, LeftControl, leaves that key once and not twice.
        Assert.Equal(keys.Split(' '), rebound!.KeysOf(action));
        var old = KeyBindings.Standard.KeysOf(action)[0];
        // The replaced key must be free again, unless the new key is the same one.
        if (old != key) Assert.DoesNotContain(action, rebound.ActionsOf(old));
    }

    [Fact]
    public void The_car_pedals_follow_the_walking_keys()
    {
        var rebound = KeyBindings.Standard.Rebind(KeyBindings.MoveForward, "I", out _)!;
        // Only walking forward was rebound, yet the pedal's first key changes with it while the
        // second, Up, stays.
        Assert.Equal(["I", "Up"], rebound.KeysOf(KeyBindings.CarForward));
        // The pedals are left out of the rebindable list because their keys are taken from
        // walking.
        Assert.DoesNotContain(rebound.Rebindable, b => b.Action is KeyBindings.CarForward or KeyBindings.CarReverse);
    }

    [Fact]
    public void Stored_keys_come_back_even_when_two_actions_swapped_through_a_free_key()
    {
        var prefs = new MemoryPreferenceStore();
        // Spray to K first, then pick-up to the spray's old Q: each step legal, but not in table order.
        var bindings = KeyBindings.Standard.Rebind(KeyBindings.Spray, "K", out _)!.Rebind(KeyBindings.PickUp, "Q", out _)!;
        StoredKeyBindings.Save(prefs, bindings);

        var loaded = StoredKeyBindings.Load(prefs);
        // Applying the stored keys one at a time with the usual "taken" check could refuse Q for
        // pick-up while spray still had it, so loading must cope with the final state as a whole.
        Assert.Equal(["Q"], loaded.KeysOf(KeyBindings.PickUp));
        Assert.Equal(["K"], loaded.KeysOf(KeyBindings.Spray));
        Assert.Equal(KeyBindings.Standard.KeysOf(KeyBindings.Open), loaded.KeysOf(KeyBindings.Open));
        // An action still on its standard keys reads as 0 after saving, so the store shows only
        // real changes.
        Assert.Equal(0, prefs.GetInt(StoredKeyBindings.KeyOf(KeyBindings.Open)));

        StoredKeyBindings.Reset(prefs);
        Assert.Equal(["E"], StoredKeyBindings.Load(prefs).KeysOf(KeyBindings.PickUp));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(100000)]
    public void A_stored_number_that_names_no_key_keeps_the_standard_key(int stored)
    {
        var prefs = new MemoryPreferenceStore();
        // Puts a bad number straight into the store, past Save, as a damaged or foreign preference
        // would be.
        prefs.SetInt(StoredKeyBindings.KeyOf(KeyBindings.Drop), stored);
        Assert.Equal(["G"], StoredKeyBindings.Load(prefs).KeysOf(KeyBindings.Drop));
    }

    [Fact]
    public void Inverted_look_turns_the_look_motion_upside_down_and_nothing_else()
    {
        var ui = new UiScene();
        ui.Input.InvertLook = true;
        ui.Script.Look(new Vector2(5, 3));
        ui.Step();
        // Only the vertical part changes sign; the horizontal 5 stays as it was.
        Assert.Equal(new Vector2(5, -3), ui.Input.LookDelta);
    }
}
