using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>A low place where the player must not stand up: the crouch button is hidden while he is inside.</summary>
public sealed class hideCrouchButton : Behaviour
{
    public GameObject? crouchButton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") crouchButton?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag == "Player") crouchButton?.SetActive(true);
    }
}
