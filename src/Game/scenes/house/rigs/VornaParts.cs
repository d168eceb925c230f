using FiveDays.Game.Enemy;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What Vorna's rig made, for the wiring steps to hand to her behaviours and to those that watch
/// her: her root with its brain and agent, the clip holder, the body group and its figure, her eye, the closed lids,
/// her sensors, the probe origins, and the spots she starts each day at and comes back to.
/// </summary>
public sealed record VornaParts(
    GameObject Root,
    EnemyAIVorna Brain,
    NavMeshAgent Agent,
    GameObject AnimationHolder,
    GameObject Body,
    VornaFigureParts Figure,
    GameObject Eyes,
    EnemyEye Eye,
    GameObject Lock,
    GameObject NearTrigger,
    GameObject BlindSensor,
    GameObject SeePlayerTrigger,
    GameObject DoorRay,
    GameObject CheckGround,
    GameObject BearTrapSpawn,
    VornaStarts Starts);

/// <summary>
/// Where Vorna is put: the spot in the cellar hall she waits at for each day (and is sent back to), and the four
/// places she may come round at after a knock-out (the dining room, the upper corridor, the cellar hall, the garage).
/// </summary>
public sealed record VornaStarts(GameObject Home, GameObject Restart1, GameObject Restart2, GameObject Restart3, GameObject Restart4);
