/*
 * Holds the text keys by which callers ask for a sound. SoundLibrary looks a key up in a table
 * built from the recipes' own names, and hands the same text to its seeding, so a key picks both
 * the recipe and the random source it is built with. Numbered variants sit in lists, and GetList
 * finds a list by its stem in Lists, then resolves each entry through Get. Static fields are
 * initialised in textual order, so Lists must stay below the lists it collects or it would capture
 * nulls. Nothing here checks that a recipe exists: for a missing one, Get throws and Find returns
 * null.
 */
namespace FiveDays.Game.Content;

/// <summary>
/// Names of every synthesised clip, as the scene's sound holders and voices know them. Lists
/// (footstep sets, Vorna's lines) are numbered names; <see cref="SoundNames.Lists"/> holds them.
/// </summary>
public static class SoundNames
{
    // The central holder's effects.
    public const string PCaught = "PCaught";
    /// <summary>
    /// Names that share a beginning have no link in the library. "PCaughtNightmare" needs its own
    /// recipe and gets its own seed, and a lookup never falls back to the shorter "PCaught".
    /// </summary>
    public const string PCaughtNightmare = "PCaughtNightmare";
    /// <summary>
    /// A const is copied into the calling code when that code is compiled. After a change of value,
    /// every assembly that uses it has to be rebuilt, or it goes on asking for the old key.
    /// </summary>
    public const string ExitDoorOpen = "exitDoorOpen";
    public const string PlayerHit = "playerHit";
    public const string HukaSig = "hukaSig";
    public const string Stand = "stand";
    public const string BedNer = "bedNer";
    public const string BedUpp = "bedUpp";
    public const string Manakin = "manakin";
    public const string CrossbowShoot = "crossbowShoot";
    public const string CrossbowLoad = "crossbowLoad";
    public const string InCoffin = "inCoffin";
    /// <summary>
    /// The capital O belongs to the key, unlike the small i of "inCoffin". The recipe table
    /// compares strings by exact case, so "outCoffin" would be a different key.
    /// </summary>
    public const string OutCoffin = "OutCoffin";
    public const string LandSound = "landSound";
    public const string LandBRSound = "landBRSound";
    public const string FallFloor = "fallFloor";
    public const string PlaceTavelbit = "placeTavelbit";
    /// <summary>
    /// Changing the text of a key can change how the clip sounds even when its recipe stays as it
    /// is, because SoundLibrary.Make derives the random seed from the library's seed and this name.
    /// Renaming only the C# identifier leaves the samples alone.
    /// </summary>
    public const string GunShot = "gunShot";
    public const string InCar = "inCar";
    public const string OutCar = "outCar";
    public const string ShotgunLoad = "shotgunLoad";
    public const string ShotgunEmpty = "shotgunEmpty";
    public const string PickUpLoaded = "pickUpLoaded";
    public const string RemoteSound = "remoteSound";

    // Other holders and one-off sounds.
    public const string SpiderSee = "spiderSee";
    /// <summary>
    /// The case differs inside this small group: "spiderSee" starts small, this key and "SpiderDie"
    /// with a capital. Keys therefore can't be put together from a pattern; use the constants.
    /// </summary>
    public const string SpiderAttack = "SpiderAttack";
    public const string SpiderDie = "SpiderDie";
    public const string Skratt = "skratt";
    public const string VornaSound = "VornaSound";
    public const string Smack = "smack";
    public const string Sword = "sword";
    public const string Pain = "pain";
    public const string Die = "die";
    public const string KnappLjud = "knappLjud";
    public const string Buttonclick = "buttonclick";
    public const string BearTrap = "bearTrap";
    /// <summary>
    /// The digit is plain text, not an index into a list. Lists has no "sound" stem, so
    /// GetList("sound") throws KeyNotFoundException; ask for this clip by its full name.
    /// </summary>
    public const string Sound2 = "sound2";
    public const string StartText = "startText";
    public const string IceBreak = "iceBreak";
    public const string GeneratorStart = "generatorStart";
    public const string PlayerEnd = "playerEnd";
    public const string LockPlaced = "lockPlaced";
    public const string Plaskljud = "plaskljud";
    public const string KliverUrBed = "kliverUrBed";
    public const string BodyFall = "bodyFall";

    // Things that fall and make a noise Vorna hears, and the clock.
    public const string ObjectFallCeramic = "objectFallCeramic";
    public const string ObjectFallWood = "objectFallWood";
    public const string ObjectFallMetal = "objectFallMetal";
    public const string ObjectFallBox = "objectFallBox";
    public const string ObjectFallPlanks = "objectFallPlanks";
    /// <summary>
    /// Numbered like the footstep names but not entered in Lists, so GetList("objectFallPainting")
    /// throws. Code that wants either of the two has to choose between the constants itself.
    /// </summary>
    public const string ObjectFallPainting1 = "objectFallPainting1";
    public const string ObjectFallPainting2 = "objectFallPainting2";
    public const string ArrowFall = "arrowFall";
    public const string FloorCreak = "floorCreak";
    public const string Klockljud = "klockljud";
    public const string BoxLjud = "boxLjud";

    // Picking up and using items.
    public const string PlockaUppObject = "plockaUppObject";
    public const string PlockaUppNyckel = "plockaUppNyckel";
    public const string PlockaUppCrossbow = "plockaUppCrossbow";
    public const string PickUpTeddy = "pickUpTeddy";
    public const string PickUpGascan = "pickUpGascan";
    public const string PickUpVase = "pickUpVase";
    public const string KlippKabel = "klippKabel";
    public const string TaBortPlanka = "taBortPlanka";
    /// <summary>
    /// A separate key from "doorLockedLjud" in the doors group. Similar sounds need distinct texts,
    /// since BuildTable throws when two recipes carry the same name, and as that happens in a
    /// static initialiser it makes the whole SoundLibrary type unusable, not just the one clip.
    /// </summary>
    public const string DoorLocked = "doorLocked";
    /// <summary>
    /// The doubled "door" is in the key's text as well as in the identifier. Any other spelling
    /// here must also be the recipe's name, or Get throws.
    /// </summary>
    public const string SafeDoordoorLocked = "safeDoordoorLocked";
    public const string SafeDoorOpen = "safeDoorOpen";
    public const string VapenDoorOpen = "vapenDoorOpen";
    public const string HitCam = "hitCam";
    public const string PlaceBattery = "placeBattery";
    public const string Placebrunnsvev = "placebrunnsvev";
    public const string PlaceMelon = "placeMelon";
    public const string DrarIspak = "drarIspak";
    public const string MeatPlate = "meatPlate";
    public const string Vind2Dooropen = "vind2Dooropen";
    public const string Vind2Lockopen = "vind2Lockopen";
    public const string Skruva = "skruva";
    public const string FillSeed = "fillSeed";
    public const string PlaceObjectSound = "placeObjectSound";

    // The open button's devices.
    public const string MicroDoor = "microDoor";
    public const string FingerFan = "fingerFan";
    public const string GiljotinLjud = "giljotinLjud";
    public const string SecretDoorButton = "secretDoorButton";
    public const string GaragePortSound = "garagePortSound";
    public const string BakluckaLocked = "bakluckaLocked";
    public const string BrokenCarDoor = "brokenCarDoor";
    public const string SwitchOnOff = "switchOnOff";
    public const string BastuBomNer = "bastuBomNer";
    public const string BokhyllaLjud = "bokhyllaLjud";
    public const string CrowAttack = "crowAttack";
    public const string BurDoor = "burDoor";
    public const string MoveGaller = "moveGaller";

    // Doors.
    public const string DoorOpen = "doorOpen";
    public const string DoorClose = "doorClose";
    public const string DoorLockedLjud = "doorLockedLjud";
    public const string DoorUnLockedLjud = "doorUnLockedLjud";
    public const string DoorLjud = "doorLjud";
    public const string DoorLjud2 = "doorLjud2";
    public const string KylDoorLjud = "kylDoorLjud";
    public const string DrawerLjud = "drawerLjud";
    public const string VitrinDoorLjud = "vitrinDoorLjud";
    public const string GardeDoorsOpen = "gardeDoorsOpen";
    public const string GardeDoorsClose = "gardeDoorsClose";
    public const string PrisonDoorOpen = "prisonDoorOpen";
    public const string PrisonDoorClose = "prisonDoorClose";

    // Traps, devices and creatures.
    public const string TryckplattaLjud = "tryckplattaLjud";
    public const string FlyttaPlatta = "flyttaPlatta";
    public const string UnlockLjud = "unlockLjud";
    public const string Pipljud = "pipljud";
    public const string FreezeSound = "freezeSound";
    /// <summary>
    /// The spelling varies between neighbours: "Beartrap" here, "bearTrap" in the next key,
    /// "Beartrap" again inside "removeBeartrapSound". Each has to match its recipe letter for
    /// letter.
    /// </summary>
    public const string BeartrapOnFloor = "BeartrapOnFloor";
    public const string BearTrapSnap = "bearTrapSnap";
    public const string RemoveBeartrapSound = "removeBeartrapSound";
    public const string RemoveBeartrapOrganicSound = "removeBeartrapOrganicSound";
    public const string GuillotineCut = "guillotineCut";
    public const string CrowShootLjud = "crowShootLjud";
    public const string RatNoise = "ratNoise";
    /// <summary>
    /// The first of this pair has no digit, whereas the entries in Lists count from 1. Adding a
    /// number to the stem would give "ratNoise1", which is not declared here.
    /// </summary>
    public const string RatNoise2 = "ratNoise2";
    public const string LockSound = "lockSound";
    public const string ManiacHurt = "maniacHurt";
    public const string ManiacFreezed = "maniacFreezed";
    public const string ManiacScream = "maniacScream";

    // The car.
    public const string EngineStartSound = "engineStartSound";
    public const string EngineOffSound = "engineOffSound";
    public const string CarForwardSound = "carForwardSound";
    public const string CarReverseSound = "carReverseSound";
    public const string CarCrashSound = "carCrashSound";
    public const string CrashSound = "crashSound";
    public const string FrontCrashSound = "frontCrashSound";
    public const string BackCrashSound = "backCrashSound";
    public const string CrashSoundPort = "crashSoundPort";

    // Music (loops).
    public const string Music = "music";
    /// <summary>
    /// Standing in this group does not make a clip loop. SoundLibrary.IsLoop reads the recipe's
    /// Loops flag, and for a name without a recipe it returns false instead of throwing, so a
    /// misspelt loop passes for a one-shot there.
    /// </summary>
    public const string MusicNightmare = "musicNightmare";
    public const string VornaHuntMusic = "vornaHuntMusic";
    public const string TeddyMusic = "teddyMusic";
    public const string HuntingMusic = "huntingMusic";
    /// <summary>
    /// The order of the constants has no effect on the order of synthesis. GenerateAll goes by the
    /// recipes' Seconds, longest first: a 60 s clip is started before a 2 s one, wherever their
    /// names stand here.
    /// </summary>
    public const string FightQuelithMusic = "fightQuelithMusic";
    public const string HeadHuntMusic = "headHuntMusic";
    public const string ScreenSound = "screenSound";
    public const string EndMusic = "endMusic";
    public const string EscapeMusic = "escapeMusic";

    // Ambience and running machines (loops).
    public const string NightSound = "nightSound";
    public const string Crickets = "crickets";
    /// <summary>
    /// Within one library a key stands for one cached AudioClip, so all who ask for it share the
    /// same samples. A variant that should sound different needs a key and a recipe of its own.
    /// </summary>
    public const string BackgroundIndoor = "backgroundIndoor";
    public const string BackgroundOutdoor = "backgroundOutdoor";
    public const string BackgroundCellar = "backgroundCellar";
    public const string ForestSound = "forestSound";
    public const string VindSound = "vindSound";
    public const string ClockTick = "clockTick";
    public const string FallWindSound = "fallWindSound";
    public const string GeneratorRun = "generatorRun";
    public const string EngineOnSound = "engineOnSound";
    public const string SpraySound = "spraySound";
    public const string FillingGas = "fillingGas";
    public const string VevLjud = "vevLjud";
    public const string BreathSlow = "breathSlow";
    public const string BreathFast = "breathFast";
    /// <summary>
    /// A single clip, unlike the footstep lists below: fetch it with Get, since GetList finds no
    /// such stem and throws.
    /// </summary>
    public const string ManiacFootstepsWalk = "maniacFootstepsWalk";
    public const string ManiacFootstepsFollow = "maniacFootstepsFollow";

    // Music that plays once: the book piece.
    public const string BookMusic = "bookMusic";

    /// <summary>Vorna's murmured lines, one chosen at random.</summary>
    public static readonly IReadOnlyList<string> Glaugh = ["Glaugh1", "Glaugh2", "Glaugh3"];

    /// <summary>Vorna's steps on the house floors.</summary>
    public static readonly IReadOnlyList<string> FootstepVorna = ["footstepVorna1", "footstepVorna2", "footstepVorna3", "footstepVorna4"];

    /// <summary>Vorna's steps on gravel.</summary>
    public static readonly IReadOnlyList<string> FootstepGrusVorna = ["footstepGrusVorna1", "footstepGrusVorna2", "footstepGrusVorna3", "footstepGrusVorna4"];

    /// <summary>The player's steps on the house floors.</summary>
    public static readonly IReadOnlyList<string> FootstepConcrete = ["footstepConcrete1", "footstepConcrete2", "footstepConcrete3", "footstepConcrete4"];

    /// <summary>The player's steps in nightmare mode (sticky floors).</summary>
    public static readonly IReadOnlyList<string> FootstepConcreteSticky = ["footstepConcreteSticky1", "footstepConcreteSticky2", "footstepConcreteSticky3", "footstepConcreteSticky4"];

    /// <summary>The player's steps on gravel.</summary>
    public static readonly IReadOnlyList<string> FootstepGrus = ["footstepGrus1", "footstepGrus2", "footstepGrus3", "footstepGrus4"];

    /// <summary>The player's steps in water.</summary>
    public static readonly IReadOnlyList<string> FootstepWater = ["footstepWater1", "footstepWater2", "footstepWater3", "footstepWater4"];

    /// <summary>Steps on bare wooden boards.</summary>
    public static readonly IReadOnlyList<string> FootstepWood = ["footstepWood1", "footstepWood2", "footstepWood3", "footstepWood4"];

    /// <summary>Steps on grass.</summary>
    public static readonly IReadOnlyList<string> FootstepGrass = ["footstepGrass1", "footstepGrass2", "footstepGrass3", "footstepGrass4"];

    /// <summary>Every numbered list by its stem (the field name the holders use).</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> Lists = new Dictionary<string, IReadOnlyList<string>>
    {
        ["Glaugh"] = Glaugh,
        ["footstepVorna"] = FootstepVorna,
        ["footstepGrusVorna"] = FootstepGrusVorna,
        ["footstepConcrete"] = FootstepConcrete,
        ["footstepConcreteSticky"] = FootstepConcreteSticky,
        ["footstepGrus"] = FootstepGrus,
        ["footstepWater"] = FootstepWater,
        ["footstepWood"] = FootstepWood,
        ["footstepGrass"] = FootstepGrass,
    };
}
