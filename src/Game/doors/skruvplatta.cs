using System.Collections;
using System.Numerics;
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
    /// <summary>Which way the plate's top comes away from what it covers when it drops (a speed, set by the scene).</summary>
    public Vector3 fallAway;

    protected override void Update()
    {
        if (skruvBorta || !skruv1 || !skruv2) return;
        skruvBorta = true;
        StartRoutine(ScrewPlate.Fall(this, fallAway));
    }

    public IEnumerator Screw1Bort() => ScrewPlate.TakeOut(this, Screw1);

    public IEnumerator Screw2Bort() => ScrewPlate.TakeOut(this, Screw2);
}
