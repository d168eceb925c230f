using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Car;

/// <summary>Round the car: a player on foot here never sees the driving buttons.</summary>
public sealed class inactivateButtons : Behaviour
{
    public GameObject? forwardButton, backButton, startButton;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        forwardButton?.SetActive(false);
        backButton?.SetActive(false);
        startButton?.SetActive(false);
    }
}
