using System.Collections;
using FiveDays.Game.Flow;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Car;

/// <summary>
/// The volume at the garage's door line. Against the closed garage door the car only bumps (and
/// the player is told once to open it); with the door open it rams the brick wall behind: the first
/// hit cracks it, the second cracks it wide, and the third run goes through, handing over to the
/// escape camera outside.
/// </summary>
public sealed class carFrontSensor : Behaviour
{
    public const string CarTag = "car";
    public const float HitsBeforeEscape = 2f;

    /// <summary>The driver gets his buttons back this long after a knock.</summary>
    public const float ButtonsBackAfter = 1f;

    public const float MessageSeconds = 3f;

    public GameObject? gameController;
    public GameObject? forwardButton, ReverseButton, outOffCarButton, optionButton;

    /// <summary>The garage door is open: the car may drive out.</summary>
    public bool garagedoorOpen;

    /// <summary>Hits on the brick wall so far: 0, 1, 2.</summary>
    public float hitGaragedoorCounter;

    public GameObject? brickWallStart, brickWallBroken, brokenTextureMin, brokenTextureMax;
    public GameObject? camInCar, escapeCam, escapeCamNoVorna;
    public GameObject? vorna;
    public GameObject? dust1, dust2;
    public Animation? headAnim;
    public GameObject? carForwardSound, engineOnSound, crashSound, crashSoundPort;
    public GameObject? CarHitTriggers;
    public GameObject? shouldOpenDoorFirstText;
    public bool textTimerOnOff;
    public float textTimer;
    public bool textShown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != CarTag) return;
        if (gameController?.GetComponent<checkTheCar>() is { } car) (car.reverseOK, car.forwardOK, car.carMoving) = (true, false, false);
        if (!garagedoorOpen) BumpTheDoor();
        else if (hitGaragedoorCounter == 0) HitTheWall(1, brokenTextureMin, dust1);
        else if (hitGaragedoorCounter == 1) HitTheWall(2, brokenTextureMax, dust2);
        else BreakThrough();
    }

    private void BumpTheDoor()
    {
        Knock(crashSoundPort);
        StartRoutine(ButtonsBack(again: false));
        if (textShown) return;
        textShown = true;
        shouldOpenDoorFirstText?.SetActive(true);
        (textTimer, textTimerOnOff) = (0, true);
    }

    private void HitTheWall(float hits, GameObject? cracks, GameObject? dust)
    {
        hitGaragedoorCounter = hits;
        cracks?.SetActive(true);
        dust?.SetActive(true);
        dust?.GetComponent<ParticleEmitter>()?.Play();
        Knock(crashSound);
        StartRoutine(ButtonsBack(again: hits == HitsBeforeEscape));
    }

    /// <summary>The head is thrown forward, the drive gives way to the idle and the crash, and the fronts are disarmed.</summary>
    private void Knock(GameObject? crash)
    {
        headAnim?.Play("HeadForward");
        carForwardSound?.SetActive(false);
        engineOnSound?.SetActive(true);
        crash?.SetActive(true);
        CarHitTriggers?.SetActive(false);
    }

    private IEnumerator ButtonsBack(bool again)
    {
        yield return new WaitSeconds(ButtonsBackAfter);
        ReverseButton?.SetActive(true);
        outOffCarButton?.SetActive(true);
        optionButton?.SetActive(true);
        forwardButton?.SetActive(false);
        if (!again) yield break;
        engineOnSound?.SetActive(true);
        crashSound?.SetActive(true);
    }

    /// <summary>The third run: the wall gives, and the camera outside watches the car come through.</summary>
    private void BreakThrough()
    {
        brickWallStart?.SetActive(false);
        brickWallBroken?.SetActive(true);
        camInCar?.SetActive(false);
        vorna?.SetActive(false);
        var practise = World.Prefs.GetInt("DiffData", 0) == GameModes.Practise;
        (practise ? escapeCamNoVorna : escapeCam)?.SetActive(true);
        World.GetSystem<RenderSystem>().Settings.Fog = false;
        optionButton?.SetActive(false);
        if (World.Find("VornaRagdoll(Clone)") is { } body) Destroy(body);
        crashSound?.SetActive(true);
        CarHitTriggers?.SetActive(false);
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= MessageSeconds) return;
        shouldOpenDoorFirstText?.SetActive(false);
        (textTimer, textTimerOnOff) = (0, false);
    }
}
