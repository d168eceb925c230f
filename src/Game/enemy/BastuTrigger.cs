using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The sauna's room: the player is hidden in it, and Vorna is shut in it once the bar is down.</summary>
public sealed class BastuTrigger : Behaviour
{
    public GameObject? Vorna;

    private EnemyAIVorna? Brain => Vorna?.GetComponent<EnemyAIVorna>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Brain is not { } brain) return;
        if (other.GameObject.Tag == "Player") brain.playerHiding = true;
        else if (other.GameObject.Tag == EnemyAIVorna.VornaTag) brain.vornaInBastu = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Brain is not { } brain) return;
        if (other.GameObject.Tag == "Player") brain.playerHiding = false;
        else if (other.GameObject.Tag == EnemyAIVorna.VornaTag)
        {
            if (!brain.bastuBomNere) brain.vornaInBastu = false;
            (brain.bastuTimer, brain.bastuDoorTimer) = (EnemyAIVorna.BastuSeconds, EnemyAIVorna.BastuDoorSeconds);
        }
    }
}
