/*
 * Counts frame time while textTimerOnOff is set, then hides a text that other code must show.
 */
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>Keeps the remote's "get closer" hint up for three seconds.</summary>
public sealed class remoteTextScript : Behaviour
{
    public const float ShowSeconds = 3f;

    public GameObject? needToGetCloserText;
    public bool textTimerOnOff;
    public float textTimer;

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= ShowSeconds) return;
        textTimerOnOff = false;
        // Zeroed so that the next hint gets its full three seconds.
        textTimer = 0;
        needToGetCloserText?.SetActive(false);
    }
}
