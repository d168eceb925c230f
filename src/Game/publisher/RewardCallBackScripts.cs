namespace FiveDays.Game.Publisher;

/// <summary>
/// The actions waiting for the next rewarded video. One set lives on the bridge for the whole run;
/// a reward runs them all in the order they were added and empties the set.
/// </summary>
public sealed class RewardCallBackScripts
{
    public Action? MyRewardCallBack;

    /// <summary>Runs and forgets every waiting action; an action added while they run waits for the next reward.</summary>
    public void Run()
    {
        var due = MyRewardCallBack;
        MyRewardCallBack = null;
        due?.Invoke();
    }
}
