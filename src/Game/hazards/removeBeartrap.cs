/*
 * Turns presses into flags that seeBearTrap reads through rayHolder. That class sets seeTrap here,
 * fills the bar while destroyTrap is on and frees the player; this one only drains or empties the
 * bar.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Hazards;

/// <summary>The trap's release button: held while the trap is seen it fills the bar; let go, the bar drains at one a second.</summary>
public sealed class removeBeartrap : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public int layerMask;
    public Image? removeBar;
    public bool PressButton;
    public GameObject? rayHolder;
    public bool seeTrap;
    public bool playerTaken;

    private seeBearTrap? Ray => rayHolder?.GetComponent<seeBearTrap>();

    protected override void Start()
    {
        if (removeBar != null) removeBar.FillAmount = 0;
    }

    protected override void Update()
    {
        if (removeBar == null) return;
        if (!PressButton) removeBar.FillAmount = MathF.Max(0, removeBar.FillAmount - Time.DeltaTime);
        // Applies even while the button is held, so progress cannot outlast sight of the trap.
        if (!seeTrap) removeBar.FillAmount = 0;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (playerTaken) return;
        if (seeTrap)
        {
            PressButton = true;
            // Set only on a press: seeBearTrap clears it when the player looks away, so filling
            // again takes a new press.
            if (Ray is { } ray) ray.destroyTrap = true;
            return;
        }
        if (removeBar != null) removeBar.FillAmount = 0;
        if (Ray is { } none) none.destroyTrap = false;
    }

    public void OnPointerUp(PointerEventData data)
    {
        PressButton = false;
        if (Ray is { } ray) ray.destroyTrap = false;
    }
}
