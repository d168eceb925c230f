using System.Collections;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The nightmare trap: two seconds after it is laid its jaws start working, and they stop once it has snapped.</summary>
public sealed class organicBeartrap : Behaviour
{
    public const string LiveClip = "BeartrapLive";
    public const float WakeSeconds = 2f;

    protected override void Start() => StartRoutine(Wake());

    private IEnumerator Wake()
    {
        yield return new WaitSeconds(WakeSeconds);
        GameObject.GetComponent<Animation>()?.Play(LiveClip);
    }

    protected override void Update()
    {
        if (GameObject.GetComponent<BearTrap>() is { beartrapOn: true }) GameObject.GetComponent<Animation>()?.Stop(LiveClip);
    }
}
