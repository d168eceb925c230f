using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>The capture scenes on the player; a deadly fall starts <see cref="fallingDead"/>.</summary>
public sealed class playerCaught : Behaviour
{
    /// <summary>Vorna's blow: the capture view narrows toward her.</summary>
    public bool startFOV;

    /// <summary>Vorna has the player: the capture scene takes him.</summary>
    public bool vornaTakePlayer;

    /// <summary>The capture after a deadly fall.</summary>
    public IEnumerator fallingDead()
    {
        yield break;
    }
}
