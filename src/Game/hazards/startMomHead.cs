using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The flying head comes five seconds after the scene starts.</summary>
public sealed class startMomHead : Behaviour
{
    public const float DelaySeconds = 5f;

    public GameObject? head;

    protected override void Start() => StartRoutine(Later());

    private IEnumerator Later()
    {
        yield return new WaitSeconds(DelaySeconds);
        head?.SetActive(true);
    }
}
