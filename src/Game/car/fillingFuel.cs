using FiveDays.Game.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Car;

/// <summary>
/// Filling the tank from the petrol can: looking at the filler with the can in hand shows the fill
/// button and the tank's meter; holding the button pours, and ten seconds of pouring fill it. The
/// level stays where it was when the button is let go or the player looks away.
/// </summary>
public sealed class fillingFuel : Behaviour
{
    public const float Reach = 4f;

    /// <summary>Seconds of holding the button that fill the tank.</summary>
    public const float FillSeconds = 10f;

    public const string FillerTag = "fueltankPlace";

    public int layerMask = 1 << Layers.HiddenFromInteraction;
    public GameObject? gameController;
    public bool playerHoldButton;
    public GameObject? fillFuelButton, fillFuelMeter;
    public Image? fillFuealBar;
    public GameObject? doorRay;
    public bool playerTaken, noMoreFill;
    public GameObject? pickUpButton;
    public GameObject? tanklockAnim;
    public GameObject? fillingGasSoundHolder;
    public bool tanklockAnimPlayed;

    protected override void Start() => layerMask = ~layerMask;

    // After the pick-up ray's frame: the ray keeps its button away from the filler, but without the
    // can the button must show so that a press can say the tank is empty.
    protected override void LateUpdate()
    {
        if (noMoreFill || doorRay == null) return;
        var ray = doorRay.Transform;
        var seen = World.GetSystem<PhysicsSystem>().Raycast(ray.Position, ray.Forward, Reach, layerMask, out var hit);
        if (playerTaken || !seen || hit.GameObject.Tag is "golv" or Tags.Untagged)
        {
            LookAway();
            return;
        }
        if (hit.GameObject.Tag != FillerTag) return;
        if (gameController?.GetComponent<InventoryController>() is not { havegascan: true })
        {
            pickUpButton?.SetActive(true);
            return;
        }
        fillFuelMeter?.SetActive(true);
        fillFuelButton?.SetActive(true);
        if (!playerHoldButton)
        {
            fillingGasSoundHolder?.SetActive(false);
            return;
        }
        Pour(hit.GameObject);
    }

    private void Pour(GameObject filler)
    {
        fillingGasSoundHolder?.SetActive(true);
        if (!tanklockAnimPlayed)
        {
            tanklockAnimPlayed = true;
            tanklockAnim?.GetComponent<Platform.Animation.Animation>()?.Play("tanklockOpen");
        }
        if (fillFuealBar == null) return;
        fillFuealBar.FillAmount += Time.DeltaTime / FillSeconds;
        if (fillFuealBar.FillAmount < 1f) return;
        if (gameController?.GetComponent<checkTheCar>() is { } car) car.fuelOK = true;
        fillFuelMeter?.SetActive(false);
        fillFuelButton?.SetActive(false);
        Destroy(filler);
        tanklockAnim?.GetComponent<Platform.Animation.Animation>()?.Play("tanklockClose");
        fillingGasSoundHolder?.SetActive(false);
    }

    private void LookAway()
    {
        fillFuelButton?.SetActive(false);
        fillFuelMeter?.SetActive(false);
        playerHoldButton = false;
        fillingGasSoundHolder?.SetActive(false);
    }
}
