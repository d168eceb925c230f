namespace FiveDays.Game.Publisher;

/// <summary>The publisher's privacy policy button: shown while the activity offers it.</summary>
public sealed class PolicyManager : ActivityButton
{
    protected override (string Set, string CallBack, string Click) Methods => ("SetPolicy", "setPolicy", "Policy");
}
