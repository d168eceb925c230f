using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The plate of the electrical box in the backyard: four screws hold it over the cable.</summary>
public sealed class skruvplattaOutside : Behaviour
{
    public bool skruv1;
    public bool skruv2;
    public bool skruv3;
    public bool skruv4;

    public IEnumerator Screw1Bort()
    {
        yield break;
    }

    public IEnumerator Screw2Bort()
    {
        yield break;
    }

    public IEnumerator Screw3Bort()
    {
        yield break;
    }

    public IEnumerator Screw4Bort()
    {
        yield break;
    }
}
