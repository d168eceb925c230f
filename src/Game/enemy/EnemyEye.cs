using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>Vorna's sight on "VornaEyes"; each morning resets how far she sees.</summary>
public sealed class EnemyEye : Behaviour
{
    /// <summary>How far she sees the player, in units.</summary>
    public float seeRange = 200f;
}
