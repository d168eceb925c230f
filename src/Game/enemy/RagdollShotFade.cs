namespace FiveDays.Game.Enemy;

/// <summary>The body the shotgun blew back: when it has faded the longer countdown runs.</summary>
public sealed class RagdollShotFade : BodyFade
{
    protected override void Restart(vornaRestart restart)
    {
        restart.setTime2();
        restart.startTimer2 = true;
    }
}
