/*
 * Drives a DesktopActivity through its string-named calls and checks what it sends back, logs and
 * remembers. Calls go in through Call, time passes only through Tick, and the player's part is
 * played by GrantReward, SkipVideo and AnswerClean. Answers are read from a FakeReceiver and log
 * lines from a LogLines, both wired up in the constructor. xUnit makes a new instance for each
 * test case, so no pending video or message carries over.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host;

public sealed class DesktopActivityTests
{
    /// <summary>
    /// Object name, method and argument, in the order FakeReceiver stores them.
    /// </summary>
    private static readonly (string, string, string) Reward = ("ShowADManager", "RewardCallBack", "");

    private readonly LogLines log = new();
    private readonly FakeReceiver receiver = new();
    private readonly DesktopActivity activity;

    public DesktopActivityTests() => activity = new DesktopActivity(log.Log) { Receiver = receiver };

    [Fact]
    public void A_granted_video_sends_one_reward_to_the_ad_manager()
    {
        activity.Call("ShowVideo");
        // Asking again while a video is pending does not queue a second one: the first GrantReward
        // uses it up and the next returns false with a warning.
        activity.Call("ShowVideo");
        Assert.True(activity.RewardPending);

        Assert.True(activity.GrantReward());
        Assert.False(activity.GrantReward());

        Assert.Equal(new[] { Reward }, receiver.Messages);
        Assert.False(activity.RewardPending);
        Assert.Contains("activity: no rewarded video is showing", log.Of(LogLevel.Warning).Single());
    }

    [Fact]
    public void A_video_asked_for_with_an_argument_is_pending_too()
    {
        activity.Call("ShowVideo", "speed");

        Assert.True(activity.GrantReward());
        Assert.Equal(new[] { Reward }, receiver.Messages);
    }

    [Fact]
    public void Without_a_video_nothing_is_rewarded()
    {
        activity.Call("ShowYS");
        activity.Tick(100);

        Assert.False(activity.GrantReward());
        Assert.Empty(receiver.Messages);
    }

    [Theory]
    [InlineData("ShowYS", null, "activity: ShowYS")]
    [InlineData("Time", "", "activity: Time \"\"")]
    [InlineData("ShowVideo", "x", "activity: ShowVideo \"x\"")]
    public void Every_call_is_logged(string method, string? arg, string line)
    {
        // A null in the row picks the overload without an argument. The log tells the two apart:
        // an empty argument shows as a pair of quotes, a missing one as nothing.
        if (arg is null) activity.Call(method);
        else activity.Call(method, arg);

        Assert.Equal(line, log.Of(LogLevel.Debug).First());
    }

    [Theory]
    [InlineData("SetMoreGame", "MoreGames", "setMoreGame")]
    [InlineData("SetPolicy", "PolicyButton", "setPolicy")]
    [InlineData("SetZhuxiao", "Zhuxiao", "setZhuxiao")]
    [InlineData("SetEmail", "Email line", "setEmail")]
    public void Publisher_buttons_are_told_to_hide_on_the_next_frame(string method, string objectName, string callBack)
    {
        activity.Call(method, objectName, callBack, "test");
        // Call only queues the answer. The next Tick delivers it, even with no time elapsed, so
        // the caller never gets a message from inside its own call.
        Assert.Empty(receiver.Messages);
        Assert.Equal($"activity: {method} \"{objectName}\" \"{callBack}\" \"test\"", log.Of(LogLevel.Debug).First());

        activity.Tick(0);

        Assert.Equal(new[] { (objectName, callBack, "-1") }, receiver.Messages);
    }

    [Fact]
    public void A_button_answer_can_be_changed_and_unknown_set_calls_get_none()
    {
        activity.ButtonAnswers["SetEmail"] = "support";

        activity.Call("SetEmail", "Email", "setEmail", "");
        // A Set call without a known answer sends no message, so the Tick below delivers only the
        // one for SetEmail.
        activity.Call("SetSomethingElse", "Other", "setOther", "");
        activity.Tick(0);

        Assert.Equal(new[] { ("Email", "setEmail", "support") }, receiver.Messages);
    }

    [Fact]
    public void A_simulated_video_grants_itself_once_its_length_has_passed()
    {
        activity.SimulatedRewardVideo = 2;
        activity.Call("ShowVideo");

        activity.Tick(1.5f);
        Assert.Empty(receiver.Messages);
        // 1.5 + 0.5 = 2, so reaching the length exactly is enough for the grant.
        activity.Tick(0.5f);
        Assert.Equal(new[] { Reward }, receiver.Messages);

        activity.Call("ShowVideo");
        // The second video counts from zero again: 1.9 is short of 2, and the 0.1 that follows
        // completes it.
        activity.Tick(1.9f);
        Assert.Single(receiver.Messages);
        activity.Tick(0.1f);
        Assert.Equal(2, receiver.Messages.Count);
    }

    [Fact]
    public void Without_the_simulation_a_video_waits_for_the_reward_command()
    {
        activity.Call("ShowVideo");
        activity.Tick(1000);

        Assert.True(activity.RewardPending);
        Assert.Empty(receiver.Messages);
    }

    [Fact]
    public void An_answer_with_nobody_to_receive_it_is_logged_and_dropped()
    {
        activity.Receiver = null;
        activity.Call("ShowVideo");

        // The result tells whether a video was pending, not whether the message arrived, so it is
        // true even with no receiver.
        Assert.True(activity.GrantReward());
        Assert.Contains("ShowADManager.RewardCallBack", log.Of(LogLevel.Warning).Single());
    }

    [Fact]
    public void Every_call_is_recorded_with_its_arguments()
    {
        activity.Call("ShowYS");
        activity.Call("Time", "60");
        activity.Call("SetPolicy", "PolicyManager", "setPolicy", "t");

        Assert.Equal(new[] { "ShowYS", "Time(60)", "SetPolicy(PolicyManager, setPolicy, t)" }, activity.Calls.Select(c => c.ToString()));
    }

    [Fact]
    public void A_skipped_video_gives_no_reward_and_the_next_video_starts_from_the_beginning()
    {
        activity.SimulatedRewardVideo = 2;
        activity.Call("ShowVideo");
        activity.Tick(1.5f);
        // Progress is the elapsed share of the length: 1.5 / 2 = 0.75.
        Assert.Equal(0.75f, activity.VideoProgress, 3);

        Assert.True(activity.SkipVideo());
        Assert.False(activity.SkipVideo());
        // 5 is well past the length of 2, so a reward here would mean the skipped video was still
        // running.
        activity.Tick(5);
        Assert.Empty(receiver.Messages);
        Assert.Equal(0, activity.VideoProgress);

        activity.Call("ShowVideo");
        // Had the skipped 1.5 been kept, 1.5 + 1.9 = 3.4 would pass 2 and grant too early.
        activity.Tick(1.9f);
        Assert.Empty(receiver.Messages);
        activity.Tick(0.1f);
        Assert.Equal(new[] { Reward }, receiver.Messages);
    }

    [Theory]
    [InlineData("Exit", true)]
    [InlineData("ShowYS", false)]
    [InlineData("ShowDie", false)]
    [InlineData("Time", false)]
    public void Only_exit_quits(string method, bool quits)
    {
        var quit = false;
        activity.Quit = () => quit = true;

        activity.Call(method);

        Assert.Equal(quits, quit);
        Assert.False(activity.RewardPending);
        Assert.False(activity.ConfirmingClean);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Cleaning_the_data_waits_for_the_players_yes(bool yes, int clears)
    {
        var cleared = 0;
        activity.ClearSettings = () => cleared++;
        // No question is open yet, so even a yes is refused and clears nothing.
        Assert.False(activity.AnswerClean(true));

        activity.Call("CleanPackageData");
        Assert.True(activity.ConfirmingClean);
        Assert.Equal(0, cleared);

        Assert.True(activity.AnswerClean(yes));
        // The first answer closes the question. In the row that says no, this late yes must not
        // clear the data either.
        Assert.False(activity.AnswerClean(true));
        Assert.Equal(clears, cleared);
        Assert.False(activity.ConfirmingClean);
    }
}
