using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>
/// The forward button: the car runs from the back wall to the garage's door line, or, once the
/// brick wall has taken two hits, through it and out under the escape music.
/// </summary>
public sealed class forwardCar : CarDrive
{
    public const string ForwardClip = "CarForward", EscapeClip = "CarEscape";

    public GameObject? forwardButton;
    public GameObject? carSensorFront;
    public GameObject? carForwardSound;
    public GameObject? backCrashSound;
    public GameObject? escapeMusic, mainMusic;

    public override void TaskOnClick()
    {
        if (carSensorFront?.GetComponent<carFrontSensor>() is { hitGaragedoorCounter: carFrontSensor.HitsBeforeEscape })
        {
            Drive(EscapeClip, forwardButton, carForwardSound);
            escapeMusic?.SetActive(true);
            mainMusic?.SetActive(false);
            return;
        }
        Drive(ForwardClip, forwardButton, carForwardSound);
        Arm(backCrashSound);
    }
}
