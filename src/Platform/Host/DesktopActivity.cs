namespace FiveDays.Platform.Host;

/// <summary>
/// The desktop's stand-in for the publisher's activity. It logs and records every call (<see cref="Calls"/>)
/// and answers as a desktop host:
/// <list type="bullet">
/// <item>"ShowVideo" opens a rewarded video that stays pending until <see cref="GrantReward"/> (the
/// console's <c>reward</c>), or until <see cref="SimulatedRewardVideo"/> seconds of <see cref="Tick"/>
/// have passed; the reward is <c>RewardCallBack</c> on "ShowADManager". <see cref="SkipVideo"/>
/// closes it with no reward. The game draws the video as a panel of its own.</item>
/// <item>Advertisement placements ("ShowYS", "ShowCtrl", "ShowPause", "ShowStartGame", "ShowDie",
/// "Time") show nothing: the desktop runs no advertising.</item>
/// <item>"Exit" quits the game (<see cref="Quit"/>).</item>
/// <item>"CleanPackageData" asks the player first (<see cref="ConfirmingClean"/>); only a yes to
/// <see cref="AnswerClean"/> clears the settings (<see cref="ClearSettings"/>).</item>
/// <item>"SetMoreGame", "SetPolicy", "SetZhuxiao" and "SetEmail" (object name, call-back method,
/// test value) ask whether a publisher button stays shown. A button stays only when the desktop can
/// do what it says: partner games and the privacy policy when their address setting holds an http
/// or https address (their "MoreGame" and "Policy" open it in the browser), the e-mail line when the
/// support mailbox is set (the answer is the mailbox). There is no publisher account to cancel on
/// the desktop, so "SetZhuxiao" is always "-1": hide. <see cref="ButtonAnswers"/> may override an
/// answer. As on a phone the answer arrives on a later frame, at the next <see cref="Tick"/>,
/// never inside the button's own call.</item>
/// <item>Advertisement placements ("ShowYS", "ShowCtrl", "ShowPause", "ShowStartGame", "ShowDie",
/// "Time") show nothing: the desktop runs no advertising.</item>
/// <item>"Exit" quits the game (<see cref="Quit"/>).</item>
/// <item>"CleanPackageData" asks the player first (<see cref="ConfirmingClean"/>); only a yes to
/// <see cref="AnswerClean"/> clears the settings (<see cref="ClearSettings"/>).</item>
/// <item>"SetMoreGame", "SetPolicy", "SetZhuxiao" and "SetEmail" (object name, call-back method,
/// test value) ask whether a publisher button stays shown. The desktop has no app store to list
/// more games in, no publisher privacy page, no publisher account to cancel and no publisher
/// support mailbox, so by default each is answered "-1": hide. <see cref="ButtonAnswers"/> may
/// say otherwise. As on a phone the answer arrives on a later frame, at the next <see cref="Tick"/>,
/// never inside the button's own call.</item>
/// </list>
/// Everything else ("Zhuxiao", ...) is only logged.
/// </summary>
public sealed class DesktopActivity : IActivityBridge
{
    public const string RewardObject = "ShowADManager";
    public const string RewardMethod = "RewardCallBack";
    public const string HideButton = "-1";
    public const string ShowButton = "1";

    private readonly Log log;
    private readonly Queue<(string ObjectName, string Method, string Arg)> answers = new();
    private readonly List<ActivityCall> calls = new();
    private float videoSeconds;

    public DesktopActivity(Log log) => this.log = log;

    public IMessageReceiver? Receiver { get; set; }

    /// <summary>Seconds after which a pending rewarded video grants itself; null waits for <see cref="GrantReward"/>.</summary>
    public float? SimulatedRewardVideo { get; set; }

    public bool RewardPending { get; private set; }

    /// <summary>How much of the pending video has played, 0 to 1; 0 while it waits for <see cref="GrantReward"/>.</summary>
    public float VideoProgress => RewardPending && SimulatedRewardVideo is > 0 and var length ? Math.Min(1, videoSeconds / length) : 0;

    /// <summary>The player was asked whether to clear every setting and has not answered yet.</summary>
    public bool ConfirmingClean { get; private set; }

    /// <summary>What "Exit" does; the host makes it end the run.</summary>
    public Action? Quit { get; set; }

    /// <summary>What a confirmed "CleanPackageData" does; the host makes it empty the preference store.</summary>
    public Action? ClearSettings { get; set; }

    /// <summary>Every call the game made, oldest first.</summary>
    public IReadOnlyList<ActivityCall> Calls => calls;

    /// <summary>Answers that override the ones the settings give, by activity method.</summary>
    public Dictionary<string, string> ButtonAnswers { get; } = new(StringComparer.Ordinal);

    /// <summary>The addresses and mailbox the publisher's buttons use; the host shares the world's.</summary>
    public HostSettings Settings { get; set; } = new();

    /// <summary>Where "MoreGame" and "Policy" open their pages.</summary>
    public IBrowser? Browser { get; set; }

    public void Call(string method)
    {
        calls.Add(new ActivityCall(method, []));
        log.Debug($"activity: {method}");
        Answer(method);
    }

    public void Call(string method, string arg)
    {
        calls.Add(new ActivityCall(method, [arg]));
        log.Debug($"activity: {method} \"{arg}\"");
        Answer(method);
    }

    public void Call(string method, string a, string b, string c)
    {
        calls.Add(new ActivityCall(method, [a, b, c]));
        log.Debug($"activity: {method} \"{a}\" \"{b}\" \"{c}\"");
        if (ButtonAnswer(method) is { } answer) answers.Enqueue((a, b, answer));
    }

    /// <summary>The player closed the pending video before its end: no reward. False when none is showing.</summary>
    public bool SkipVideo()
    {
        if (!RewardPending) return false;
        RewardPending = false;
        log.Info("activity: video skipped, no reward");
        return true;
    }

    /// <summary>The player's answer to "clear all settings?": yes clears them, no keeps them. False when nobody asked.</summary>
    public bool AnswerClean(bool clear)
    {
        if (!ConfirmingClean) return false;
        ConfirmingClean = false;
        if (!clear)
        {
            log.Info("activity: settings kept");
            return true;
        }
        ClearSettings?.Invoke();
        log.Info("activity: every setting cleared");
        return true;
    }

    /// <summary>The player watched the pending video to its end. False, and nothing sent, when none is pending.</summary>
    public bool GrantReward()
    {
        if (!RewardPending)
        {
            log.Warning("activity: no rewarded video is showing");
            return false;
        }
        RewardPending = false;
        Deliver(RewardObject, RewardMethod, "");
        return true;
    }

    /// <summary>Called once a frame with the unscaled frame time: sends waiting answers and runs the simulated video.</summary>
    public void Tick(float seconds)
    {
        while (answers.TryDequeue(out var answer)) Deliver(answer.ObjectName, answer.Method, answer.Arg);

        if (!RewardPending || SimulatedRewardVideo is not { } length) return;
        videoSeconds += seconds;
        if (videoSeconds >= length) GrantReward();
    }

    private void Answer(string method)
    {
        switch (method)
        {
            case "ShowVideo": OpenVideo(); break;
            case "Exit": Quit?.Invoke(); break;
            case "CleanPackageData": ConfirmingClean = true; break;
            case "MoreGame": OpenPage(HostSettings.PartnerGamesUrl); break;
            case "Policy": OpenPage(HostSettings.PrivacyPolicyUrl); break;
        }
    }

    private string? ButtonAnswer(string method)
    {
        if (ButtonAnswers.TryGetValue(method, out var given)) return given;
        return method switch
        {
            "SetMoreGame" => Settings.WebAddress(HostSettings.PartnerGamesUrl) is null ? HideButton : ShowButton,
            "SetPolicy" => Settings.WebAddress(HostSettings.PrivacyPolicyUrl) is null ? HideButton : ShowButton,
            "SetZhuxiao" => HideButton,
            "SetEmail" => Settings.Mail() is { } mail ? mail.Mailbox : HideButton,
            _ => null,
        };
    }

    private void OpenPage(string setting)
    {
        if (Settings.WebAddress(setting) is { } url) Browser?.Open(url);
        else log.Warning($"activity: no {setting} to open");
    }

    private void OpenVideo()
    {
        // A second request while one is showing is the same video: one reward pays for all waiting actions.
        if (RewardPending) return;
        RewardPending = true;
        videoSeconds = 0;
    }

    private void Deliver(string objectName, string method, string arg)
    {
        if (Receiver is null)
        {
            log.Warning($"activity: nobody receives {objectName}.{method}(\"{arg}\")");
            return;
        }
        log.Debug($"activity: answers {objectName}.{method}(\"{arg}\")");
        Receiver.ReceiveMessage(objectName, method, arg);
    }
}
