using FiveDays.Game.Car;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// Getting into the car and out again: inside, the player is hidden from Vorna and the car's start
/// button shows; getting out stops a running engine, so it must be started again. Driving is the car's own business.
/// </summary>
public sealed class insideCarButton : HidingButton
{
    public GameObject? inCoffin;
    public GameObject? startButton, reverseButton, forwardButton;
    public GameObject? gameController;
    public GameObject? engineOffSound, engineOnSound, engineStartSound, objectsHolder;

    protected override void Hide()
    {
        HidePlayer();
        inCoffin?.SetActive(true);
        if (underBedCam != null) underBedCam.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        if (Brain is { } brain) (brain.playerHidingInCar, brain.hidingInCar, brain.playerNearVorna) = (true, true, false);
        startButton?.SetActive(true);
        Sounds?.CarIn();
        engineOffSound?.SetActive(false);
        objectsHolder?.SetActive(false);
    }

    protected override void Leave()
    {
        inCoffin?.SetActive(false);
        StandAtExit(0);
        if (Brain is { } brain) (brain.playerHidingInCar, brain.hidingInCar, brain.playerStartCar) = (false, false, false);
        foreach (var go in new[] { startButton, reverseButton, forwardButton }) go?.SetActive(false);
        objectsHolder?.SetActive(true);
        Sounds?.CarOut();
        if (gameController?.GetComponent<checkTheCar>() is not { engineOn: true } car) return;
        engineOffSound?.SetActive(true);
        engineOnSound?.SetActive(false);
        engineStartSound?.SetActive(false);
        car.engineOn = false;
    }
}
