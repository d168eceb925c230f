using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Car;

/// <summary>
/// What both drive buttons share: a press sets the car moving on one of its clips, takes the drive
/// and get-out buttons and the options away, sounds the drive over the idling engine and arms the
/// car's hit volumes. The sensor the car reaches gives the buttons back.
/// </summary>
public abstract class CarDrive : Behaviour
{
    public Animation? carAnimation;
    public GameObject? outOffCarButton;
    public GameObject? engineOnSound;
    public GameObject? CarHitTriggers;
    public GameObject? optionButton;
    public GameObject? gameController;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    public abstract void TaskOnClick();

    /// <summary>Sets <c>carMoving</c> and plays the drive's clip; the drive's own button goes with the get-out button.</summary>
    protected void Drive(string clip, GameObject? ownButton, GameObject? driveSound)
    {
        if (gameController?.GetComponent<checkTheCar>() is { } car) car.carMoving = true;
        carAnimation?.Play(clip);
        ownButton?.SetActive(false);
        outOffCarButton?.SetActive(false);
        driveSound?.SetActive(true);
        optionButton?.SetActive(false);
    }

    /// <summary>An ordinary run: the idle gives way to the drive, and the car's fronts can knock Vorna down.</summary>
    protected void Arm(params GameObject?[] crashes)
    {
        engineOnSound?.SetActive(false);
        foreach (var crash in crashes) crash?.SetActive(false);
        CarHitTriggers?.SetActive(true);
    }
}
