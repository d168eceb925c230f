using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The screwed plate over the vent duct in the bathroom: two screws hold it.</summary>
public sealed class skruvplatta : Behaviour
{
    public bool skruv1;
    public bool skruv2;

    public IEnumerator Screw1Bort()
    {
        yield break;
    }

    public IEnumerator Screw2Bort()
    {
        yield break;
    }
}
