using FiveDays.Game.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>
/// Just past the edge of a deadly drop: going through it arms the walker's fall timer (a long fall
/// after this kills) and swaps the ambience for the wind of the drop.
/// </summary>
public sealed class stratFallTimer : Behaviour
{
    public GameObject? player, Sound1, Sound2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        if (player?.GetComponent<FPSControllerNEW>() is { } walker) walker.fallTimerStarted = true;
        if (Sound1?.GetComponent<backgroundSound>() is { } calm) calm.fadeDown = true;
        if (Sound2?.GetComponent<backgroundSound>() is { } wind) wind.fadeUp = true;
    }
}
