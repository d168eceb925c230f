/*
 * Connects the car escape: it puts behaviours on buttons, sensors, triggers and the player, and
 * fills their fields with the objects they act on. Build packs the constructor's parts into one
 * Parts record and passes it to a static method for each piece of the escape, ending with one call
 * per escape camera. The pieces work together through shared objects: the drives and both sensors
 * get the same buttons, hit triggers, engine sound and controller. Objects are looked up for their
 * Button, Image and Animation components while this runs, so those must be in place beforehand.
 */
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
public sealed class CarWiring(CarParts car, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons,
    HudHintParts hints, SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var parts = new Parts(car, player, vorna, controller, controls, buttons, hints, sounds);
        Check(parts);
        Drives(parts);
        Sensors(parts);
        Filling(parts);
        LooseParts(parts);
        foreach (var end in car.Sets.Endings) Ending(parts, end);
    }

    /// <summary>
    /// Bundles the constructor's parts so the wiring steps can be static and take one argument. The
    /// properties below are shortcuts worked out at each read; they hold no state of their own.
    /// </summary>
    private sealed record Parts(CarParts Car, PlayerParts Player, VornaParts VornaParts, GameControllerParts ControllerParts, HudParts Controls, HudButtons Buttons,
        HudHintParts Hints, SoundHolderParts Holders)
    {
        public GameObject Controller => ControllerParts.Root;
        public GameObject Vorna => VornaParts.Root;
        public GameObject Start => Buttons.Start;
        public GameObject Forward => Buttons.Forward;
        public GameObject Reverse => Buttons.Reverse;
        public GameObject GetOut => Buttons.Car;
        public GameObject Options => Controls.OptionButton;
        public CarSounds Sounds => Car.Seat.Sounds;
        public GameObject Hits => Car.Seat.HitTriggers;
        /// <summary>
        /// The exclamation mark only quiets the compiler and checks nothing: the seat's head must
        /// already carry its Animation, which both sensors receive.
        /// </summary>
        public Animation Head => Car.Seat.Head.GetComponent<Animation>()!;
    }

    private static void Check(Parts p)
    {
        // The start check is taken from the controller's parts, not added here; only its fields
        // are filled. The component added further down is startTheCar, which sits on the start
        // button and points back to the controller.
        var car = p.ControllerParts.Car;
        car.vorna = p.Vorna;
        (car.startButton, car.forwardButton, car.reverseButton, car.outOffCarButton) = (p.Start, p.Forward, p.Reverse, p.GetOut);
        (car.engineStartSound, car.engineOnSound) = (p.Sounds.EngineStart, p.Sounds.EngineOn);
        (car.canNotStartCarText, car.needCarKeyText) = (p.Hints.canNotStartCarText, p.Hints.needCarKeyText);
        var start = p.Start.AddComponent<startTheCar>();
        (start.gameController, start.btn1) = (p.Controller, p.Start.GetComponent<Button>());
    }

    private static void Drives(Parts p)
    {
        // Drive fills what both directions share, and the lines after it add what belongs to one.
        // The crash sounds run crosswise to the direction: the forward drive gets BackCrash, the
        // reverse drive FrontCrash and CrashPort, while each sensor below gets the sound of its
        // own end.
        var forward = Drive<forwardCar>(p, p.Forward);
        (forward.forwardButton, forward.carSensorFront) = (p.Forward, p.Car.Sets.FrontSensor);
        (forward.carForwardSound, forward.backCrashSound) = (p.Sounds.DriveForward, p.Sounds.BackCrash);
        (forward.escapeMusic, forward.mainMusic) = (p.Sounds.EscapeMusic, p.Holders.Music);
        var reverse = Drive<reverseCar>(p, p.Reverse);
        (reverse.reverseButton, reverse.carReverseSound1) = (p.Reverse, p.Sounds.Reverse);
        (reverse.frontCrashSound, reverse.frontCrashSound2) = (p.Sounds.FrontCrash, p.Sounds.CrashPort);
    }

    /// <summary>
    /// The fields set here are declared on CarDrive, hence the constraint on T. The component goes
    /// on the button itself, so btn1 is the Button of the same object, and the typed result lets
    /// the caller fill the fields of its own direction.
    /// </summary>
    private static T Drive<T>(Parts p, GameObject button) where T : CarDrive, new()
    {
        var drive = button.AddComponent<T>();
        (drive.carAnimation, drive.outOffCarButton, drive.engineOnSound) = (p.Car.Body.Root.GetComponent<Animation>(), p.GetOut, p.Sounds.EngineOn);
        (drive.CarHitTriggers, drive.optionButton, drive.gameController, drive.btn1) = (p.Hits, p.Options, p.Controller, button.GetComponent<Button>());
        return drive;
    }

    private static void Sensors(Parts p)
    {
        // This component is asked for through House.Has, whereas the rear one is added below. It
        // also takes the wall, dust and camera objects, since the break-out through the brick wall
        // is handled at this end.
        var front = House.Has<carFrontSensor>("car", p.Car.Sets.FrontSensor);
        (front.gameController, front.forwardButton, front.ReverseButton, front.outOffCarButton, front.optionButton) =
            (p.Controller, p.Forward, p.Reverse, p.GetOut, p.Options);
        (front.brickWallStart, front.brickWallBroken) = (p.Car.Wall.Whole, p.Car.Wall.Broken);
        (front.brokenTextureMin, front.brokenTextureMax) = (p.Car.Wall.CracksMin, p.Car.Wall.CracksMax);
        (front.camInCar, front.escapeCam, front.escapeCamNoVorna, front.vorna) = (p.Car.Seat.Camera, p.Car.Sets.EscapeCam, p.Car.Sets.EscapeCamNoVorna, p.Vorna);
        (front.dust1, front.dust2, front.headAnim) = (p.Car.Wall.Dust1, p.Car.Wall.Dust2, p.Head);
        (front.carForwardSound, front.engineOnSound) = (p.Sounds.DriveForward, p.Sounds.EngineOn);
        (front.crashSound, front.crashSoundPort) = (p.Sounds.FrontCrash, p.Sounds.CrashPort);
        (front.CarHitTriggers, front.shouldOpenDoorFirstText) = (p.Hits, p.Hints.shouldOpenDoorFirstText);

        // The rear sensor shares the buttons, hit triggers and engine sound with the front one,
        // but works on the trunk lid and the reversing sound and gets no wall or escape camera.
        var back = p.Car.Sets.BackSensor.AddComponent<carBackSensor>();
        (back.gameController, back.forwardButton, back.ReverseButton, back.outOffCarButton, back.optionButton) =
            (p.Controller, p.Forward, p.Reverse, p.GetOut, p.Options);
        (back.baklucka, back.headAnim) = (p.Car.Lids.Trunk, p.Head);
        (back.carReverseSound1, back.engineOnSound, back.crashSound) = (p.Sounds.Reverse, p.Sounds.EngineOn, p.Sounds.BackCrash);
        back.CarHitTriggers = p.Hits;
    }

    private static void Filling(Parts p)
    {
        // Filling lives on the player's root, while its button, meter and bar come from the HUD
        // and the fuel cap and sound from the car.
        var filling = p.Player.Root.AddComponent<fillingFuel>();
        (filling.gameController, filling.fillFuelButton, filling.fillFuelMeter) = (p.Controller, p.Buttons.FillFuel, p.Buttons.FuelMeter);
        filling.fillFuealBar = p.Buttons.FuelBar.GetComponent<Image>();
        (filling.doorRay, filling.pickUpButton, filling.tanklockAnim, filling.fillingGasSoundHolder) =
            (p.Player.SeeRay, p.Buttons.PickUp, p.Car.Lids.FuelCap, p.Sounds.FillingGas);
        // The press handler sits on the button but fillingFuel on the player, so it is handed the
        // player's object as its script holder.
        p.Buttons.FillFuel.AddComponent<pressFueltankButton>().brunnsVevScriptHolder = filling.GameObject;
    }

    private static void LooseParts(Parts p)
    {
        p.Car.Body.BumperTrigger.AddComponent<carbumberTrigger>();
        p.Car.Sets.HoodLoss.AddComponent<motorhuvLoss>().motorhuv = p.Car.Lids.Hood;
        p.Car.Sets.VornaStand.AddComponent<vornaStandCarTrigger>().vorna = p.Vorna;
        // The reverse button goes into the field called backButton. The get-out button is not
        // among the three this volume is given.
        var idle = p.Car.Sets.IdleButtons.AddComponent<inactivateButtons>();
        (idle.forwardButton, idle.backButton, idle.startButton) = (p.Forward, p.Reverse, p.Start);
    }

    /// <summary>The ending on one escape camera: its caption waits hidden until the car is out.</summary>
    private static void Ending(Parts p, EscapeEnding end)
    {
        // Each escape camera gets an ending of its own with its own caption, but they share the
        // controller and the hunt music's holder.
        var ending = end.Ending.AddComponent<theEndCarEscape>();
        ending.theEndText = end.TheEndText;
        ending.theEndText.SetActive(false);
        (ending.GameController, ending.VornaHuntMusicHolder) = (p.Controller, p.Holders.VornaHuntMusic);
    }
}
