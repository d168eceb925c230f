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

    /// <summary>The player lies in a crawl hole or a duct: she cannot see or catch him there.</summary>
    public bool playerInHole;

    /// <summary>The player is hidden from her.</summary>
    public bool playerHiding;

    /// <summary>Her eye sees the player.</summary>
    public bool seePlayer;

    /// <summary>The player is being caught (by her or by a deadly fall).</summary>
    public bool playerGetCaught;

    /// <summary>The capture is a deadly fall.</summary>
    public bool playerFallDeath;

    /// <summary>How long she has stood at the bed the player hides under.</summary>
    public float timerBed;

    /// <summary>The player is inside her near volume.</summary>
    public bool playerNearVorna;

    /// <summary>The player carries the teddy: she hunts him for it.</summary>
    public bool playerHaveTeddy;

    /// <summary>She is shut in the sauna.</summary>
    public bool vornaInBastu;

    /// <summary>Seconds she stays shut in the sauna.</summary>
    public float bastuTimer = 15f;

    /// <summary>Seconds until she breaks the sauna door.</summary>
    public float bastuDoorTimer = 20f;

    /// <summary>The sauna timers have run out.</summary>
    public bool bastuTimeOff;

    /// <summary>Stunned by a crossbow dart.</summary>
    public bool hitByArrow;

    /// <summary>Stunned by the pepper spray.</summary>
    public bool hitByPepper;

    /// <summary>Held by a sprung freeze trap.</summary>
    public bool freeze;
}
