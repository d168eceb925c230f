using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// The player's open button on doors and devices. Every frame a ray from the eye reads the tag of
/// what he looks at: the button shows where the tag names something that opens, closes, pulls or
/// switches, and a press runs what that tag calls for. The press stays set until the ray meets
/// nothing or a floor or a thing in motion, so looking straight on to the next door acts on it too.
/// </summary>
public sealed partial class openDoors : Behaviour
{
    public const float Reach = 4f;
    public const float MessageSeconds = 3f;

    /// <summary>Layers the ray ignores (the player's own); inverted at start.</summary>
    public int layerMask = 1 << Layers.HiddenFromInteraction;
    public GameObject? vorna;
    public GameObject? gameController;
    public GameObject? openDoorButton;
    public GameObject? doorRay;
    public bool openTheDoor;
    public bool playerTaken;
    public GameObject? footstepScriptHolder;
    public GameObject? microSparks;
    public AudioClip? microDoor;
    public AudioClip? fingerFan;
    public AudioClip? giljotinLjud;
    public AudioClip? doorLockedLjud;
    public AudioClip? secretDoorButton;
    public AudioClip? garagePortSound;
    public AudioClip? bakluckaLocked;
    public AudioClip? brokenCarDoor;
    public AudioClip? switchOnOff;
    public AudioClip? bastuBomNer;
    public AudioClip? bokhyllaLjud;
    public AudioClip? crowAttack;
    public AudioClip? burDoor;
    public AudioClip? moveGaller;
    public bool playSound;
    public GameObject? bloodScreenHolder;
    public bool playerFanHurt;

    /// <summary>The garage door's padlock is off.</summary>
    public bool garageportLock;
    public GameObject? garageportAnimHolder;
    public GameObject? carSensorFront;
    public GameObject? needCarkeyText;
    public GameObject? garageportLockedText;
    public bool textTimerOnOff;
    public float textTimer;
    public bool canJumpOut;
    public bool canJumpIn;
    public GameObject? winController;
    public GameObject? checkPcrouch;
    public GameObject? giljotin;
    public GameObject? secretDoor;
    public GameObject? secretDoorTrigger;
    public GameObject? bastuSpak;
    public GameObject? bastuSteam;
    public GameObject? bastuBom;
    public GameObject? bastuDoor;
    public NavMeshObstacle? bastuDoorCarv;
    public GameObject? noiceObjectBastu;
    public GameObject? tavelspak;
    public GameObject? bokhylla;
    public bool playerTrySteal;
    public GameObject? Crow;

    protected override void Start() => layerMask = ~layerMask;

    protected override void Update()
    {
        RayStep();
        MessageTimer();
    }

    private void RayStep()
    {
        if (playerTaken)
        {
            Button(false);
            return;
        }
        if (doorRay == null) return;
        var ray = doorRay.Transform;
        if (!World.GetSystem<PhysicsSystem>().Raycast(ray.Position, ray.Forward, Reach, layerMask, out var hit))
        {
            Finish();
            return;
        }
        Act(hit);
    }

    private void MessageTimer()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= MessageSeconds) return;
        textTimerOnOff = false;
        textTimer = 0;
        needCarkeyText?.SetActive(false);
        garageportLockedText?.SetActive(false);
    }

    private void Button(bool shown) => openDoorButton?.SetActive(shown);

    /// <summary>Hides the button and drops the press.</summary>
    private void Finish()
    {
        Button(false);
        openTheDoor = false;
    }

    /// <summary>The action marked once per press may run: it runs now, and not again until the next press.</summary>
    private bool OncePerPress()
    {
        if (!openTheDoor || playSound) return false;
        playSound = true;
        return true;
    }

    private void Sound(AudioClip? clip)
    {
        if (clip != null) GameObject.GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    private void Message(GameObject? text)
    {
        text?.SetActive(true);
        textTimer = 0;
        textTimerOnOff = true;
    }
}
