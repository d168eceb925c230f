using System.Collections;
using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The plate of the electrical box in the backyard: four screws hold it over the cable.</summary>
public sealed class skruvplattaOutside : Behaviour
{
    public bool skruv1;
    public bool skruv2;
    public bool skruv3;
    public bool skruv4;
    public GameObject? Screw1;
    public GameObject? Screw2;
    public GameObject? Screw3;
    public GameObject? Screw4;
    public bool skruvBorta;
    /// <summary>Which way the plate's top comes away from what it covers when it drops (a speed, set by the scene).</summary>
    public Vector3 fallAway;

    protected override void Update()
    {
        if (skruvBorta || !skruv1 || !skruv2 || !skruv3 || !skruv4) return;
        skruvBorta = true;
        StartRoutine(ScrewPlate.Fall(this, fallAway));
    }

    public IEnumerator Screw1Bort() => ScrewPlate.TakeOut(this, Screw1);

    public IEnumerator Screw2Bort() => ScrewPlate.TakeOut(this, Screw2);

    public IEnumerator Screw3Bort() => ScrewPlate.TakeOut(this, Screw3);

    public IEnumerator Screw4Bort() => ScrewPlate.TakeOut(this, Screw4);
}
