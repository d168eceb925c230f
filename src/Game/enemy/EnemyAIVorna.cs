using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Vorna's brain on "VornaParent". The scene sets the values below; the day start enables it.
/// </summary>
public sealed class EnemyAIVorna : Behaviour
{
    /// <summary>Eye-to-eye distance at which she catches the player (4.5 on stairs).</summary>
    public float attackDistance = 4.0f;

    /// <summary>How fast she turns toward the player, radians per second.</summary>
    public float speed = 3f;

    /// <summary>Selects the capture where she pulls the player out of coffins and the car and strikes.</summary>
    public bool playerCaughtLastTime = true;
}
