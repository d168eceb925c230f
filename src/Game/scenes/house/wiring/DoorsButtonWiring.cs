using FiveDays.Game.Car;
using FiveDays.Game.Content;
using FiveDays.Game.Doors;
using FiveDays.Game.Player;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The player's door interaction on "Player" with every object and sound its rows reach, and the
/// open button that presses it. The car's front sensor, the broken car door and the climb window get
/// the components the open button writes to.
/// </summary>
public sealed class DoorsButtonWiring : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("doors", name);
        if (Need("Player") is not { } player) return;
        var doors = player.GetComponent<openDoors>() ?? player.AddComponent<openDoors>();
        if (player.GetComponent<AudioSource>() == null) player.AddComponent<AudioSource>();
        (doors.vorna, doors.gameController, doors.openDoorButton, doors.doorRay) =
            (Need("VornaParent"), Need("GameController"), Need("openDoorButton"), Need("SeeRay"));
        (doors.footstepScriptHolder, doors.microSparks, doors.bloodScreenHolder) = (Need("Main Camera"), Need("microSparks"), doors.gameController);
        Sounds(doors);
        (doors.garageportAnimHolder, doors.needCarkeyText, doors.garageportLockedText) =
            (Need("garageportAnimHolder"), Need("needCarkeyText"), Need("garageportLockedText"));
        doors.carSensorFront = Need("carFrontSensor");
        Ensure<carFrontSensor>(doors.carSensorFront);
        doors.winController = Need("window");
        Ensure<PlayerWindowController>(doors.winController);
        doors.checkPcrouch = Need("PlayerHukarSigButton");
        (doors.giljotin, doors.secretDoor, doors.secretDoorTrigger) = (Need("giljotin"), Need("secretDoor"), Need("openSecretDoorTrigger"));
        (doors.bastuSpak, doors.bastuSteam, doors.bastuBom, doors.bastuDoor) = (Need("bastuSpak"), Need("bastuSteam"), Need("bastuBom"), Need("DoorSauna"));
        doors.bastuDoorCarv = Need("bastuDoorCarv")?.GetComponent<NavMeshObstacle>();
        (doors.noiceObjectBastu, doors.tavelspak, doors.bokhylla, doors.Crow) = (Need("noiceObjectBastu"), Need("tavelspak"), Need("bokhylla"), Need("crow"));
        foreach (var broken in world.FindAllWithTag("brokencardoor")) Ensure<destroyCarDoor>(broken);

        if (Need("openDoorButton") is { } button)
        {
            var press = button.AddComponent<pressOpenDoor>();
            (press.doorScriptHolder, press.btn1) = (player, button.GetComponent<Button>());
        }
    }

    private static void Ensure<T>(GameObject? go) where T : Component, new()
    {
        if (go != null && go.GetComponent<T>() == null) go.AddComponent<T>();
    }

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
