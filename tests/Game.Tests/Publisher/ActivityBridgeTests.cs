/*
 * Checks each ADManager operation against the calls recorded by the run's activity, the lines it
 * logs and the panels it opens. Every test starts its own Menu run. Rewards follow one path:
 * SetAction queues an action and opens the reward video, and the end of the video or the console's
 * reward command runs what is queued. Skipping the video leaves the queue as it is, while loading
 * a scene drops the actions of the old one. Quitting and clearing the settings are checked by
 * their effect on the host and the preferences.
 */
using FiveDays.Game.Publisher;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Loop;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Publisher;

/// <summary>The bridge to the hosting activity as the desktop answers it: each call by name with its log line, rewards, skips, quitting and clearing.</summary>
public sealed class ActivityBridgeTests
{
    private static GameRun Menu()
    {
        var run = GameRun.Start("Menu");
        run.Frames(2);
        return run;
    }

    /// <summary>
    /// A press that fails comes back as a console line containing "error", so a covered or missing
    /// button fails here and not in a later check. The three frames give the press time to take
    /// effect.
    /// </summary>
    private static void Press(GameRun run, string name)
    {
        Assert.DoesNotContain(run.Console($"press {name}"), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    /// <summary>
    /// Attribute data can hold only constants, so the theory passes a name and this switch turns it
    /// into the call. The names ending in Arg pick the overloads with one more argument, and an
    /// unknown name throws so that a mistyped row cannot pass.
    /// </summary>
    private static void Call(World world, string operation)
    {
        switch (operation)
        {
            case "ShowYS": ADManager.ShowYS(world); break;
            case "ShowCtrl": ADManager.ShowCtrl(world); break;
            case "ShowPause": ADManager.ShowPause(world); break;
            case "ShowStartGame": ADManager.ShowStartGame(world); break;
            case "ShowDie": ADManager.ShowDie(world); break;
            case "ExitGame": ADManager.ExitGame(world); break;
            case "CleanPackageData": ADManager.CleanPackageData(world); break;
            case "ShowAD": ADManager.ShowAD(world, "Time"); break;
            case "ShowADArg": ADManager.ShowAD(world, "Time", "60"); break;
            case "ShowVideo": ADManager.ShowVideo(world, "ShowVideo", "a", "b"); break;
            case "ShowVideoArg": ADManager.ShowVideo(world, "ShowVideo", "a", "b", "speed"); break;
            case "SetAction": ADManager.SetAction(world, () => { }); break;
            default: throw new ArgumentException(operation);
        }
    }

    [Theory]
    [InlineData("ShowYS", "ShowYS", "原生调用成功")]
    [InlineData("ShowCtrl", "ShowCtrl", "ShowCtrl调用成功")]
    [InlineData("ShowPause", "ShowPause", "ShowPause调用成功")]
    [InlineData("ShowStartGame", "ShowStartGame", "ShowStartGame调用成功")]
    [InlineData("ShowDie", "ShowDie", "ShowDie调用成功")]
    [InlineData("ExitGame", "Exit", "退出游戏调用成功")]
    [InlineData("CleanPackageData", "CleanPackageData", null)]
    [InlineData("ShowAD", "Time", null)]
    [InlineData("ShowADArg", "Time(60)", "Time")]
    [InlineData("ShowVideo", "ShowVideo", "ShowVideo激励调用成功")]
    [InlineData("ShowVideoArg", "ShowVideo(speed)", "ShowVideo激励调用成功")]
    [InlineData("SetAction", "ShowVideo", "ShowVideo激励调用成功")]
    public void Each_operation_calls_its_activity_method_and_logs_its_line(string operation, string call, string? logged)
    {
        using var run = Menu();
        // Remembering the line count keeps what the menu logged while starting out of the
        // comparison.
        var before = run.Lines.Count;

        Call(run.World, operation);

        Assert.Equal(call, run.Host.Activity.Calls.Last().ToString());
        // The activity's own lines and the bridge's announcement of its creation are left out, so
        // a row with null for the logged text really demands silence from the operation.
        var lines = run.Lines.Skip(before).Where(l => !l.Contains("activity:") && !l.Contains("不可删除")).ToList();
        if (logged is null) Assert.Empty(lines);
        else Assert.Contains(lines, l => l.EndsWith(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void The_bridge_is_made_once_and_announces_itself()
    {
        using var run = Menu();
        var first = ADManager.Instance(run.World);
        run.Frames(1);
        // The second request comes a frame later, so it must find the bridge already in the world
        // and not make another; the object count and the single announcement below confirm it.
        Assert.Same(first, ADManager.Instance(run.World));

        Assert.Single(run.World.AllObjects, o => o.Name == ADManager.ObjectName);
        Assert.Single(run.Lines, l => l.EndsWith("不可删除单例广告类生成完毕", StringComparison.Ordinal));
    }

    [Fact]
    public void One_reward_runs_every_waiting_action_in_order_once_and_a_reward_with_none_does_nothing()
    {
        using var run = Menu();
        var ran = new List<int>();
        ADManager.SetAction(run.World, () => ran.Add(1));
        ADManager.SetAction(run.World, () => ran.Add(2));

        // Two actions were queued but only one reward is given, and it must run both, in the order
        // they were set.
        Assert.Empty(run.Console("reward"));
        run.Frames(1);
        Assert.Equal(new[] { 1, 2 }, ran);

        // Called on the bridge directly, with the queue already emptied by the first reward; the
        // list must stay as it was.
        ADManager.Instance(run.World).RewardCallBack();
        Assert.Equal(new[] { 1, 2 }, ran);
    }

    [Fact]
    public void An_action_of_a_Scene_that_has_gone_is_dropped_and_a_reward_after_the_load_pays_only_for_the_new_one()
    {
        using var run = Menu();
        var ran = new List<string>();
        ADManager.SetAction(run.World, () => ran.Add("old menu"));
        // Loading the menu again ends the scene that queued the first action. If that action were
        // kept, "old menu" would appear in the list ahead of "new menu".
        run.Console("load Menu");
        run.Frames(3);

        ADManager.SetAction(run.World, () => ran.Add("new menu"));
        Assert.Empty(run.Console("reward"));
        run.Frames(1);

        Assert.Equal(new[] { "new menu" }, ran);
    }

    [Fact]
    public void The_video_is_a_panel_over_the_Scene_and_skipping_it_keeps_the_reward_back()
    {
        using var run = Menu();
        var ran = 0;
        ADManager.SetAction(run.World, () => ran++);
        run.Until("the reward video panel", () => run.Object("rewardVideo").ActiveInHierarchy, 0.033);
        // The panel must keep presses from the menu behind it, so pressing PlayButton has to
        // report an error while the video is up.
        Assert.Contains(run.Console("press PlayButton"), l => l.Contains("\"error\""));

        Press(run, "rewardVideoSkip");

        Assert.False(run.Object("rewardVideo").ActiveInHierarchy);
        Assert.False(run.Host.Activity.RewardPending);
        Assert.Equal(0, ran);
        // After a skip no reward is pending, so the console must refuse to give one.
        Assert.Contains(run.Console("reward"), l => l.Contains("\"error\""));

        // The skipped action still waits: the next watched video pays for it and the new one.
        ADManager.SetAction(run.World, () => ran += 10);
        run.Console("reward");
        run.Frames(1);
        // The amounts tell the two actions apart: the skipped one adds 1 and the new one 10, so 11
        // means that each ran once.
        Assert.Equal(11, ran);
    }

    [Fact]
    public void A_watched_video_fills_its_bar_and_rewards_at_its_end()
    {
        using var run = Menu();
        // With a two-second video the bar should be about half full after one second, and the
        // action still unpaid.
        run.Host.Activity.SimulatedRewardVideo = 2;
        var ran = 0;
        ADManager.SetAction(run.World, () => ran++);

        run.Seconds(1);
        Assert.InRange(run.Component<Image>("rewardVideoBar").FillAmount, 0.45f, 0.55f);
        Assert.Equal(0, ran);

        // One second of the video is left, so 1.1 seconds allows a tenth to spare.
        run.Until("the waiting action to run", () => ran == 1, 1.1, () => $"now {ran}");
        Assert.False(run.Object("rewardVideo").ActiveInHierarchy);
    }

    [Fact]
    public void Exit_game_ends_the_run()
    {
        using var run = Menu();
        ADManager.ExitGame(run.World);
        Assert.True(run.Host.Finished);
    }

    [Fact]
    public void Cleaning_the_data_asks_first_and_clears_the_settings_only_on_yes()
    {
        using var run = Menu();
        // One stored value serves both answers: No must leave it in place, and Yes must remove it.
        run.Prefs.SetInt("DiffData", 2);

        ADManager.CleanPackageData(run.World);
        run.Until("the clear-settings panel", () => run.Object("clearSettings").ActiveInHierarchy, 0.033);
        Press(run, "clearSettingsNo");
        Assert.False(run.Object("clearSettings").ActiveInHierarchy);
        Assert.Equal(2, run.Prefs.GetInt("DiffData"));

        ADManager.CleanPackageData(run.World);
        run.Frames(2);
        Press(run, "clearSettingsYes");
        Assert.False(run.Object("clearSettings").ActiveInHierarchy);
        // Yes empties the whole store, not just the entry that the test wrote.
        Assert.Empty(run.Prefs.Entries);
    }
}
