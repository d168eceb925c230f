/*
 * Fills the openDoors component of the player with the objects and clips its interactions need,
 * and connects the on-screen button to it. The path of a press runs from the button's
 * pressOpenDoor to the player's root, where openDoors acts on the door or device concerned. Three
 * helper components are added on the way, to the car's front sensor, the climb window and the
 * broken car door. The sauna and secret-door objects are the ones DevicesWiring equips, so both
 * must be given the same DeviceParts.
 */
using FiveDays.Game.Car;
using FiveDays.Game.Content;
using FiveDays.Game.Doors;
using FiveDays.Game.Player;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The player's door interaction on "Player" with every object and sound its rows reach, and the
/// open button that presses it. The car's front sensor, the broken car door and the climb window get
/// the components the open button writes to.
/// </summary>
public sealed class DoorsButtonWiring(CarParts car, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons, ClimbWindowParts window,
    DeviceParts devices, GameObject garagePort, LivingRoomParts livingRoom, GameObject microSparks, GameObject guillotine,
    GameObject crow, HudHintParts hints) : IHouseArea
{
    public void Build(House house)
    {
        // The component is requested from House.Has with the player's root, the same object that
        // pressOpenDoor is given at the end.
        var doors = House.Has<openDoors>("doors", player.Root);
        var button = buttons.OpenDoor;
        (doors.vorna, doors.gameController, doors.openDoorButton, doors.doorRay) = (vorna.Root, controller.Root, button, player.SeeRay);
        (doors.footstepScriptHolder, doors.microSparks, doors.bloodScreenHolder) = (player.Eye, microSparks, controller.Root);
        Sounds(doors);
        (doors.garageportAnimHolder, doors.needCarkeyText, doors.garageportLockedText) =
            (garagePort, hints.needCarkeyText, hints.garageportLockedText);
        // The field holds the sensor object, not the component, so adding carFrontSensor after the
        // assignment is fine.
        doors.carSensorFront = car.Sets.FrontSensor;
        car.Sets.FrontSensor.AddComponent<carFrontSensor>();
        // As with the sensor, the window object is handed over and its controller is looked up on
        // it later.
        doors.winController = window.Window;
        window.Window.AddComponent<PlayerWindowController>();
        doors.checkPcrouch = controls.Crouch;
        (doors.giljotin, doors.secretDoor, doors.secretDoorTrigger) = (guillotine, devices.SecretDoor.Door, devices.SecretDoor.Opener);
        var sauna = devices.Sauna;
        (doors.bastuSpak, doors.bastuSteam, doors.bastuBom, doors.bastuDoor, doors.bastuDoorCarv) = (sauna.Lever, sauna.Steam, sauna.Bar, sauna.Door, sauna.DoorCarve);
        (doors.noiceObjectBastu, doors.tavelspak, doors.bokhylla, doors.Crow) = (sauna.NoiseBucket, livingRoom.PaintingLever, livingRoom.Bookshelf, crow);
        car.Lids.BrokenDoor.AddComponent<destroyCarDoor>();

        // The Button is read from the same object that receives the script, so script and button
        // stay together.
        var press = button.AddComponent<pressOpenDoor>();
        (press.doorScriptHolder, press.btn1) = (player.Root, button.GetComponent<Button>());
    }

    /// <summary>
    /// All clips are fetched once while the house is built, so a door action has them ready in its
    /// fields and needs no lookup by name.
    /// </summary>
    private static void Sounds(openDoors d)
    {
        static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);
        (d.microDoor, d.fingerFan, d.giljotinLjud, d.doorLockedLjud, d.secretDoorButton) =
            (Clip(SoundNames.MicroDoor), Clip(SoundNames.FingerFan), Clip(SoundNames.GiljotinLjud), Clip(SoundNames.DoorLockedLjud), Clip(SoundNames.SecretDoorButton));
        (d.garagePortSound, d.bakluckaLocked, d.brokenCarDoor, d.switchOnOff, d.bastuBomNer) =
            (Clip(SoundNames.GaragePortSound), Clip(SoundNames.BakluckaLocked), Clip(SoundNames.BrokenCarDoor), Clip(SoundNames.SwitchOnOff), Clip(SoundNames.BastuBomNer));
        (d.bokhyllaLjud, d.crowAttack, d.burDoor, d.moveGaller) =
            (Clip(SoundNames.BokhyllaLjud), Clip(SoundNames.CrowAttack), Clip(SoundNames.BurDoor), Clip(SoundNames.MoveGaller));
    }
}
