namespace FiveDays.Platform.Host;

/// <summary>
/// The desktop's stand-in for the publisher's activity. It logs every call and answers the few
/// that expect an answer:
/// <list type="bullet">
/// <item>"ShowVideo" opens a rewarded video that stays pending until <see cref="GrantReward"/> (the
/// console's <c>reward</c>), or until <see cref="SimulatedRewardVideo"/> seconds of <see cref="Tick"/>
/// have passed; the reward is <c>RewardCallBack</c> on "ShowADManager".</item>
/// <item>"SetMoreGame", "SetPolicy", "SetZhuxiao" and "SetEmail" (object name, call-back method,
/// test value) ask whether a publisher button stays shown. The desktop has no app store to list
/// more games in, no publisher privacy page, no publisher account to cancel and no publisher
/// support mailbox, so by default each is answered "-1": hide. <see cref="ButtonAnswers"/> may
/// say otherwise. As on a phone the answer arrives on a later frame, at the next <see cref="Tick"/>,
/// never inside the button's own call.</item>
/// </list>
/// Everything else (adverts, "Exit", "Time", "Policy", ...) is only logged.
/// </summary>
public sealed class DesktopActivity : IActivityBridge
{
    public const string RewardObject = "ShowADManager";
    public const string RewardMethod = "RewardCallBack";
    public const string HideButton = "-1";

    private readonly Log log;
    private readonly Queue<(string ObjectName, string Method, string Arg)> answers = new();
    private float videoSeconds;

    public DesktopActivity(Log log) => this.log = log;

    public IMessageReceiver? Receiver { get; set; }

    /// <summary>Seconds after which a pending rewarded video grants itself; null waits for <see cref="GrantReward"/>.</summary>
    public float? SimulatedRewardVideo { get; set; }

    public bool RewardPending { get; private set; }

    /// <summary>The answer to each button's set call, by activity method.</summary>
    public Dictionary<string, string> ButtonAnswers { get; } = new(StringComparer.Ordinal)
    {
        ["SetMoreGame"] = HideButton,
        ["SetPolicy"] = HideButton,
        ["SetZhuxiao"] = HideButton,
        ["SetEmail"] = HideButton,
    };

    public void Call(string method)
    {
        log.Debug($"activity: {method}");
        if (method == "ShowVideo") OpenVideo();
    }

    public void Call(string method, string arg)
    {
        log.Debug($"activity: {method} \"{arg}\"");
        if (method == "ShowVideo") OpenVideo();
    }

    public void Call(string method, string a, string b, string c)
    {
        log.Debug($"activity: {method} \"{a}\" \"{b}\" \"{c}\"");
        if (ButtonAnswers.TryGetValue(method, out var answer)) answers.Enqueue((a, b, answer));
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
