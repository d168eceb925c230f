namespace FiveDays.Game.Enemy;

/// <summary>The lifeless body (a dart, the car, the sauna): when it has faded the shorter countdown runs.</summary>
public sealed class RagdollFade : BodyFade
{
    protected override void Restart(vornaRestart restart)
    {
        restart.setTime();
        restart.startTimer = true;
    }
}
