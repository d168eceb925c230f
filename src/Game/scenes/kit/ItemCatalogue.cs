/*
 * Defines the carriable items once and finds them by stem. Items holds the hand-held ones in their
 * search order, All adds the dart and the shells, and a dictionary built from All serves Of. The
 * static fields depend on one another and C# initialises them from top to bottom, so the shared
 * names must stay above Items, and Items, Arrow and Ammo above All, with the dictionary last. The
 * table is built once, when the class is first used, and is not changed here afterwards.
 */
namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// The one table of carriable items: for each its stem, tag, look (and so its box) and the name the
/// player reads on it. The 41 items stand in the order the drop button searches the hands for one;
/// the crossbow's dart and the shotgun's shells stand beside them (they load a weapon, they are not
/// held on their own).
/// </summary>
public static class ItemCatalogue
{
    /// <summary>
    /// One text object is shared by the four painting pieces, so they read the same on screen
    /// although each has its own stem, tag and look. It is declared before Items because a static
    /// field used before its own initialiser has run would still be null.
    /// </summary>
    private static readonly ItemText piece = new("tavelbitText", "Painting piece");
    private static readonly ItemText cogwheel = new("cogwheelText", "Cogwheel");
    private static readonly ItemText shotgunPart = new("PartOfShotgunText", "Shotgun part");

    /// <summary>
    /// Position carries meaning here, so a new item's place in the list decides when the drop
    /// search meets it. Stem and tag are separate keys and often differ, if only in capitals: the
    /// hammer has stem "hammare" and tag "hammer", the house key "exitKey" and "exitkey". The stem
    /// also gives the drop template, so "hammare" leads to "newhammare". A null text, as on the two
    /// vases and the message, means that no name is shown.
    /// </summary>
    public static readonly IReadOnlyList<CatalogueItem> Items =
    [
        new("avbitare", "avbitare", ItemLooks.WireCutters, new("AvbitarTongText", "Wire cutters")),
        new("hammare", "hammer", ItemLooks.Hammer, new("hammerText", "Hammer")),
        new("vas", "vas", ItemLooks.BlueVase, null),
        new("safeKey", "safekey", ItemLooks.SafeKey, new("safeKeyText", "Safe key")),
        new("exitKey", "exitkey", ItemLooks.HouseKey, new("HusnyckelText", "House key")),
        new("hanglockKey", "hanglockkey", ItemLooks.PadlockKey, new("hangLockKeyText", "Padlock key")),
        new("padlockCode", "dpadlockCode", ItemLooks.CodeNote, new("padlockCodeText", "Padlock code")),
        new("armborst", "armborst", ItemLooks.Crossbow, new("CrossbowText", "Crossbow")),
        new("weaponKey", "weaponkey", ItemLooks.WeaponKey, new("weaponKeyText", "Weapon cabinet key")),
        new("screwdriver", "screwdriver", ItemLooks.Screwdriver, new("screwdriverText", "Screwdriver")),
        new("planka", "plankawalk", ItemLooks.Plank, new("plankText", "Plank")),
        new("battery", "battery", ItemLooks.Battery, new("batteryText", "Battery")),
        new("tb1", "tb1", ItemLooks.PaintingPieces[0], piece),
        new("tb2", "tb2", ItemLooks.PaintingPieces[1], piece),
        new("tb3", "tb3", ItemLooks.PaintingPieces[2], piece),
        new("tb4", "tb4", ItemLooks.PaintingPieces[3], piece),
        new("vas2", "vas2", ItemLooks.RedVase, null),
        new("playhouseKey", "playhousekey", ItemLooks.PlayhouseKey, new("playhouseKeyText", "Playhouse key")),
        new("melon", "melon", ItemLooks.Melon, new("melonText", "Melon")),
        new("teddy", "teddy", ItemLooks.Teddy, new("teddyText", "Teddy bear")),
        new("kugg1", "kugg1", ItemLooks.LargeCogwheel, cogwheel),
        new("kugg2", "kugg2", ItemLooks.SmallCogwheel, cogwheel),
        new("message", "message", ItemLooks.Note, null),
        new("brunnsvev", "brunnsvevpickup", ItemLooks.Crank, new("winchhandleText", "Crank handle")),
        new("oldShotgun", "shotgun", ItemLooks.Shotgun, new("ShotgunText", "Shotgun")),
        new("gunDel1", "shotgunp1", ItemLooks.ShotgunBarrels, shotgunPart),
        new("gunDel2", "shotgunp2", ItemLooks.ShotgunStock, shotgunPart),
        new("gunDel3", "shotgunp3", ItemLooks.ShotgunAction, shotgunPart),
        new("carKey", "carkey", ItemLooks.CarKey, new("carKeyText", "Car key")),
        new("topplock", "topplock", ItemLooks.EnginePart, new("EnginePartText", "Engine part")),
        new("carbattery", "carbattery", ItemLooks.CarBattery, new("CarBatteryText", "Car battery")),
        new("gascan", "gascan", ItemLooks.Gascan, new("GasolineCanText", "Petrol can")),
        new("wrench", "wrench", ItemLooks.Wrench, new("WrenchText", "Wrench")),
        new("sparkplug", "sparkplug", ItemLooks.SparkPlug, new("SparkPlugText", "Spark plug")),
        new("meat", "meat", ItemLooks.Meat, new("MeatText", "Meat")),
        new("specialkey", "specialkey", ItemLooks.SpecialKey, new("specialKeyText", "Special key")),
        new("book", "book", ItemLooks.Book, new("bookText", "Book")),
        new("pepperspray", "pepperspray", ItemLooks.PepperSpray, new("peppersprayText", "Pepper spray")),
        new("remote", "remotecontrol", ItemLooks.Remote, new("RemoteControlText", "Remote control")),
        new("birdSeed", "birdseed", ItemLooks.BirdSeed, new("BirdSeedText", "Bird seed")),
        new("freezeTrap", "freezetrap", ItemLooks.FreezeTrap, new("freezeTrapText", "Freeze trap")),
    ];

    /// <summary>
    /// Kept out of Items so that the drop search does not meet it, yet still part of All, so
    /// Of("arrow") finds it and its drop template is "newarrow".
    /// </summary>
    public static readonly CatalogueItem Arrow = new("arrow", "arrow", ItemLooks.Arrow, new("TranquilizerDartText", "Tranquilliser dart"));
    public static readonly CatalogueItem Ammo = new("ammo", "ammo", ItemLooks.Cartridge, new("AmmoText", "Shotgun shells"));

    /// <summary>The items and the two beside them.</summary>
    public static readonly IReadOnlyList<CatalogueItem> All = [.. Items, Arrow, Ammo];

    /// <summary>
    /// Stems must be unique across All: ToDictionary throws on a duplicate, and since this runs in
    /// the static initialiser, the whole catalogue would then be unusable. Tags are not checked.
    /// The ordinal comparison makes lookup case-sensitive, so Of("safeKey") succeeds while
    /// Of("safekey"), which is the tag, throws.
    /// </summary>
    private static readonly Dictionary<string, CatalogueItem> byStem = All.ToDictionary(i => i.Stem, StringComparer.Ordinal);

    /// <summary>The item with that stem; a stem the catalogue lacks is a fault of the scene.</summary>
    public static CatalogueItem Of(string stem) =>
        byStem.TryGetValue(stem, out var item) ? item : throw new KeyNotFoundException($"no catalogue item '{stem}'");
}
