/*
 * Covers the exit door from its locks to the ending it leads to. Most tests play the real house
 * through EscapeRuns, which wakes the player, fetches the items and works the locks with his own
 * keys; Vorna is put away unless a test asks for her. The decision tests instead set the flags of
 * CheckExitDoor by hand and ask it directly, which lets them try combinations that would be slow
 * to play. The guillotine and the teddy have tests of their own, as the padlock key and the choice
 * of ending depend on them.
 */
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;

namespace FiveDays.Game.Tests.Flow;

public sealed class ExitDoorTests
{
    /// <summary>
    /// Without the two-locks mode the extra locks build up by level: none on Easy, the code padlock
    /// on Normal and Practise, the battery lock too on Hard, and the lever as well on Extreme. With
    /// the mode on, even Easy gets all three.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Easy, false, false, false, false)]
    [InlineData(GameModes.Normal, false, true, false, false)]
    [InlineData(GameModes.Hard, false, true, true, false)]
    [InlineData(GameModes.Extreme, false, true, true, true)]
    [InlineData(GameModes.Practise, false, true, false, false)]
    [InlineData(GameModes.Easy, true, true, true, true)]
    [InlineData(GameModes.Hard, true, true, true, true)]
    public void Each_level_places_its_extra_locks_in_the_first_frame(int level, bool twoLocks, bool code, bool battery, bool lever)
    {
        using var run = EscapeRuns.Awake(level, twoLocks);
        Assert.Equal(code, run.Object("extraLock").ActiveSelf);
        Assert.Equal(code, run.Door().extraLockPlaced);
        Assert.Equal(battery, run.Object("extraLockHard").ActiveSelf);
        Assert.Equal(lever, run.Object("extraLockExtreme").ActiveSelf);
    }

    [Theory]
    [InlineData(GameModes.Easy)]
    [InlineData(GameModes.Normal)]
    [InlineData(GameModes.Hard)]
    [InlineData(GameModes.Extreme)]
    [InlineData(GameModes.Practise)]
    public void A_whole_door_escape_opens_the_locks_of_its_level_and_ends_in_the_end_scene(int level)
    {
        using var run = EscapeRuns.Awake(level);
        run.OpenEveryLockShown();
        run.TryTheDoor();
        Assert.True(run.Door().escaping);
        // The escape takes his walking away; a refused door leaves the speed above or below zero
        // but never at it, as the early-try test checks.
        Assert.Equal(0f, run.Walker().forwardSpeed);
        run.Until("the end scene", () => run.World.CurrentScene == "EndScene", 5.2, () => $"now {run.World.CurrentScene}");
        // Practise has the longest ending, about 23 seconds, so 24 is enough for every level to
        // reach the menu button before Enter is pressed.
        run.Seconds(24);
        run.Console("key Enter");
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 0.05, () => $"now {run.World.CurrentScene}");
        Assert.Empty(run.Errors);
    }
}

public sealed class ExitDoorPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_item_layout_lets_the_player_reach_all_the_doors_locks(int layout)
    {
        // Extreme hangs all three extra locks, so the code note and the battery have to be
        // reachable too. The layout goes into the store before the start; a layout of 0 would
        // leave the store without one.
        using var run = EscapeRuns.Awake(GameModes.Extreme, layout: layout);
        run.OpenEveryLockShown();
        run.TryTheDoor();
        Assert.True(run.Door().escaping);
    }

    [Fact]
    public void A_door_tried_too_early_shows_its_caption_every_time_and_changes_nothing()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        // Only the cables get done. The planks and the padlock stay, so the door must refuse, yet
        // some flags are already set and could be lost by a faulty refusal.
        run.OpenElectricalBox();
        run.TakeItem("avbitare");
        run.Use("bluekabel");
        run.Use("bluekabelcellar");
        var door = run.Door();
        var before = Flags(door);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The first try fetches the house key. On the second he already holds it, so he goes
            // straight to the door.
            if (attempt == 0) run.TryTheDoor();
            else run.Take(run.Object("ExitDoor"));
            Assert.True(run.Object("CantopenDoorYetText").ActiveSelf);
            // The caption must be gone before the next try, or the second round would see the
            // words left from the first.
            run.Until("the can't-open-yet text to go", () => !run.Object("CantopenDoorYetText").ActiveSelf, 6);
            Assert.Equal(before, Flags(door));
            Assert.Equal("Scene", run.World.CurrentScene);
            Assert.False(door.escaping);
            Assert.True(run.Object("JoystickParent").ActiveSelf);
            Assert.NotEqual(0f, run.Walker().forwardSpeed);
        }
    }

    [Theory]
    [InlineData(true, "CantopenDoorYetText")]
    [InlineData(false, "NeedHusnyckelText")]
    public void The_door_tried_too_early_keeps_its_words_up_though_an_earlier_take_started_the_hands_hint_timer(bool houseKey, string words)
    {
        // As a player does it: the safe key taken (its take starts the hand's hint timer), with or without
        // the safe opened and the house key taken, and the door tried a moment before that timer runs out.
        var script = """
            at 26.0 teleport loda2
            at 26.0 face loda2
            at 26.1 key F
            at 28.0 teleport 1.3636038 4.1 14.223204
            at 28.0 face "safeKey pickup"
            at 28.1 key E

            """ + (houseKey ? """
            at 28.5 teleport safeDoor
            at 28.5 face safeDoor
            at 28.6 key E
            at 30.5 teleport "exitKey pickup"
            at 30.5 face "exitKey pickup"
            at 30.6 key E

            """ : "") + """
            at 31.0 teleport ExitDoor
            at 31.0 face ExitDoor
            at 31.1 key E
            """;
        // The script walks to fixed spots and names, which belong to the layout this seed gives;
        // seed and script have to be changed together.
        using var run = GameRun.Start(seed: 1, prefs: p => p.SetInt("DiffData", GameModes.Easy), script: script);
        // A tenth of a second after the door is tried at 31.1, so the words have only just come
        // up.
        run.Seconds(31.2);
        Assert.Equal(houseKey, run.Inventory().haveexitKey);
        Assert.True(run.Object(words).ActiveSelf);
        // By 32.2 the earlier take's hint timer has run out, and the words must have outlived it.
        run.Seconds(1);
        Assert.True(run.Object(words).ActiveSelf, "the words went with the earlier take's hint timer");
    }

    /// <summary>
    /// Joins the nine lock flags into one text, so a single comparison shows whether a try at the
    /// door changed any of them.
    /// </summary>
    private static string Flags(CheckExitDoor d) =>
        $"{d.lampa1ok}{d.lampa2ok}{d.planka1Bort}{d.planka2Bort}{d.hangLockBort}{d.extraLockPlaced}{d.DpadlockBort}{d.batteryLockOk}{d.extremeLockOk}";

    [Fact]
    public void Switching_the_extra_lock_mode_on_during_a_game_leaves_that_games_door_as_it_was()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        // Written only after the house has started. If the running game took it up, the door would
        // ask for the battery and the lever as well, and as neither hangs there it could not be
        // opened.
        run.Prefs.SetInt("twoLocksOnOff", 1);
        run.Frames(2);
        Assert.False(run.Object("extraLockHard").ActiveSelf);
        Assert.False(run.Object("extraLockExtreme").ActiveSelf);
        run.OpenEveryLockShown();
        run.TryTheDoor();
        Assert.True(run.Door().escaping);
    }

    [Theory]
    [InlineData(GameModes.Normal, true)]
    [InlineData(GameModes.Practise, false)]
    public void In_practise_Vorna_neither_sees_nor_catches_a_player_standing_in_her_path(int level, bool caught)
    {
        using var run = EscapeRuns.Awake(level, keepVorna: true);
        var vorna = run.Object("VornaParent");
        var brain = vorna.GetComponent<FiveDays.Game.Enemy.EnemyAIVorna>()!;
        // Gathered over all frames, since she may see him in one frame and no longer in the last.
        var seen = false;
        // In Practise the loop runs its full 600 frames, as no catch ends it; on Normal it stops
        // at the catch.
        for (var frame = 0; frame < 600 && !brain.playerGetCaught; frame++)
        {
            // She walks on, so he is put 1.8 in front of her again every 30 frames, up to 20
            // times.
            if (frame % 30 == 0)
            {
                var at = vorna.Transform.Position + vorna.Transform.Forward * 1.8f;
                run.Console(FormattableString.Invariant($"teleport {at.X} {at.Y} {at.Z}"));
            }
            run.Frames(1);
            seen |= brain.seePlayer;
        }
        Assert.Equal(caught, brain.playerGetCaught);
        Assert.Equal(caught, seen);
        // Her collider follows the level: on Normal it must be enabled, in Practise disabled. Both
        // sides of the comparison are negated, so a caught player goes with an enabled collider.
        Assert.Equal(!caught, vorna.GetComponent<Platform.Physics.Collider>()!.Enabled == false);
    }
}

public sealed class ExitDoorDecisionTests
{
    // The nine locks in the order: lamp 1, lamp 2, plank 1, plank 2, padlock, code padlock placed, code padlock open, battery, lever.
    private const string All = "111111111";

    /// <summary>
    /// Each digit is one flag, 1 for done. On Easy 111110000 opens, as no code padlock is placed;
    /// 111111000 does not, because the sixth digit says it is placed and the seventh that it is
    /// still shut.
    /// </summary>
    [Theory]
    // Easy, Normal and Practise without the mode: the door's own five, and the code padlock only when it hangs there.
    [InlineData(GameModes.Easy, false, "111110000", true)]
    [InlineData(GameModes.Easy, false, "111111000", false)]
    [InlineData(GameModes.Normal, false, "111111100", true)]
    [InlineData(GameModes.Normal, false, "011111111", false)]
    [InlineData(GameModes.Practise, false, "111111100", true)]
    [InlineData(GameModes.Practise, false, "111101100", false)]
    // Hard without the mode: all but the lever; with it, all nine.
    [InlineData(GameModes.Hard, false, "111111110", true)]
    [InlineData(GameModes.Hard, false, "111111100", false)]
    [InlineData(GameModes.Hard, true, "111111110", false)]
    [InlineData(GameModes.Hard, true, All, true)]
    // Extreme: all nine whatever the mode says.
    [InlineData(GameModes.Extreme, false, "111111110", false)]
    [InlineData(GameModes.Extreme, false, All, true)]
    // The mode asks for all nine at every other level.
    [InlineData(GameModes.Easy, true, "111111110", false)]
    [InlineData(GameModes.Normal, true, All, true)]
    [InlineData(GameModes.Practise, true, "111111101", false)]
    public void The_door_opens_only_with_every_lock_its_level_needs(int level, bool twoLocks, string open, bool opens)
    {
        CheckExitDoor door = null!;
        // The level goes in through the store, as in play, while the mode and the flags are set on
        // the component afterwards. The scene is not kept, as only the component is asked.
        _ = new Audio.TinyScene(go => door = go.AddComponent<CheckExitDoor>(), p => p.SetInt("DiffData", level));
        door.twoLocks = twoLocks;
        // The text must have nine characters, in the order in which the flags are assigned below;
        // a shorter one would fail on the index.
        var f = open.Select(c => c == '1').ToArray();
        (door.lampa1ok, door.lampa2ok, door.planka1Bort, door.planka2Bort, door.hangLockBort) = (f[0], f[1], f[2], f[3], f[4]);
        (door.extraLockPlaced, door.DpadlockBort, door.batteryLockOk, door.extremeLockOk) = (f[5], f[6], f[7], f[8]);
        Assert.Equal(opens, door.DoorOpens());
    }

    /// <summary>
    /// The place is the one after the stored number: 3 gives the fourth, and 5 wraps to the first.
    /// A number outside 1 to 5, such as 0 or 6, gives no place at all.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    public void The_stored_layout_number_names_the_code_notes_and_the_batterys_place(int stored, int place)
    {
        var scene = new Audio.TinyScene(_ => { });
        var places = Enumerable.Range(1, 5).Select(i => scene.World.CreateObject($"p{i}")).ToArray();
        var chosen = CheckExitDoor.PlaceFor(stored, places[0], places[1], places[2], places[3], places[4]);
        // A place of 0 in the rows means that null is expected; the others count from 1, hence the
        // step down to the array's index.
        Assert.Equal(place == 0 ? null : places[place - 1], chosen);
    }
}

public sealed class GuillotineTests
{
    [Fact]
    public void The_blade_cuts_a_melon_laid_on_the_block_once_and_the_lever_returns_after_it_lands()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        var lever = run.Object("spak");
        // Without a melon the blade only thuds: no key, and the lever is out of reach while it is down.
        run.LookAt(lever);
        run.Console("key F");
        // At 0.6 seconds the blade is down and the lever has lost its tag.
        run.Seconds(0.6);
        Assert.False(run.Object("keyShow").ActiveSelf);
        Assert.Equal("Untagged", lever.Tag);
        // CutTheMelon pulls this same lever, so its tag has to be back first.
        run.Until("the guillotine lever to spring", () => lever.Tag == "giljotinspak", 2.5, () => $"now {lever.Tag}");

        run.CutTheMelon();
        Assert.False(run.Object("melonInPlace").ActiveSelf);
        Assert.True(run.Object("deladMelon").ActiveSelf);
        // Taking the key shows that the cut melon really gives it up, not only that it is drawn.
        run.TakeItem("hanglockkey");
    }
}

public sealed class TeddyEscapeTests
{
    [Fact]
    public void A_teddy_given_back_in_the_cradle_turns_the_door_escape_into_the_teddys_ending()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        run.TakeItem("teddy");
        run.LookAt(run.Object("cradle"));
        run.Console("key G");
        // This stored flag is what the end scene reads to choose the teddy's camera and figure, so
        // the rest of the test rests on it.
        run.Until("the teddy to be stored as in place", () => run.Prefs.GetInt("teddyInPlace") == 1, 5, () => $"now {run.Prefs.GetInt("teddyInPlace")}");
        Assert.True(run.Object("quelith").ActiveSelf);
        Assert.Null(run.World.Find(teddyInVagga.TeddyCopy));
        Assert.True(run.Component<startNewDay>("GameController").quelithAppeard);
        // Giving the teddy back sent Vorna home, shown again: the locks are worked without her, as in the other escapes.
        Assert.True(run.Object("VornaParent").ActiveSelf);
        run.Object("VornaParent").SetActive(false);

        run.OpenEveryLockShown();
        run.TryTheDoor();
        run.Until("the end scene", () => run.World.CurrentScene == "EndScene", 5.2, () => $"now {run.World.CurrentScene}");
        // Two seconds in, the scene has set up its camera and figure.
        run.Seconds(2);
        Assert.True(run.Object("cam2").ActiveSelf);
        Assert.True(run.Object("teddy").ActiveSelf);
        // That makes 18 seconds in the end scene, past the teddy ending's 17, so the flag has been
        // cleared and the menu button is there for Enter.
        run.Seconds(16);
        Assert.Equal(0, run.Prefs.GetInt("teddyInPlace"));
        run.Console("key Enter");
        run.Frames(3);
        Assert.Equal("Menu", run.World.CurrentScene);
    }
}
