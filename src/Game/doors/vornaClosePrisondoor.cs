using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// In front of the locked cell. Vorna coming here the first time, not seeing him, finds the prisoner
/// shut in, stops the alarm and the lures, and looks about a while; the player coming out here has escaped.
/// </summary>
public sealed class vornaClosePrisondoor : Behaviour
{
    public const float SearchSeconds = 4f;

    public GameObject? vorna;
    public GameObject? noiceObjects;
    public GameObject? camSound;
    public bool firstTime;
    public bool playerEscaped;

    protected override void OnTriggerEnter(Collider other)
    {
        if (vorna?.GetComponent<EnemyAIVorna>() is not { } brain) return;
        if (other.GameObject.Tag == "Player")
        {
            (brain.playerInPrison, brain.playerHiding) = (false, false);
            playerEscaped = true;
            return;
        }
        if (other.GameObject.Tag != "vorna" || playerEscaped || brain.seePlayer) return;
        if (firstTime)
        {
            brain.prisondoorClosed = false;
            return;
        }
        firstTime = true;
        (brain.prisondoorClosed, brain.vornaHearObject, brain.startTimerSearch, brain.timerSearch) = (true, false, true, SearchSeconds);
        noiceObjects?.SetActive(false);
        if (camSound?.GetComponent<camLampBlink>() is { } lamp) lamp.soundOff = true;
    }
}
