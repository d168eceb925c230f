using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>Puts fallen furniture back; Vorna starts <see cref="cleanUp"/> fifteen seconds after a search or a new patrol.</summary>
public sealed class furnitureControlls : Behaviour
{
    /// <summary>How many clean-ups have been asked for (the restoring itself comes with the house reset).</summary>
    public int cleanUps;

    public IEnumerator cleanUp()
    {
        cleanUps++;
        yield break;
    }
}
