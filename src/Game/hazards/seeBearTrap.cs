using FiveDays.Game.Player;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Hazards;

/// <summary>
/// Pulling free of a bear trap: while the player looks at the trap holding him its release button
/// shows, and holding it fills the bar; two seconds of holding open the jaws, the trap is gone and
/// he can walk, crouch and hide again. Looking away (or at the floor) empties the bar.
/// </summary>
public sealed class seeBearTrap : Behaviour
{
    public const float Reach = 5f;

    public int layerMask = 1 << Layers.HiddenFromInteraction;

    /// <summary>The release button (its image shows while a trap holding him is seen) and its bar.</summary>
    public Image? button;
    public GameObject? buttonHolder, barHolder;
    public Image? removeBar;
    public GameObject? SeeRay;

    /// <summary>The release button is held while the trap is seen.</summary>
    public bool destroyTrap;
    public bool playerTaken;
    public GameObject? player, joystick, crawlButton, allBedButtons;
    public AudioClip? removeBeartrapSound, removeBeartrapOrganicSound;

    /// <summary>The release button's own half.</summary>
    public removeBeartrap? release;

    protected override void Start() => layerMask = ~layerMask;

    protected override void Update()
    {
        if (playerTaken || SeeRay == null) return;
        var ray = SeeRay.Transform;
        var seen = World.GetSystem<PhysicsSystem>().Raycast(ray.Position, ray.Forward, Reach, layerMask, out var hit);
        if (seen && hit.GameObject.Tag == BearTrap.CaughtTag) SeeTrap(hit.GameObject);
        else if (!seen || hit.GameObject.Tag == "golv") LookAway();
    }

    private void SeeTrap(GameObject trap)
    {
        ShowButton(true);
        if (release != null) release.seeTrap = true;
        if (!destroyTrap || removeBar == null) return;
        removeBar.FillAmount += Time.DeltaTime / 2f;
        if (removeBar.FillAmount < 1f) return;
        removeBar.FillAmount = 0;
        if (trap.Tag == BearTrap.CaughtTag) Destroy(trap);
        Free();
    }

    /// <summary>The jaws are open: he walks, crouches and hides again and stands at full height.</summary>
    private void Free()
    {
        if (player?.GetComponent<FPSControllerNEW>() is { } walker)
            (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (5f, 4f, 5f);
        foreach (var go in new[] { joystick, crawlButton, allBedButtons }) go?.SetActive(true);
        if (release != null) (release.seeTrap, release.PressButton) = (false, false);
        if (player?.GetComponent<CharacterController>() is { } body) body.Height = playerCrawl.StandingHeight;
        ShowButton(false);
        destroyTrap = false;
        var organic = World.Prefs.GetInt("NightMareOnOff", 0) != 0;
        GameObject.GetComponent<AudioSource>()?.PlayOneShot(organic ? removeBeartrapOrganicSound : removeBeartrapSound);
    }

    private void LookAway()
    {
        // The bar's own drain stops while its button is put away: empty it here.
        if (removeBar != null) removeBar.FillAmount = 0;
        if (release != null) release.seeTrap = false;
        ShowButton(false);
        destroyTrap = false;
    }

    /// <summary>The button and its bar come and go together; its ring image tells it is live.</summary>
    private void ShowButton(bool shown)
    {
        if (button != null) button.Enabled = shown;
        buttonHolder?.SetActive(shown);
        barHolder?.SetActive(shown);
    }
}
