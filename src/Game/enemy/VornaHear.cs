using FiveDays.Platform.Audio;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// A creaking board (and the volume a shot or the crow drops on the player): every time the player
/// steps in, Vorna hears it. The creak follows the marker; when only an old marker lay about, it
/// is cleared and the board stays silent.
/// </summary>
public sealed class VornaHear : NoiseMaker
{
    public AudioClip? PlayerLjud;

    protected override bool ClearsSafeTimer => false;
    protected override bool ResetsSearchTimer => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || !Alarm()) return;
        if (PlaceMarkerAtOnce()) Play(PlayerLjud);
    }
}
