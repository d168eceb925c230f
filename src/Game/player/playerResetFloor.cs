using FiveDays.Game.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>On the player: a fall out of the world ends on the catch floor far below and puts him back in the hall.</summary>
public sealed class playerResetFloor : Behaviour
{
    public GameObject? player;
    public Transform? playerResetPos;
    public GameObject? Sound1, Sound2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "resetfloor" || player == null) return;
        if (playerResetPos != null) player.Transform.Position = PlayerFeet.StandingOn(player, playerResetPos.Position);
        if (Sound1?.GetComponent<backgroundSound>() is { } calm) calm.fadeDown = true;
        if (Sound2?.GetComponent<backgroundSound>() is { } other2) other2.fadeUp = true;
    }
}
