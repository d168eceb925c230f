using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Car;

/// <summary>
/// The volume at the garage's rear wall: the reversing car stops against it, the next drive is
/// forward, and the first knock throws the trunk lid off.
/// </summary>
public sealed class carBackSensor : Behaviour
{
    public const float TrunkGoneAfter = 8f;

    public GameObject? gameController;
    public GameObject? forwardButton, ReverseButton, outOffCarButton, optionButton;
    public GameObject? baklucka;
    public bool bakluckaLoss;
    public Animation? headAnim;
    public GameObject? carReverseSound1, engineOnSound, crashSound;
    public GameObject? CarHitTriggers;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != carFrontSensor.CarTag) return;
        if (gameController?.GetComponent<checkTheCar>() is { } car) (car.reverseOK, car.forwardOK, car.carMoving) = (false, true, false);
        headAnim?.Play("HeadBackward");
        forwardButton?.SetActive(true);
        outOffCarButton?.SetActive(true);
        optionButton?.SetActive(true);
        ReverseButton?.SetActive(false);
        carReverseSound1?.SetActive(false);
        engineOnSound?.SetActive(true);
        crashSound?.SetActive(true);
        CarHitTriggers?.SetActive(false);
        if (bakluckaLoss) return;
        bakluckaLoss = true;
        LoosePart.KnockOff(this, baklucka, TrunkGoneAfter, untag: true);
    }
}
