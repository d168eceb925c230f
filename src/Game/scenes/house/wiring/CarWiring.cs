using FiveDays.Game.Car;
using FiveDays.Game.Flow;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The car escape gets its components and what they work on: the start check on "GameController",
/// the start and drive buttons, the sensors at the door line and the rear wall, the fuel filler on
/// the player with its hold button, the pieces the car loses (the broken door has its own from the door wiring), Vorna's spot beside it, the volume
/// round it that keeps the driving buttons away from a player on foot, and the ending on both
/// escape cameras. A part the house lacks is a fault of the house.
/// </summary>
public sealed class CarWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("car", name);
        var parts = new Parts(Need, player, vorna, controller, controls, buttons);
        Check(parts);
        Drives(parts);
        Sensors(parts);
        Filling(parts);
        LooseParts(parts);
        foreach (var end in world.AllObjects.Where(o => o.Name == nameof(theEndCarEscape)).ToList()) Ending(parts, end);
    }

    private sealed record Parts(Func<string, GameObject> Need, PlayerParts Player, VornaParts VornaParts, GameControllerParts ControllerParts, HudParts Controls, HudButtons Buttons)
    {
        public GameObject Controller => ControllerParts.Root;
        public GameObject Vorna => VornaParts.Root;
        public GameObject Start => Buttons.Start;
        public GameObject Forward => Buttons.Forward;
        public GameObject Reverse => Buttons.Reverse;
        public GameObject GetOut => Buttons.Car;
        public GameObject Options => Controls.OptionButton;
        public GameObject Hits => Need("CarHitTriggers");
        public Animation Head => Need("headAnim").GetComponent<Animation>()!;
    }

    private static void Check(Parts p)
    {
        var car = p.ControllerParts.Car;
        car.vorna = p.Vorna;
        (car.startButton, car.forwardButton, car.reverseButton, car.outOffCarButton) = (p.Start, p.Forward, p.Reverse, p.GetOut);
        (car.engineStartSound, car.engineOnSound) = (p.Need("engineStartSound"), p.Need("engineOnSound"));
        (car.canNotStartCarText, car.needCarKeyText) = (p.Need("canNotStartCarText"), p.Need("needCarKeyText"));
        var start = p.Start.AddComponent<startTheCar>();
        (start.gameController, start.btn1) = (p.Controller, p.Start.GetComponent<Button>());
    }

    private static void Drives(Parts p)
    {
        var forward = Drive<forwardCar>(p, p.Forward);
        (forward.forwardButton, forward.carSensorFront) = (p.Forward, p.Need("carFrontSensor"));
        (forward.carForwardSound, forward.backCrashSound) = (p.Need("carDriveForwardSound"), p.Need("backCrashSound"));
        (forward.escapeMusic, forward.mainMusic) = (p.Need("escapeMusic"), p.Need("musicHolder"));
        var reverse = Drive<reverseCar>(p, p.Reverse);
        (reverse.reverseButton, reverse.carReverseSound1) = (p.Reverse, p.Need("carReverseSound1"));
        (reverse.frontCrashSound, reverse.frontCrashSound2) = (p.Need("frontCrashSound"), p.Need("crashSoundPort"));
    }

    private static T Drive<T>(Parts p, GameObject button) where T : CarDrive, new()
    {
        var drive = button.AddComponent<T>();
        (drive.carAnimation, drive.outOffCarButton, drive.engineOnSound) = (p.Need("Car").GetComponent<Animation>(), p.GetOut, p.Need("engineOnSound"));
        (drive.CarHitTriggers, drive.optionButton, drive.gameController, drive.btn1) = (p.Hits, p.Options, p.Controller, button.GetComponent<Button>());
        return drive;
    }

    private static void Sensors(Parts p)
    {
        var frontObject = p.Need("carFrontSensor");
        var front = House.Has<carFrontSensor>("car", frontObject);
        (front.gameController, front.forwardButton, front.ReverseButton, front.outOffCarButton, front.optionButton) =
            (p.Controller, p.Forward, p.Reverse, p.GetOut, p.Options);
        (front.brickWallStart, front.brickWallBroken) = (p.Need("brickWallStart"), p.Need("brickWallBroken"));
        (front.brokenTextureMin, front.brokenTextureMax) = (p.Need("brokenTextureMin"), p.Need("brokenTextureMax"));
        (front.camInCar, front.escapeCam, front.escapeCamNoVorna, front.vorna) = (p.Need("camInCar"), p.Need("escapeCam"), p.Need("escapeCamNoVorna"), p.Vorna);
        (front.dust1, front.dust2, front.headAnim) = (p.Need("dust1"), p.Need("dust2"), p.Head);
        (front.carForwardSound, front.engineOnSound) = (p.Need("carDriveForwardSound"), p.Need("engineOnSound"));
        (front.crashSound, front.crashSoundPort) = (p.Need("frontCrashSound"), p.Need("crashSoundPort"));
        (front.CarHitTriggers, front.shouldOpenDoorFirstText) = (p.Hits, p.Need("shouldOpenDoorFirstText"));

        var back = p.Need("carBackSensor").AddComponent<carBackSensor>();
        (back.gameController, back.forwardButton, back.ReverseButton, back.outOffCarButton, back.optionButton) =
            (p.Controller, p.Forward, p.Reverse, p.GetOut, p.Options);
        (back.baklucka, back.headAnim) = (p.Need("Baklucka"), p.Head);
        (back.carReverseSound1, back.engineOnSound, back.crashSound) = (p.Need("carReverseSound1"), p.Need("engineOnSound"), p.Need("backCrashSound"));
        back.CarHitTriggers = p.Hits;
    }

    private static void Filling(Parts p)
    {
        var filling = p.Player.Root.AddComponent<fillingFuel>();
        (filling.gameController, filling.fillFuelButton, filling.fillFuelMeter) = (p.Controller, p.Buttons.FillFuel, p.Buttons.FuelMeter);
        filling.fillFuealBar = p.Buttons.FuelBar.GetComponent<Image>();
        (filling.doorRay, filling.pickUpButton, filling.tanklockAnim, filling.fillingGasSoundHolder) =
            (p.Player.SeeRay, p.Buttons.PickUp, p.Need("tanklockAnim"), p.Need("fillingGasSound"));
        p.Buttons.FillFuel.AddComponent<pressFueltankButton>().brunnsVevScriptHolder = filling.GameObject;
    }

    private static void LooseParts(Parts p)
    {
        p.Need("carbumberTrigger").AddComponent<carbumberTrigger>();
        p.Need("motorhuvLoss").AddComponent<motorhuvLoss>().motorhuv = p.Need("MotorhuvCar");
        p.Need("vornaStandCarTrigger").AddComponent<vornaStandCarTrigger>().vorna = p.Vorna;
        var idle = p.Need("inactivateButtons").AddComponent<inactivateButtons>();
        (idle.forwardButton, idle.backButton, idle.startButton) = (p.Forward, p.Reverse, p.Start);
    }

    /// <summary>The ending on one escape camera: its caption waits hidden until the car is out.</summary>
    private static void Ending(Parts p, GameObject end)
    {
        var ending = end.AddComponent<theEndCarEscape>();
        ending.theEndText = end.Transform.Find("theEndText")?.GameObject ?? throw new InvalidOperationException($"car: '{end.Name}' has no 'theEndText'");
        ending.theEndText.SetActive(false);
        (ending.GameController, ending.VornaHuntMusicHolder) = (p.Controller, p.Need("vornaHuntMusicHolder"));
    }
}
