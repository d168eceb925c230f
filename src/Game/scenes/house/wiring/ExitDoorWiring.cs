using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The exit door's check on "GameController": the three extra locks, the code note's and the
/// battery's five places, Vorna's body (for Practise), the caption of a door not ready yet, and
/// every control the escape takes from the player.
/// </summary>
public sealed class ExitDoorWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons, HudCaptionParts captions,
    HudHintParts hints, SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("exit door", name);

        var door = controller.ExitDoor;
        (door.extraLock, door.extraLockHard, door.extraLockExtreme) = (Need("extraLock"), Need("extraLockHard"), Need("extraLockExtreme"));
        (door.padlockCodePL1, door.padlockCodePL2, door.padlockCodePL3, door.padlockCodePL4, door.padlockCodePL5) =
            (Need("padlockCodePL1"), Need("padlockCodePL2"), Need("padlockCodePL3"), Need("padlockCodePL4"), Need("padlockCodePL5"));
        (door.battery1, door.battery2, door.battery3, door.battery4, door.battery5) =
            (Need("battery1"), Need("battery2"), Need("battery3"), Need("battery4"), Need("battery5"));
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
