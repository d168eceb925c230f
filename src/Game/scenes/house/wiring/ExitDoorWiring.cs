using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The exit door's check on "GameController": the three extra locks, the code note's and the
/// battery's five places, Vorna's body (for Practise), the caption of a door not ready yet, and
/// every control the escape takes from the player.
/// </summary>
public sealed class ExitDoorWiring(
    ExitDoorParts exit, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons, HudCaptionParts captions,
    HudHintParts hints, SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var door = controller.ExitDoor;
        (door.extraLock, door.extraLockHard, door.extraLockExtreme) = (exit.Locks.Code, exit.Locks.Battery, exit.Locks.Lever);
        var (notes, batteries) = (exit.CodeNotes, exit.Batteries);
        (door.padlockCodePL1, door.padlockCodePL2, door.padlockCodePL3, door.padlockCodePL4, door.padlockCodePL5) = (notes[0], notes[1], notes[2], notes[3], notes[4]);
        (door.battery1, door.battery2, door.battery3, door.battery4, door.battery5) = (batteries[0], batteries[1], batteries[2], batteries[3], batteries[4]);
        (door.Vorna, door.VornaSkin, door.VornaBone) = (vorna.Root, vorna.Figure.Skin, vorna.Figure.Bone);
        door.VornaSenses.Add(vorna.NearTrigger);
        door.VornaSenses.Add(vorna.SeePlayerTrigger);
        door.CantopenDoorYetText = hints.CantopenDoorYetText;
        door.blackScreenTexture = captions.BlackScreen.GetComponent<Graphic>();

        (door.player, door.swipe, door.joystick, door.crouchButton) = (player.Root, controls.Swipe, controls.Joystick, controls.CrouchParent);
        (door.trapButton, door.trapBar) = (buttons.Trap, buttons.TrapBar);
        door.removeBar = buttons.RemoveBar.GetComponent<Image>();
        door.footstepScriptHolder = player.Eye;
        (door.dooropener, door.seeHolder, door.soundHolder) = (player.Root, player.PickUpHolder, sounds.Effects);
    }
}
