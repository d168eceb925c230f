using FiveDays.Platform.Objects;
using static FiveDays.Game.Tests.Scenes.Presence;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// What the house ("Scene") must hold for the game's behaviours to find it: written by hand from the
/// names those behaviours look up and the tags their rays and volumes test, never read off the builders.
/// </summary>
public static class HouseInventory
{
    // The 27 falling props: the evening reset puts each back on its home spot by this plain name,
    // and its child volume raises the alarm when the piece hits a floor.
    public static readonly string[] Furniture =
    [
        "LitetBordVR", "LampaVR", "TavlaVR", "RumBVTavla", "RumBVLampa",
        "LjusstakeHall", "LjusstakeHall2", "LjusstakeCellar",
        "LitenTavla1", "LitenTavla2", "LitenTavla3",
        "TavlaSR1", "ChairSR1", "Galge", "LampaSR2", "LitetBordSR3", "TavlaSR3", "TavlaKitchen",
        "Tallrik1", "Tallrik2", "Tallrik3",
        "GallerDoor", "WoodenBox", "Pedistal", "ManikinDoll", "MetalCanOuthouse", "OldHouseTavla",
    ];

    // The carriable items: hand-model stem and world tag, in the order the drop searches them. The
    // drop template is "new" + stem, except the teddy, whose template is "Teddy" so that a dropped
    // teddy is "Teddy(Clone)" like the one the day start makes.
    public static readonly (string Stem, string Tag)[] Items =
    [
        ("avbitare", "avbitare"), ("hammare", "hammer"), ("vas", "vas"), ("safeKey", "safekey"),
        ("exitKey", "exitkey"), ("hanglockKey", "hanglockkey"), ("padlockCode", "dpadlockCode"),
        ("armborst", "armborst"), ("weaponKey", "weaponkey"), ("screwdriver", "screwdriver"),
        ("planka", "plankawalk"), ("battery", "battery"),
        ("tb1", "tb1"), ("tb2", "tb2"), ("tb3", "tb3"), ("tb4", "tb4"),
        ("vas2", "vas2"), ("playhouseKey", "playhousekey"), ("melon", "melon"), ("teddy", "teddy"),
        ("kugg1", "kugg1"), ("kugg2", "kugg2"), ("message", "message"), ("brunnsvev", "brunnsvevpickup"),
        ("oldShotgun", "shotgun"), ("gunDel1", "shotgunp1"), ("gunDel2", "shotgunp2"), ("gunDel3", "shotgunp3"),
        ("carKey", "carkey"), ("topplock", "topplock"), ("carbattery", "carbattery"), ("gascan", "gascan"),
        ("wrench", "wrench"), ("sparkplug", "sparkplug"), ("meat", "meat"), ("specialkey", "specialkey"),
        ("book", "book"), ("pepperspray", "pepperspray"), ("remote", "remotecontrol"),
        ("birdSeed", "birdseed"), ("freezeTrap", "freezetrap"),
    ];

    // Hand models beyond the catalogue: the shotgun's cartridge, the crossbow's bolt and its two
    // looks, and the shotgun model that plays the loading clips.
    public static readonly string[] ExtraHandModels = ["ammo", "arrowArmborst", "Armborstladdad", "ArmborstOladdad", "oldShotgunAnim"];

    // Names found at run time by the controller, Vorna, the traps, the hiding places and the
    // evening reset. Each must be one shown object, or the lookup takes the wrong one.
    public static readonly string[] RunTimeLookups =
    [
        "GameController", "Player", "Main Camera", "CameraShakeAnim", "VornaParent", "VornaEyes",
        .. Numbered.Names("Nav", 1, 16),
        "JoystickParent", "CrouchButtonParent", "PlayerHukarSigButton", "AllBedButtons",
        "BedCam1", "BedCam2", "BedCam3", "SoundEffects", "ObjectResetPoint", "Teddy",
        "prisonDoor", "Sprint1", "Sprint2", "Sparkle1", "Sparkle2", "Kameralampa",
        "PlankaVind", "PlankaVind2", "PlankaVind3", "CarBumper", "MotorhuvCar",
        .. Furniture,
    ];

    // Door-family leaves: each is named by the evening reset or its lock, opened by playing its own
    // clips, and read by the open ray and Vorna's door probe through its tag at rest.
    private static readonly (string[] Doors, string Tag, string[] Clips)[] DoorFamily =
    [
        (["door1", "door2", "door3", "door4", "cellarDoor", "DoorSauna"], "innerdoorClosed", ["InnerdoorOpen", "InnerdoorClose", "InnerdoorLocked"]),
        (["DoorGarageSide"], "innerdoorLocked", ["InnerdoorOpen", "InnerdoorClose", "InnerdoorLocked"]),
        (["DoorBack"], "innerdoorLocked", ["BackDoorOpen", "BackDoorClose", "BackDoorLocked"]),
        (["DoorSteel"], "steeldoorLocked", ["InnerdoorOpen", "InnerdoorClose", "InnerdoorLocked"]),
        (["playhouseDoor"], Tags.Untagged, ["InnerdoorOpen", "InnerdoorClose", "InnerdoorLocked"]),
        (["door5", "door6", "door10"], "smalldoorClosed", ["SmallDoorOpen", "SmallDoorClose", "SmallDoorLocked"]),
        (["DoorUnderStairs"], "smalldoorLocked", ["SmallDoorOpen", "SmallDoorClose", "SmallDoorLocked"]),
        (["door7", "door8", "door9"], "garde1Closed", ["Garde1Open", "Garde1Close"]),
        (["loda1", "loda2", "loda11", "loda12"], "loda1Closed", ["Loda1Open", "Loda1Close"]),
        (Numbered.Names("loda", 3, 10), "loda2Closed", ["Loda2Open", "Loda2Close"]),
        (["kylDoor"], "kylClosed", ["KylOpen", "KylClose"]),
        (Numbered.Names("kitchenDoor", 1, 4), "kitchenDoor1Closed", ["KitchenDoor1Open", "KitchenDoor1Close"]),
        (["kitchenDoor5", "kitchenDoor6"], "kitchenDoor2Closed", ["KitchenDoor2Open", "KitchenDoor2Close"]),
        (["vitrinDoor1"], "vitrindoorVRLclosed", ["VitrindoorVRLOpen", "VitrindoorVRLClose"]),
        (["vitrinDoor2"], "vitrindoorVRRclosed", ["VitrindoorVRROpen", "VitrindoorVRRClose"]),
        (["vitrinDoor3"], "vitrindoorLclosed", ["VitrindoorHallLOpen", "VitrindoorHallLClose"]),
        (["vitrinDoor4"], "vitrindoorRclosed", ["VitrindoorHallOpen", "VitrindoorHallClose"]),
        (["Baklucka"], "bakluckaLocked", ["bakluckaOpen", "bakluckaClose"]),
        (["MotorhuvCar"], "motorhuvClosed", ["motorhuvOpen", "motorhuvClose"]),
    ];

    // Places the controller moves Vorna and the player to, and the spots Vorna walks to when the
    // player hides: empty transforms referenced by the controller and her brain.
    private static readonly string[] Places =
    [
        "VornaStartPos", .. Numbered.Names("VornaStartPos", 1, 4), "VornaEndPos", "PlayerStartPos",
        "TeddyPos", "CarStartPos", "playerResetPos", "PlayerInPos", "PlayerOutPos",
        "PlayerCoffinPos", "PlayerCoffinBYPos", "PlayerCarPos",
        "bedtargetTemp1", "bedtargetTemp2", "bedtargetTemp3", "coffintargetTemp4", "coffintargetTempBY", "cartargetTemp",
    ];

    // Objects the day start shows one of (layout groups, code notes, batteries, painting-piece
    // places): all exist from the start, hidden until chosen.
    private static readonly string[] ChosenAtDayStart =
    [
        .. Numbered.Group(1, 7), .. Numbered.Group(2, 5), .. Numbered.Group(3, 6), .. Numbered.Group(4, 7), .. Numbered.Group(5, 7),
        .. Numbered.Names("padlockCodePL", 1, 5), .. Numbered.Names("battery", 1, 5),
        "tavla", "tavelBitPlace1", "tavelBitPlace2", "tavelBitPlace3",
    ];

    private static readonly RequiredObject[] Objects =
    [
        // The controller and the actors, found by name from their first update on.
        new("GameController", Active),
        new("Player", MayBeHidden, "Player", Layers.HiddenFromInteraction),
        new("Main Camera", MayBeHidden),
        new("CameraShakeAnim", MayBeHidden),
        new("VornaParent", Active, "vorna", Layers.HiddenFromSight),
        new("VornaEyes", Active),
        .. Numbered.Names("Nav", 1, 16).Select(n => new RequiredObject(n, Active)),
        // HUD parents the traps and captures hide and show; hidden while the day caption plays.
        new("JoystickParent", MayBeHidden), new("CrouchButtonParent", MayBeHidden),
        new("PlayerHukarSigButton", MayBeHidden), new("AllBedButtons", MayBeHidden),
        // Under-bed cameras, shown only while the player hides.
        new("BedCam1", MayBeHidden), new("BedCam2", MayBeHidden), new("BedCam3", MayBeHidden),
        new("SoundEffects", Active), new("ObjectResetPoint", Active),
        new("Teddy", Active, "teddy"),
        // The prison wing: the door starts open and inert, the bars loose only once the camera trap springs.
        new("prisonDoor", Active, Tags.Untagged),
        new("Sprint1", Active, Tags.Untagged), new("Sprint2", Active, Tags.Untagged),
        new("Sparkle1", MayBeHidden), new("Sparkle2", MayBeHidden), new("Kameralampa", Active),
        new("PlankaVind", Active), new("PlankaVind2", Active), new("PlankaVind3", Active),
        new("Car", Active), new("CarBumper", Active), new("SpiderPointsFrame", Active),
        // The car escape: its buttons, the volumes the car and Vorna reach, the wall it breaks and the cameras outside.
        .. new[]
        {
            "startButton", "forwardButton", "reverseButton", "carButton", "fillFuelButton", "fillFuelMeter", "fillFuealBar",
            "carFrontSensor", "carBackSensor", "motorhuvLoss", "inactivateButtons", "vornaStandCarTrigger", "carbumberTrigger",
            "CarHitTriggers", "carHitFront", "carHitRear", "camInCar", "escapeCam", "escapeCamNoVorna", "brickWallStart", "brickWallBroken",
            "brokenTextureMin", "brokenTextureMax", "dust1", "dust2", "escapeMusic",
        }.Select(n => new RequiredObject(n, MayBeHidden)),
        .. Furniture.Select(n => new RequiredObject(n, Active)),
        // The exit door and its fixed locks, read by the pick-up ray through their tags.
        new("ExitDoor", Active, "exitdoor"), new("ExitPlanks", Active, "planka"), new("ExitPadlock", Active, "hanglock"),
        new("LampaDoor1", Active), new("LampaDoor2", Active),
        // The nightmare rats (shown only in nightmare mode), told apart by the shotgun through their tags.
        new("Rat1", MayBeHidden, "rat1"), new("Rat2", MayBeHidden, "rat2"),
        // Vorna's floor probe reads these names to know she is on a stair.
        new("StairColliderC", Active, "golv"), new("Golv", Active, "golv"),
        .. DoorFamily.SelectMany(g => g.Doors.Select(d => new RequiredObject(d, Active, g.Tag))),
        .. Places.Select(n => new RequiredObject(n, MayBeHidden)),
        .. ChosenAtDayStart.Select(n => new RequiredObject(n, MayBeHidden)),
    ];

    // Surfaces the floor probes, footsteps and falling things tell apart.
    private static readonly string[] SurfaceTags = ["golv", "grus", "water", "Terrain", "resetfloor"];

    // Actors the shotgun, the volumes and the car sensors tell apart.
    private static readonly string[] ActorTags = ["Player", "vorna", "Spider", "rat1", "rat2", "crowbur", "croweat", "car"];

    // Locks, sockets and devices the pick-up ray uses a held item on. The prison door's and the bars'
    // tags are set later by the camera trap, so they are not looked for at start.
    private static readonly string[] TargetTags =
    [
        "bluekabel", "bluekabelcellar", "bluekabelvind", "planka", "plankavind", "exitdoor", "hanglock",
        "hanglockgarage", "phpadlock", "dpadlock", "batteryholder", "safedoor", "vapenskopdoor", "tavelbitar",
        "screw1", "screw2", "screwout1", "screwout2", "screwout3", "screwout4", "camera", "giljocutarea",
        "stortkugg", "brunn", "topplocksskruv", "topplockPlace", "carbatteryPlace", "fueltankPlace",
        "sparkplugPlace", "platevind", "vind2lock", "bookplace", "spak", "lockmotor", "remoteLock", "birdseedplate",
    ];

    // What the open ray acts on, in its resting state at start.
    private static readonly string[] OpenButtonTags =
    [
        "innerdoorClosed", "innerdoorLocked", "steeldoorLocked", "smalldoorClosed", "smalldoorLocked",
        "garde1Closed", "loda1Closed", "loda2Closed", "kylClosed", "kitchenDoor1Closed", "kitchenDoor2Closed",
        "vitrindoorVRLclosed", "vitrindoorVRRclosed", "vitrindoorLclosed", "vitrindoorRclosed",
        "bakluckaLocked", "motorhuvClosed", "garageport", "microdoor", "fanhurt", "window", "giljotinspak",
        "secretdoorbutton", "bastuspakOff", "bastubomUppe", "brokencardoor", "handskfack", "playersteal",
        "tavelspak", "burdoor", "gallerhole",
    ];

    // What other volumes and rays test for: the blade, the rope's end, the sauna door's bar breaker,
    // the sliding tiles, the placed crank, and the spider's nest, hatch button and steel-door target.
    private static readonly string[] DeviceTags =
    [
        "giljotinklinga", "stoprope", "bomdestroyer", "platta", "brunnsvev", "spidernest", "shootbutton", "skjutplatta",
    ];

    // Item tags present at start (a freed plank only becomes "plankawalk" when it falls).
    private static readonly string[] ItemTagsAtStart = Items.Select(i => i.Tag).Where(t => t != "plankawalk").Concat(["arrow", "ammo"]).ToArray();

    // Tags read by a ray: the pick-up ray (items, targets), the open ray and Vorna's door probe (doors,
    // devices), the floor probes (surfaces), the shotgun (actors, nest, button, target, traps), the
    // crank ray, the tile touch ray and the trap release ray. A ray skips volumes that are not ray
    // targets, so each of these must sit on a solid collider or a ray-target volume.
    private static readonly string[] RayTags =
    [
        .. Items.Select(i => i.Tag), "arrow", "ammo",
        .. TargetTags, "sprint1", "sprint2", "prisondoorlocked",
        .. OpenButtonTags, "innerdoorOpen", "smalldoorOpen", "bastudoorLocked",
        "golv", "grus", "water", "Terrain",
        "vorna", "Spider", "rat1", "rat2", "crowbur", "croweat", "spidernest", "shootbutton", "skjutplatta", "beartrap",
        "brunnsvev", "platta", "BearTrapActivated",
    ];

    private static readonly TagCount[] TagCounts =
    [
        // The engine part's bolts are counted against six exactly.
        new("topplocksskruv", 6, 6),
        // Four plain room doors, six more rooms' doors, the sauna door and the attic door rest closed.
        new("innerdoorClosed", 12),
        new("smalldoorClosed", 3), new("garde1Closed", 3), new("loda1Closed", 4), new("loda2Closed", 8),
        new("kitchenDoor1Closed", 4), new("kitchenDoor2Closed", 2),
        // Eight sliding tiles on the board (plus the hidden border cells).
        new("platta", 8),
        // One of each of the seven loose tools and keys per layout group.
        new("hammer", 5), new("avbitare", 5), new("screwdriver", 5), new("safekey", 5),
        new("weaponkey", 5), new("book", 5), new("brunnsvevpickup", 5),
        // One code note and one battery per place; each painting piece at each of the three places.
        new("dpadlockCode", 5), new("battery", 5),
        new("tb1", 3), new("tb2", 3), new("tb3", 3), new("tb4", 3),
        // Arrows: two in the weapon cabinet, one in the spider loft, one in the cell. Cartridges: two in
        // the workshop, one in the cell, two more for the finished shotgun.
        new("arrow", 4), new("ammo", 5),
    ];

    private static readonly RequiredClips[] Clips =
    [
        // The player's camera: death, hurt and the three head-bob paces.
        new("Main Camera", ClipHolder.Named, "PlayerDie", "playerHurt", "HeadBobAnimation", "HeadBobAnimation2", "HeadBobAnimation3"),
        new("Main Camera", ClipHolder.Under, "shootGun"),
        new("oldShotgunAnim", ClipHolder.Named, "Load", "OpenEmpty", "Shoot"),
        new("playerInBed", ClipHolder.Under, "PlayerInBed", "PlayerInBed2", "PlayerInBed3"),
        new("camIndoor", ClipHolder.Named, "CamInToOut"),
        new("camOutdoor", ClipHolder.Named, "CamOutToIn"),
        // Vorna's body clips, played by her brain, the weapons and the traps.
        new("VornaParent", ClipHolder.Under, "Walk", "idle", "Look", "Hit", "lookBed", "arrowHit", "freezeTrap", "pepperHit"),
        .. DoorFamily.SelectMany(g => g.Doors.Select(d => new RequiredClips(d, ClipHolder.Named, g.Clips))),
        new("prisonDoor", ClipHolder.Named, "prisondoorOpen", "prisondoorClose", "prisondoorLocked"),
        new("Sprint1", ClipHolder.Named, "sprintAnim"), new("Sprint2", ClipHolder.Named, "sprintAnim"),
        // The car's drive poses, its driver's head and its fuel cap.
        new("Car", ClipHolder.Named, "CarReverse", "CarReverse2", "CarForward", "CarEscape"),
        new("Car", ClipHolder.Under, "HeadForward", "HeadBackward"),
        new("tanklockAnim", ClipHolder.Named, "tanklockOpen", "tanklockClose"),
        // Moving parts played by reference from the locks and puzzles that open them.
        new("giljotin", ClipHolder.Named, "giljotinOn"),
        new("secretDoor", ClipHolder.Named, "SecretDoorOpenLittle", "SecretDoorOpen"),
        new("secretWall", ClipHolder.Named, "fakeWallMove"),
        new("bokhylla", ClipHolder.Named, "BookShelfMove"),
        new("garageportAnimHolder", ClipHolder.Named, "garageportOpen"),
        new("luckaAnim", ClipHolder.Named, "SpiderLuckaClose"),
        new("playHouseLucka", ClipHolder.Named, "openToyLock"),
        new("specialkeyDoor", ClipHolder.Named, "vind2DoorOpen"),
        new("specialkeyLock", ClipHolder.Named, "vind2LockOpen"),
        new("DdoorLock", ClipHolder.Named, "DlockAnim"),
        new("batterySpak", ClipHolder.Named, "BattSpakOK", "BattSpakNotOK"),
        new("lockDel1", ClipHolder.Named, "skjutPlatta"),
        new("lockDel2", ClipHolder.Named, "skjutPlattaDel1"),
        new("fan", ClipHolder.Named, "FanSpinn"),
        new("klockaRinger", ClipHolder.Named, "Klocka"),
        new("vornaOverPlayer", ClipHolder.Named, "VornaEnd"),
        // The creatures: the crow's flights and perch, the rats' run, the spider's hunt.
        new("crow", ClipHolder.Under, "FlyEat", "CrowFlyBack", "crowShootOut", "crowShootIn", "CrowIdle", "Attack"),
        new("Rat1", ClipHolder.Under, "Idle", "Run"), new("Rat2", ClipHolder.Under, "Idle", "Run"),
        new("Spider", ClipHolder.Tagged, "idle", "Walk", "attack", "die"),
        new("endScene2", ClipHolder.Under, "giljotinOn", "VornaLooking", "VornaPullGiljotin"),
        new("GameOverScene4", ClipHolder.Under, "VornaPush"),
        // Devices the rays play a clip on directly: whatever carries the tag carries the clip.
        new("safedoor", ClipHolder.Tagged, "safeDoorOpen"),
        new("vapenskopdoor", ClipHolder.Tagged, "VapenDoorOpen"),
        new("microdoor", ClipHolder.Tagged, "MicroDoorOpen"),
        new("handskfack", ClipHolder.Tagged, "handskfackOpen"),
        new("burdoor", ClipHolder.Tagged, "BurDoorOpen"),
        new("gallerhole", ClipHolder.Tagged, "GallerHole"),
        new("tavelspak", ClipHolder.Tagged, "Tavelspak"),
        new("screw1", ClipHolder.Tagged, "Screw1Open"),
        new("screw2", ClipHolder.Tagged, "Screw2Open"),
        .. Numbered.Names("screwout", 1, 4).Select(t => new RequiredClips(t, ClipHolder.Tagged, "ELscrew")),
        new("bastuspakOff", ClipHolder.Tagged, "BastuSpakOn", "BastuSpakOff"),
        new("bastubomUppe", ClipHolder.Tagged, "BastuBomNer", "BastuBomUpp"),
        new("window", ClipHolder.Tagged, "WindowOpenClose"),
        new("spak", ClipHolder.Tagged, "Spak"),
        new("batteryholder", ClipHolder.Tagged, "BatteryLockOpen"),
    ];

    private static readonly RequiredTemplate[] Templates =
    [
        // Vorna's noise marker; her next patrol destroys every copy by its tag.
        new("TempNavObjects", "noiseobject"),
        // Both the lifeless and the blown-back body, so the clean-up finds either by one copy name.
        new("VornaRagdoll"), new("vornaForceRagdoll"),
        // The crossbow's dart in flight.
        new("Arrow", "arrow"),
        new("vornaFreezedoll"),
        // The traps Vorna drops, and the arrow that falls to the floor after a hit.
        new("bearTrap", "beartrap", Clips: ["Beartrap"]), new("bearTrapOrganic", "beartrap", Clips: ["Beartrap", "BeartrapLive"]),
        new("newArrow", "arrow"),
        // What the drop button puts into the world, one per carriable item.
        .. Items.Select(i => new RequiredTemplate(i.Stem == "teddy" ? "Teddy" : "new" + i.Stem, i.Tag, Falls: true)),
        // Copies the evening reset makes of a fallen piece.
        .. Furniture.Select(n => new RequiredTemplate(n, Falls: true)),
    ];

    private static readonly RequiredParent[] Parents =
    [
        // The head pivot turns and bobs the camera; the views, rays and hands ride on the camera.
        new("CameraShakeAnim", "Player"), new("Main Camera", "CameraShakeAnim"),
        new("checkGround", "Player"), new("FallSound", "Player"),
        new("SeeRay", "Main Camera"), new("PickUpHolder", "Main Camera"), new("brunnsvevsHolder", "Main Camera"),
        // The crossbow's muzzle and the spray's nozzle ride on the view; the shot is heard where the player stands.
        new("bulletSpawn", "Main Camera"), new("spray", "Main Camera"), new("noiceDP", "Player"),
        // The freeze trap is laid from the turning body, so looking down never lays it under him.
        new("dropPoint", "Main Camera"), new("dropPointFreezeTrap", "Player"), new("spiderPlayerPosition", "Main Camera"),
        .. Items.Select(i => new RequiredParent(i.Stem, "Main Camera")),
        .. ExtraHandModels.Select(m => new RequiredParent(m, "Main Camera")),
        new("VornaEyes", "VornaParent"), new("bearTrapSP", "VornaParent"),
        // The spider's points are set in this frame's local space by code.
        new("spiderNestpos", "SpiderPointsFrame"), new("spiderStartpos", "SpiderPointsFrame"), new("foodPos", "SpiderPointsFrame"),
        // The exit door's lamps and locks belong to the door.
        new("LampaDoor1", "ExitDoor"), new("LampaDoor2", "ExitDoor"), new("ExitPlanks", "ExitDoor"), new("ExitPadlock", "ExitDoor"),
        new("extraLock", "ExitDoor"), new("extraLockHard", "ExitDoor"), new("extraLockExtreme", "ExitDoor"),
        new("MotorhuvCar", "Car"), new("Baklucka", "Car"), new("CarBumper", "Car"),
        // The car's sounds, the driver's head and the fuel cap ride with the car through its drive clips.
        new("engineStartSound", "Car"), new("engineOnSound", "Car"), new("engineOffSound", "Car"), new("carDriveForwardSound", "Car"),
        new("carReverseSound1", "Car"), new("frontCrashSound", "Car"), new("crashSoundPort", "Car"), new("backCrashSound", "Car"),
        new("fillingGasSound", "Car"), new("headAnim", "Car"), new("tanklockAnim", "Car"), new("carSensors", "Car"),
        new("Rat1", "rats"), new("Rat2", "rats"),
    ];

    // Bodies that stay put until a lock, a hit or a trap frees them: kinematic at start, so that
    // they hold still and triggers still see them move.
    private static readonly string[] KinematicObjects =
    [
        "VornaParent", "ExitPlanks", "ExitPadlock", "Bom", "prisonDoor", "Sprint1", "Sprint2",
        "PlankaVind", "PlankaVind2", "PlankaVind3", "skruvPlatta", "skruvPlattaOutside",
        "bit1", "bit2", "bit3", "bit4", "bastuBom", "doorSlide",
    ];

    // (The sliding tiles move too, but their fixed border cells share the tile tag, so the tag cannot
    // say which must carry a body.)
    private static readonly string[] KinematicTags =
    [
        "hanglockgarage", "phpadlock", "giljotinklinga", "brokencardoor", "car", "stoprope",
        "bomdestroyer", "Spider", "plankavind",
    ];

    // Where Vorna patrols, restarts and walks to when the player hides; all on foot from her start.
    private static readonly string[] Reachable =
    [
        .. Numbered.Names("Nav", 1, 16), .. Numbered.Names("VornaStartPos", 1, 4), "VornaEndPos", "PlayerStartPos",
        "bedtargetTemp1", "bedtargetTemp2", "bedtargetTemp3", "coffintargetTemp4", "coffintargetTempBY", "cartargetTemp",
    ];

    public static SceneInventory Scene { get; } = new()
    {
        SceneName = "Scene",
        Objects = Objects,
        UniqueNames = RunTimeLookups,
        Tags = [.. SurfaceTags, .. ActorTags, .. ItemTagsAtStart, .. TargetTags, .. OpenButtonTags, .. DeviceTags],
        TagCounts = TagCounts,
        RayTags = RayTags,
        Clips = Clips,
        Templates = Templates,
        Parents = Parents,
        KinematicObjects = KinematicObjects,
        KinematicTags = KinematicTags,
        WalkStart = "VornaStartPos",
        Reachable = Reachable,
        // She arrives within 5 m of a point; 6 m apart keeps every choice a walk somewhere else.
        PatrolPoints = Numbered.Names("Nav", 1, 16),
        PatrolSpacing = 6f,
        FallingProps = Furniture,
        CrawlVolumes = ["crawlHoleTrigger", "crawlVentilTrumma"],
        HidingVolumes = ["hideTrigger", "gardeTrigger"],
    };
}
