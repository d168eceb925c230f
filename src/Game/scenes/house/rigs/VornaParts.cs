using FiveDays.Game.Enemy;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What Vorna's rig made, for the wiring steps to hand to her behaviours and to those that watch
/// her: her root with its brain and agent, the clip holder, the body group and its figure, her eye, the closed lids,
/// her sensors and the probe origins.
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
    GameObject BearTrapSpawn);
