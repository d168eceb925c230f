/*
 * Carries out a press on the car's bolts and sockets. TargetRule matches the tag the ray met,
 * clears pickUp and calls the method for it. Without the right item in hand the method just shows
 * a hint; with it, the result goes to the checkTheCar component, and a fitted part is shown in
 * place and taken from the hand by Place.
 */
using FiveDays.Game.Car;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Items;

/// <summary>The car's sockets and bolts in the garage.</summary>
public sealed partial class PickUp
{
    public GameObject? topplockInPlace;
    public GameObject? carbatteryInPlace;
    public GameObject? sparkPlugInPlace;
    public GameObject? sparkPlugCable;

    /// <summary>
    /// Looked up afresh at each use. gameController and its checkTheCar must both exist, or the
    /// press throws.
    /// </summary>
    private checkTheCar Car => gameController!.GetComponent<checkTheCar>()!;

    private void UnboltEngine(RaycastHit hit)
    {
        if (!Inventory.havewrench)
        {
            Hint(Inventory.NeedWrenchText);
            return;
        }
        // The bolt is counted and then destroyed, so a later press cannot count it again. The
        // wrench stays in hand.
        Car.topplocksskruvar += 1;
        Destroy(hit.GameObject);
        Sound(skruva);
    }

    private void FitEnginePart(RaycastHit hit)
    {
        if (!Inventory.havetopplock)
        {
            Hint(Inventory.NeedEnginePartText);
            return;
        }
        Car.topplockOK = true;
        Show(topplockInPlace, true);
        Place(i => ref i.havetopplock, Inventory.topplock);
        Destroy(hit.GameObject);
        Sound(drarIspak);
    }

    private void FitCarBattery(RaycastHit hit)
    {
        if (!Inventory.havecarbattery)
        {
            Hint(Inventory.NeedCarBatteryText);
            return;
        }
        Car.batteryOK = true;
        Show(carbatteryInPlace, true);
        Place(i => ref i.havecarbattery, Inventory.carbattery);
        Destroy(hit.GameObject);
        Sound(drarIspak);
    }

    /// <summary>The filler: only the ring shows; the fill button does the fuelling.</summary>
    private void TryFuelTank()
    {
        // With the can in hand a press does nothing here, though TargetRule has already used it
        // up.
        if (!Inventory.havegascan) Hint(Inventory.NeedGasolineText);
    }

    private void FitSparkPlug()
    {
        if (!Inventory.havesparkplug)
        {
            Hint(Inventory.NeedSparkPlugText);
            return;
        }
        Car.sparkplugOK = true;
        Show(sparkPlugInPlace, true);
        Show(sparkPlugCable, false);
        Place(i => ref i.havesparkplug, Inventory.sparkplug);
        Sound(drarIspak);
    }
}
