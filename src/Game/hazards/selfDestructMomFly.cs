using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The flying head is gone one second after its holder first shows.</summary>
public sealed class selfDestructMomFly : Behaviour
{
    public const float LifeSeconds = 1f;

    public GameObject? head;

    protected override void Start() => StartRoutine(Gone());

    private IEnumerator Gone()
    {
        yield return new WaitSeconds(LifeSeconds);
        Destroy(head);
    }
}
