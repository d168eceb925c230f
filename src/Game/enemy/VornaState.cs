namespace FiveDays.Game.Enemy;

/// <summary>
/// What Vorna is doing, as her flags add up: <see cref="EnemyAIVorna.State"/> reads it off them each
/// time it is asked. Listed from the mode that wins to the one left when nothing else holds.
/// </summary>
public enum VornaState
{
    /// <summary>She has the player: the catch, the look under his bed, or a death that ends the day.</summary>
    Capture,

    /// <summary>Knocked out, frozen, overcome in the sauna, or blinded by the pepper spray.</summary>
    Stunned,

    /// <summary>She has seen the player (or his teddy, or the car starting) and follows him.</summary>
    Hunt,

    /// <summary>Standing and looking about: at a noise she reached, or where she lost the player.</summary>
    Search,

    /// <summary>On her way to the newest noise.</summary>
    Investigate,

    /// <summary>At a patrol point, or back from a knock-out, standing before she walks on.</summary>
    Wait,

    /// <summary>Walking to a patrol point.</summary>
    Patrol,
}
