/*
 * Sets up the three harm overlays and the player's means of getting out of a bear trap. Build
 * fills the overlay component and hides its holders, then adds the ray to the player and the hold
 * behaviour to the trap button. Those two refer to each other and share one bar image, so both
 * must be given the same one.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The harm overlays on "GameController" and the player's side of the bear traps: the release ray
/// on "Player" and the hold button with its bar. The traps themselves carry their behaviour in their templates.
/// </summary>
public sealed class TrapWiring(HudOverlayParts flashes, PlayerParts player, GameControllerParts controller, HudParts controls, HudButtons buttons) : IHouseArea
{
    public void Build(House house)
    {
        var overlays = controller.Harm;
        var (stuck, hit, bitten) = (flashes.Stuck, flashes.Hit, flashes.Bitten);
        (overlays.bloodScreenTexture, overlays.bloodScreenHitTexture, overlays.bloodScreenBitenTexture) = (stuck.Holder, hit.Holder, bitten.Holder);
        (overlays.bloodScreen, overlays.bloodScreenHit, overlays.bloodScreenBiten) =
            (stuck.Screen.GetComponent<Image>(), hit.Screen.GetComponent<Image>(), bitten.Screen.GetComponent<Image>());
        // Only the holders are switched off; the screen images have already been stored, so
        // whoever shows a holder later needs no new lookup.
        foreach (var holder in new[] { overlays.bloodScreenTexture, overlays.bloodScreenHitTexture, overlays.bloodScreenBitenTexture }) holder.SetActive(false);

        var body = player.Root;
        var button = buttons.Trap;
        var bar = buttons.RemoveBar.GetComponent<Image>();
        var ray = body.AddComponent<seeBearTrap>();
        (ray.button, ray.buttonHolder, ray.barHolder, ray.removeBar, ray.SeeRay) = (buttons.TrapRing.GetComponent<Image>(), button, buttons.TrapBar, bar, player.SeeRay);
        (ray.player, ray.joystick, ray.crawlButton, ray.allBedButtons) = (body, controls.Joystick, controls.CrouchParent, buttons.HideHolder);
        (ray.removeBeartrapSound, ray.removeBeartrapOrganicSound) = (SharedContent.Sounds.Get(SoundNames.RemoveBeartrapSound), SharedContent.Sounds.Get(SoundNames.RemoveBeartrapOrganicSound));
        // The hold behaviour goes on the button's own object, while the image the ray keeps as its
        // button belongs to the separate ring.
        var hold = button.AddComponent<removeBeartrap>();
        (hold.removeBar, hold.rayHolder) = (bar, body);
        // This link comes last because the ray exists before the hold behaviour does; it closes
        // the loop that rayHolder opened.
        ray.release = hold;
    }
}
