using System.Collections;
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// The climb window: the open button asks it to climb out or in. The player's body leaves the scene
/// while a camera rides the climb through the window; the ambience of the side he reaches fades up.
/// </summary>
public sealed class PlayerWindowController : Behaviour
{
    public const float OutSeconds = 2.1f, InSeconds = 1.75f;

    public GameObject? player, vorna, window, camIndoor, camOutdoor;
    public Transform? PlayerOutPos, PlayerInPos;
    public GameObject? crouchButton, holeCollider, SoundOut, SoundIn;

    public void jumpOut() => StartRoutine(Climb(camIndoor, "CamInToOut", SoundOut, SoundIn, OutSeconds, PlayerOutPos, -180));

    public void jumpIn() => StartRoutine(Climb(camOutdoor, "CamOutToIn", SoundIn, SoundOut, InSeconds, PlayerInPos, 0));

    private IEnumerator Climb(GameObject? cam, string clip, GameObject? fadesDown, GameObject? fadesUp, float seconds, Transform? to, float yaw)
    {
        if (vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.seePlayer = false;
        player?.SetActive(false);
        cam?.SetActive(true);
        holeCollider?.SetActive(true);
        window?.GetComponent<Animation>()?.Play("WindowOpenClose");
        cam?.GetComponent<Animation>()?.Play(clip);
        if (fadesDown?.GetComponent<backgroundSound>() is { } down) down.fadeDown = true;
        if (fadesUp?.GetComponent<backgroundSound>() is { } up) up.fadeUp = true;
        yield return new WaitSeconds(seconds);

        if (player != null)
        {
            if (to != null) player.Transform.Position = PlayerFeet.StandingOn(player, to.Position);
            player.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            player.SetActive(true);
        }
        cam?.SetActive(false);
        crouchButton?.SetActive(true);
        holeCollider?.SetActive(false);
    }
}
