using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The screwed plate over the vent duct in the bathroom: two screws hold it.</summary>
public sealed class skruvplatta : Behaviour
{
    public bool skruv1;
    public bool skruv2;
    public GameObject? Screw1;
    public GameObject? Screw2;
    public bool skruvBorta;

    protected override void Update()
    {
        if (skruvBorta || !skruv1 || !skruv2) return;
        skruvBorta = true;
        StartRoutine(ScrewPlate.Fall(this));
    }

    public IEnumerator Screw1Bort() => ScrewPlate.TakeOut(this, Screw1);

    public IEnumerator Screw2Bort() => ScrewPlate.TakeOut(this, Screw2);
}
