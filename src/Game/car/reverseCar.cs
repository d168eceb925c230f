using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>The reverse button: back to the garage's rear wall, from where the car stands at first or from the door line.</summary>
public sealed class reverseCar : CarDrive
{
    public const string FirstClip = "CarReverse", LaterClip = "CarReverse2";

    public GameObject? reverseButton;
    public bool reverse1Played;
    public GameObject? carReverseSound1;
    public GameObject? frontCrashSound, frontCrashSound2;

    public override void TaskOnClick()
    {
        Drive(reverse1Played ? LaterClip : FirstClip, reverseButton, carReverseSound1);
        reverse1Played = true;
        Arm(frontCrashSound, frontCrashSound2);
    }
}
