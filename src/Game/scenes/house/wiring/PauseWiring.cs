/*
 * Connects the in-game options menu to the HUD controls around it. Build fills the return-to-menu
 * component already held by the controller parts, creates the object for gameOverScenes, then puts
 * one behaviour each on the options, resume and leave buttons. The opening and closing behaviours
 * receive the same menu, controls and PausedControls object, so a control added to one side must
 * be considered for the other.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Menu;
using FiveDays.Game.Player;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The pause: the options button and the in-game options' resume and back-to-menu buttons, the
/// controller's way back to the menu, and the keeper that outlives the house.
/// </summary>
public sealed class PauseWiring(HudPanelParts panels, HidingParts hiding, VornaParts vorna, GameControllerParts parts, HudParts controls, HudButtons buttons,
    HudCaptionParts captions) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        var controller = parts.Root;
        var back = parts.Ads;
        (back.blackScreen, back.optionMenu, back.vorna) = (captions.BlackScreen, panels.OptionMenu, vorna.Root);
        world.CreateObject("gameOverScenes").AddComponent<gameOverScenes>();

        // One instance goes to both the opening and the closing behaviour, so what one stores in
        // it the other can read; two separate instances would break that link.
        var covered = new PausedControls();
        // The buttons' click plays on the background sound that bed 2's holder carries.
        var sounds = hiding.Bed2.SoundHolder;
        // This is the same lookup PlayerWiring uses for the look's senseHolder, so resume and
        // back-to-menu reach the sensitivity through the same route as the camera.
        var holder = saveSensitivityData.Holder(world).GameObject;
        var (menu, button, joystick, crouch) = (panels.OptionMenu, controls.OptionButton, controls.Joystick, controls.CrouchParent);
        var (beds, car, extras) = (buttons.HideHolder, buttons.CarControls, buttons.Extras);

        var open = button.AddComponent<clickOptionButtonIG>();
        open.btn1 = button.GetComponent<Button>();
        (open.optionMenu, open.optionButton, open.joystick, open.crouchButton) = (menu, button, joystick, crouch);
        (open.bedButtons, open.carControls, open.diffButtons, open.soundHolder, open.covered) = (beds, car, extras, sounds, covered);

        var resume = panels.Resume;
        // Resume and leave arrive as components, so their behaviours go on the GameObject that
        // carries them, while the options button arrives as an object and its Button is looked up.
        var close = resume.GameObject.AddComponent<closeOptionMenuIG>();
        close.btn1 = resume;
        (close.gameController, close.optionMenu, close.optionButton, close.joystick, close.crouchButton) = (controller, menu, button, joystick, crouch);
        (close.bedButtons, close.carControls, close.diffButtons, close.savedValue, close.soundHolder, close.covered) =
            (beds, car, extras, holder, sounds, covered);

        var leave = panels.BackToMenu;
        var toMenu = leave.GameObject.AddComponent<BackToMenu>();
        (toMenu.btn1, toMenu.savedValue, toMenu.soundHolder, toMenu.gameController) = (leave, holder, sounds, controller);
    }
}
