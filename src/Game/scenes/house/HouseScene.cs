/*
 * Assembles the whole house scene in one fixed sequence, with a shared House object passed to
 * every step. Area builders put objects in the world, and the static ones return the parts that
 * later steps need, held here in locals. Those parts are then gathered into records, the rigs, HUD
 * and templates are made, and wiring steps receive records and rigs through their constructors.
 * The order is a dependency order: the locals enforce part of it at compile time, while lookups
 * through House.Need or House.Has fail only when the scene is built.
 */
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Loop;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The house, scene "Scene", built by one recipe read top to bottom: the shells and their rooms
/// floor by floor, then the rigs, the HUD and the templates, then the wiring that connects them, and
/// last the walkable mesh over everything. A step may use what the steps above it built.
/// </summary>
public static class HouseScene
{
    public const string Name = "Scene";

    /// <summary>
    /// Drops the returned House, giving scene building the plain shape of a world in and nothing
    /// out.
    /// </summary>
    public static void Build(World world) => Assemble(world);

    /// <summary>Builds the house into the world and hands back the builders' shared state, for checks of what the recipe used.</summary>
    public static House Assemble(World world)
    {
        // Makes the root group and the shared builders at once, so each call adds another house to
        // the world it is given; call it once per world.
        var house = new House(world, SharedContent.Palette);

        // Ground floor.
        new GroundShell().Build(house);
        // Some results travel far: this door is not used again until the game-over wiring near the
        // end, so a step's return value may matter long after its own floor is done.
        var cellarDoor = GroundStairs.Build(house);
        var closet = UnderStairCloset.Build(house);
        var hall = Hall.Build(house);
        var exitLocks = ExitDoor.Build(house);
        var livingRoom = LivingRoom.Build(house);
        var batRoost = SecretRoom.Build(house);
        var sewingRoom = SewingRoom.Build(house);
        var restart1 = DiningRoom.Build(house);
        var kitchen = Kitchen.Build(house);
        var climbWindow = UtilityHall.Build(house);

        // Upper floor.
        var upperDoors = UpperShell.Build(house);
        // The upper restart spot; with the dining room's restart1 it is kept for Vorna's starts,
        // which are put together only once the cellar and garage exist too.
        var restart2 = UpperCorridor.Build(house);
        var bedroom1 = Bedroom1.Build(house);
        var bedroom2 = Bedroom2.Build(house);
        var study = Study.Build(house);
        var nursery = Nursery.Build(house);
        var bathroom = Bathroom.Build(house);
        var ventDuct = VentDuct.Build(house);
        var storage = Storage.Build(house);

        // Attic.
        new AtticShell().Build(house);
        var landing = AtticLanding.Build(house);
        var spiderLoft = SpiderLoft.Build(house);
        var prison = PrisonWing.Build(house);
        var teddyHome = LockedRoom.Build(house);

        // Cellar.
        new CellarShell().Build(house);
        var cellarHall = CellarHall.Build(house);
        var cellarDoors = CellarDoors.Build(house);
        var secretDoor = SecretTunnel.Build(house);
        var boilerRoom = BoilerRoom.Build(house);
        new Workshop().Build(house);
        var guillotineRoom = GuillotineRoom.Build(house);
        var crypt = Crypt.Build(house);
        var sauna = Sauna.Build(house);
        var rats = CellarRats.Build(house);

        // Garage.
        var garageShell = GarageShell.Build(house);
        // The garage steps hang their work on this transform, so the shell has to come first. The
        // car is layered the same way: the body is built, then the lids and seat are fitted to it.
        var garage = garageShell.Area.Transform;
        var garageDoors = GarageDoor.Build(house, garage);
        var carBody = Car.Build(house, garage);
        var carLids = CarFittings.Build(house, carBody);
        var carSeat = CarRig.Build(house, carBody);
        var garageSets = GarageSets.Build(house, garage);
        var workbench = Workbench.Build(house, garage);
        // Bundles the car with the garage door's wall and the garage sets, so the wirings that
        // deal with the car take one argument. The door's port is left out and goes to the door
        // buttons' wiring separately.
        var car = new CarParts(carBody, carLids, carSeat, garageDoors.Wall, garageSets);

        // Backyard.
        var yardGround = BackyardGround.Build(house);
        var backyard = yardGround.Area;
        var electricalBox = ElectricalBox.Build(house, backyard);
        var well = Well.Build(house, backyard);
        var playhouse = Playhouse.Build(house, backyard);
        var outhouse = Outhouse.Build(house, backyard);
        var yardCoffin = CoffinLeanTo.Build(house, backyard);
        var ravine = Ravine.Build(house, backyard);

        // Outside.
        var outside = Roof.Build(house);
        // Takes the group the roof step returned, so it cannot run before it.
        new FrontYard(outside).Build(house);

        // Matched by position: the three beds share one type, as do the two coffins, so a swapped
        // pair would still compile and attach a bed's view and Vorna spot to the wrong room.
        var hiding = new HidingParts(bedroom1.Bed, bedroom2.Bed, nursery.Bed, crypt.Coffin, yardCoffin);
        // The same care applies here: the two screw plates share a type, and so do the tile board
        // and the painting.
        var devices = new DeviceParts(bathroom.VentPlate, electricalBox.Plate, prison, landing, well, sewingRoom.TileBoard, hall.Painting, cellarDoors, closet, secretDoor, sauna);
        // List positions carry meaning, as the evening reset follows this order. Doors runs from
        // bedroom 1 at index 0 to the crypt cupboard at 9, and the kitchen's wall cupboards come
        // before its base ones. Add or reorder entries only together with the reset that reads
        // them.
        var eveningDoors = new EveningDoors(
            Doors: [upperDoors.Bedroom1, upperDoors.Bedroom2, upperDoors.Nursery, kitchen.Door, bathroom.MirrorCabinet, upperDoors.Storage,
                bedroom1.Wardrobe, bedroom2.Wardrobe, nursery.Wardrobe, crypt.Cupboard],
            Drawers: [bedroom1.Dresser, bedroom2.Dresser, study.Pedestal, nursery.Dresser, storage.Dresser, kitchen.Units.Drawers],
            Fridge: kitchen.Units.Fridge,
            KitchenCupboards: [.. kitchen.Units.WallCupboards, .. kitchen.Units.BaseCupboards],
            Cabinets: [livingRoom.CabinetLeft, livingRoom.CabinetRight, hall.CabinetLeft, hall.CabinetRight]);
        // Five places each for the note and the battery. The lists hold the objects themselves, so
        // they stay valid when the drawer step below moves some of these places under a drawer.
        var exitDoor = new ExitDoorParts(exitLocks,
            CodeNotes: [bedroom1.CodeNote, study.CodeNote, livingRoom.CodeNote, crypt.CodeNote, workbench.CodeNote],
            Batteries: [kitchen.Units.Battery, nursery.Battery, cellarHall.Battery, sewingRoom.Battery, storage.Battery]);

        // The game-over sets' sounds, on the sets the areas built.
        var gameOverSounds = GameOverSounds.Build(house, garage, garageSets, bedroom1.GameOver, guillotineRoom.GameOver, ravine.GameOver);
        // Pairs the sets with the sound holders just made for them, which is why the bedroom,
        // guillotine and ravine sets are passed twice.
        var gameOverSets = new GameOverSetParts(bedroom1.GameOver, guillotineRoom.GameOver, ravine.GameOver, gameOverSounds);

        // The player, the HUD, the game controller, the sounds and Vorna.
        var player = PlayerRig.Build(house, bedroom1.PlayerStartPos);
        // The HUD steps take only the house. Its Hud property makes the canvas on first use and
        // returns the same one afterwards, so steps that draw through it share one canvas.
        var overlays = HudOverlays.Build(house);
        var controls = HudControls.Build(house);
        var buttons = HudContextButtons.Build(house);
        var xray = HudXRay.Build(house);
        var captions = HudCaptions.Build(house);
        var panels = HudPanels.Build(house);
        var hints = HudHintTexts.Build(house);
        var names = HudNameTexts.Build(house);
        var controller = GameControllerRig.Build(house);
        var sounds = SoundHolders.Build(house, bedroom2.Bed.SoundHolder);
        // Five places gathered from the cellar hall, dining room, upper corridor and garage,
        // passed by position; this is why Vorna is built after the areas.
        var vorna = VornaRig.Build(house, new VornaStarts(cellarHall.VornaStart, restart1, restart2, cellarHall.VornaRestart, garageShell.VornaRestart));

        // Templates copied at run time, the hand models, and the desktop card that watches them.
        new NoiseTemplates().Build(house);
        new TrapTemplates().Build(house);
        new VornaBodyTemplates().Build(house);
        new ArrowTemplates().Build(house);
        new DropTemplates().Build(house);
        // The models are given the player's pick-up holder, so the player rig must exist first;
        // the result then feeds the desktop HUD and the item and weapon wirings.
        var hand = HandModels.Build(house, player.PickUpHolder);
        new HudDesktop(player, hand, controls, buttons, panels).Build(house);

        // Items laid in drawers move into them: after every area has built its furniture and items,
        // before anything is wired.
        new DrawerContents(workbench.CodeNote).Build(house);

        // Wiring: behaviours' fields filled with what the steps above built, the rigs' parts handed in.
        new PlayerWiring(player, vorna, sounds.Effects, controls).Build(house);
        // From here on, steps mostly connect existing objects. The constructor arguments show what
        // a step is handed, but it may also look things up through the house, so check its Build
        // before moving it.
        new DayWiring(player, vorna, controller, controls, buttons, captions, sounds, bedroom1, bedroom2.Bed, overlays, rats, hall, teddyHome, upperDoors).Build(house);
        new AudioWiring(vorna, sounds, hiding, climbWindow, yardGround, boilerRoom.Generator).Build(house);
        new ItemsWiring(player, hand, vorna, controller, buttons, hints, names, sounds, spiderLoft, outhouse.Crow, guillotineRoom.Cut, devices,
            new ItemTargetParts(exitLocks, ventDuct, electricalBox, boilerRoom, study, carLids, playhouse)).Build(house);
        new VornaWiring(hiding, car, spiderLoft.Spider, vorna, player, controller, controls, buttons, sounds).Build(house);
        new VornaNoiseWiring(vorna, hall).Build(house);
        new StunWiring(vorna, controller, captions, car, devices).Build(house);
        new WeaponsWiring(workbench, devices.CellarDoors, spiderLoft.Spider, rats, outhouse.Crow, hand, player, vorna, controller, buttons, sounds).Build(house);
        new SprayWiring(player, vorna, controller, buttons, hints, spiderLoft).Build(house);
        // Given nothing but the house, so unlike its neighbours its needs do not show in this
        // call.
        new DoorsWiring().Build(house);
        new DoorsButtonWiring(car, player, vorna, controller, controls, buttons, climbWindow, devices, garageDoors.Port, livingRoom, kitchen.Units.MicroSparks,
            guillotineRoom.Guillotine, outhouse.Crow.Holder, hints).Build(house);
        new DoorsResetWiring(controller, eveningDoors).Build(house);
        new XRayWiring(vorna, xray, controls).Build(house);
        new HidingWiring(hiding, car, player, vorna, controller, controls, buttons, sounds.Effects).Build(house);
        new FallWiring(player, vorna, controller, controls, buttons, climbWindow, hall.PlayerResetPos, batRoost, ravine.FallEdge, overlays, sounds).Build(house);
        new DevicesWiring(devices, player, vorna, controller, buttons, sounds.Effects, hints).Build(house);
        new EndDayWiring(bedroom1, hiding, devices.Prison, spiderLoft.Spider, player, vorna, controller, controls, buttons, captions, panels, sounds).Build(house);
        new PauseWiring(panels, hiding, vorna, controller, controls, buttons, captions).Build(house);
        new ExitDoorWiring(exitDoor, player, vorna, controller, controls, buttons, captions, hints, sounds).Build(house);
        new GameOverWiring(gameOverSets, bedroom1, cellarDoor, nursery.Cradle, car, player, vorna, controller, captions, overlays, panels, sounds).Build(house);
        new CarWiring(car, player, vorna, controller, controls, buttons, hints, sounds).Build(house);
        new TrapWiring(overlays, player, controller, controls, buttons).Build(house);
        new SpiderWiring(spiderLoft, player, vorna, controller, controls, sounds).Build(house);
        new CrowWiring(outhouse).Build(house);
        // Landing also sits inside devices; both names refer to the same record.
        new HazardsWiring(rats, batRoost, crypt.Skull, landing, nursery, outhouse, player, controller).Build(house);

        // Last, the walkable mesh over everything built.
        new WalkableMesh().Build(house);
        // By now House.Needed holds every name the steps asked for through Need, which makes it
        // complete for a check run on the result.
        return house;
    }
}
