namespace FiveDays.Game.Publisher;

/// <summary>The publisher's account cancellation button: shown while the activity offers it.</summary>
public sealed class ZhuxiaoManager : ActivityButton
{
    protected override (string Set, string CallBack, string Click) Methods => ("SetZhuxiao", "setZhuxiao", "Zhuxiao");
}
