namespace FiveDays.Game.Enemy;

/// <summary>A prop that falls over and is gone 10 seconds after each alarm.</summary>
public sealed class objectSoundAndDestroys : BoxNoise
{
    protected override void AfterAlarm() => Destroy(ParentObject, 10f);
}
