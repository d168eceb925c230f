/*
 * Sorts what enters the trigger by tag: the player gets the hurt animation, the red overlay and a
 * noise object, while a dart or Vorna only reaches Startle, which squeaks and cuts the rat's pause
 * short.
 */
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The rat's bite volume: touching the player hurts him and leaves a noise for Vorna; a dart or Vorna only startle it.</summary>
public sealed class ratBite : Behaviour
{
    public GameObject? playerAnim;
    public string noiseobject = "vornaHearSound";
    public Transform? noiseDropPoint;
    public GameObject? gameController;
    public GameObject? ratController;
    public AudioClip? ratNoise, ratNoise2;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.GameObject.Tag)
        {
            case "Player":
                playerAnim?.GetComponent<Animation>()?.Play("playerHurt");
                gameController?.GetComponent<playerInBeartrap>()?.playerStuck();
                var at = noiseDropPoint ?? Transform;
                Instantiate(noiseobject, at.Position, at.Rotation);
                Startle(ratNoise);
                break;
            case "arrow":
            case "vorna":
                Startle(ratNoise2);
                break;
        }
    }

    private void Startle(AudioClip? squeak)
    {
        // ratController ends a pause once Waittimer reaches waitingTimer, 3 by default, so 100
        // ends it on its next Update. Set while no pause is running, the value stays and cuts the
        // next one.
        if (ratController?.GetComponent<ratController>() is { } rat) rat.Waittimer = 100;
        GameObject.GetComponentInParent<AudioSource>()?.PlayOneShot(squeak);
    }
}
