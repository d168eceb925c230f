using System.Collections;
using FiveDays.Game.Enemy;
using FiveDays.Game.Player;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The freeze trap the player lays: once it lies on the floor its lamp turns green and it is armed.
/// The first of Vorna, the player or the spider to walk into it sets it off in a burst of cold
/// steam: Vorna stands frozen, the player is held in the frost, the spider only sets it off. The
/// lamp goes red; 3.5 s later it is an item again that can be taken and laid anew.
/// </summary>
public sealed class freezeTrap : NoiseMaker
{
    public const string ItemTag = "freezetrap";
    public const float ResetSeconds = 3.5f;

    public GameObject? gameController;

    /// <summary>Armed: lying on the floor and not gone off since.</summary>
    public bool trapActivated;
    public GameObject? steam;

    /// <summary>The lamp's two looks: red = not armed, green = armed.</summary>
    public GameObject? red, green;
    public AudioClip? freezeSound;

    protected override void Start()
    {
        FindVorna();
        gameController = Find("GameController");
        Lamp(armed: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.GameObject.Tag;
        if (tag is "golv" or "grus")
        {
            trapActivated = true;
            Lamp(armed: true);
        }
        if (Brain is { playerGetCaught: true } || !trapActivated) return;
        switch (tag)
        {
            case "vorna":
                GoOff(kinematic: false);
                if (Brain is { } brain) brain.freeze = true;
                break;
            case "Player":
                GoOff(kinematic: true);
                gameController?.GetComponent<PlayerFreeze>()?.playerFreezeStuck();
                PlaceMarkerAtOnce();
                break;
            case "Spider":
                GoOff(kinematic: true);
                PlaceMarkerAtOnce();
                break;
        }
    }

    private void GoOff(bool kinematic)
    {
        GameObject.Tag = Tags.Untagged;
        trapActivated = false;
        if (kinematic && GameObject.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        steam?.SetActive(true);
        Lamp(armed: false);
        Play(freezeSound);
        StartRoutine(ResetTimer());
    }

    private IEnumerator ResetTimer()
    {
        yield return new WaitSeconds(ResetSeconds);
        steam?.SetActive(false);
        GameObject.Tag = ItemTag;
    }

    private void Lamp(bool armed)
    {
        red?.SetActive(!armed);
        green?.SetActive(armed);
    }
}
