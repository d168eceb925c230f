using System.Collections;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The petrol can's blast: for one second the first of Vorna or the player inside it takes it.
/// Vorna is knocked out as by a shot; the player dies in the explosion.
/// </summary>
public sealed class explodeTrigger : Behaviour
{
    public const float BlastSeconds = 1f;

    public GameObject? Vorna;

    /// <summary>The blast has taken effect or is over.</summary>
    public bool vornaHit;

    protected override void Start() => StartRoutine(Blast());

    private IEnumerator Blast()
    {
        Vorna = Find("VornaParent");
        yield return new WaitSeconds(BlastSeconds);
        vornaHit = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (vornaHit) return;
        switch (other.GameObject.Tag)
        {
            case "vorna":
                if (Vorna?.GetComponent<EnemyAIVorna>() is { } brain)
                    (brain.hitByGun, brain.spiderIsDead, brain.playerHaveTeddy) = (true, false, false);
                vornaHit = true;
                break;
            case "Player":
                if (other.GameObject.GetComponentInParent<playerCaught>() is { } caught) caught.explodingPlayer = true;
                vornaHit = true;
                break;
        }
    }
}
