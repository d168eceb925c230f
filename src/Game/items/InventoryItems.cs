
/*
 * Binds each item's world tag to the InventoryController fields and PickUp clip that belong to it,
 * so shared code can handle any item without a branch per item. The rows hold accessors rather
 * than values: the caller passes in the inventory or pick-up object, and the catalogue itself
 * keeps no game state. It is read in two ways, by walking All in order, as CheckInventory does to
 * find the held item, and by tag through WithTag, which uses a dictionary built once from the same
 * rows. Drop also switches on some of these tags for side effects, so a renamed tag must be
 * changed there too.
 */
namespace FiveDays.Game.Items;

/// <summary>
/// The item catalogue as the inventory and the pick-up ray walk it: the tag a world item carries and
/// where its flag, hand model, drop template, name text and pick-up sound live. In the order the drop
/// button searches the hand, so the first set flag is the item held.
/// </summary>
public static class InventoryItems
{
    /// <summary>
    /// The first three lambdas return refs, so Drop's item.Flag(this) = false clears the real
    /// field. The compiler checks only their types, so a row pairing one item's flag with another's
    /// model would still build. Order decides ties: with haveHammare and havemelon both set,
    /// CheckInventory meets "hammer" first and drops it, and the melon stays in hand until the next
    /// call. The vases and the message return null for the name text, which ShowOnlyName takes as
    /// no name to show. The clip is chosen per row: "safekey" uses plockaUppNyckel, yet "weaponkey"
    /// and "carkey" use plockaUppObject.
    /// </summary>
    public static readonly IReadOnlyList<InventoryItem> All =
    [
        new("avbitare", i => ref i.haveAvbitare, i => ref i.avbitare, i => ref i.newAvbitare, i => i.AvbitarTongText, p => p.plockaUppObject),
        new("hammer", i => ref i.haveHammare, i => ref i.hammare, i => ref i.newHammare, i => i.hammerText, p => p.plockaUppObject),
        new("vas", i => ref i.havevas, i => ref i.vas, i => ref i.newvas, _ => null, p => p.plockaUppObject),
        new("safekey", i => ref i.havesafeKey, i => ref i.safeKey, i => ref i.newsafeKey, i => i.safeKeyText, p => p.plockaUppNyckel),
        new("exitkey", i => ref i.haveexitKey, i => ref i.exitKey, i => ref i.newexitKey, i => i.HusnyckelText, p => p.plockaUppNyckel),
        new("hanglockkey", i => ref i.havehanglockKey, i => ref i.hanglockKey, i => ref i.newhanglockKey, i => i.hangLockKeyText, p => p.plockaUppNyckel),
        new("dpadlockCode", i => ref i.havepadlockCode, i => ref i.padlockCode, i => ref i.newpadlockCode, i => i.padlockCodeText, p => p.plockaUppObject),
        new("armborst", i => ref i.havearmborst, i => ref i.armborst, i => ref i.newarmborst, i => i.CrossbowText, p => p.plockaUppCrossbow),
        new("weaponkey", i => ref i.haveweaponKey, i => ref i.weaponKey, i => ref i.newweaponKey, i => i.weaponKeyText, p => p.plockaUppObject),
        new("screwdriver", i => ref i.havescrewdriver, i => ref i.screwdriver, i => ref i.newscrewdriver, i => i.screwdriverText, p => p.plockaUppObject),
        new("plankawalk", i => ref i.haveplanka, i => ref i.planka, i => ref i.newplanka, i => i.plankText, p => p.plockaUppObject),
        new("battery", i => ref i.havebattery, i => ref i.battery, i => ref i.newbattery, i => i.batteryText, p => p.plockaUppObject),
        new("tb1", i => ref i.havetb1, i => ref i.tb1, i => ref i.newtb1, i => i.tavelbitText, p => p.plockaUppObject),
        new("tb2", i => ref i.havetb2, i => ref i.tb2, i => ref i.newtb2, i => i.tavelbitText, p => p.plockaUppObject),
        new("tb3", i => ref i.havetb3, i => ref i.tb3, i => ref i.newtb3, i => i.tavelbitText, p => p.plockaUppObject),
        new("tb4", i => ref i.havetb4, i => ref i.tb4, i => ref i.newtb4, i => i.tavelbitText, p => p.plockaUppObject),
        new("vas2", i => ref i.havevas2, i => ref i.vas2, i => ref i.newvas2, _ => null, p => p.plockaUppObject),
        new("playhousekey", i => ref i.haveplayhouseKey, i => ref i.playhouseKey, i => ref i.newplayhouseKey, i => i.playhouseKeyText, p => p.plockaUppNyckel),
        new("melon", i => ref i.havemelon, i => ref i.melon, i => ref i.newmelon, i => i.melonText, p => p.plockaUppObject),
        new("teddy", i => ref i.haveteddy, i => ref i.teddy, i => ref i.newteddy, i => i.teddyText, p => p.pickUpTeddy),
        new("kugg1", i => ref i.havekugg1, i => ref i.kugg1, i => ref i.newkugg1, i => i.cogwheelText, p => p.plockaUppObject),
        new("kugg2", i => ref i.havekugg2, i => ref i.kugg2, i => ref i.newkugg2, i => i.cogwheelText, p => p.plockaUppObject),
        new("message", i => ref i.havemessage, i => ref i.message, i => ref i.newmessage, _ => null, p => p.plockaUppObject),
        new("brunnsvevpickup", i => ref i.havebrunnsvev, i => ref i.brunnsvev, i => ref i.newbrunnsvev, i => i.winchhandleText, p => p.plockaUppObject),
        new("shotgun", i => ref i.haveoldShotgun, i => ref i.oldShotgun, i => ref i.newoldShotgun, i => i.ShotgunText, p => p.plockaUppObject),
        new("shotgunp1", i => ref i.havegunDel1, i => ref i.gunDel1, i => ref i.newgunDel1, i => i.PartOfShotgunText, p => p.plockaUppObject),
        new("shotgunp2", i => ref i.havegunDel2, i => ref i.gunDel2, i => ref i.newgunDel2, i => i.PartOfShotgunText, p => p.plockaUppObject),
        new("shotgunp3", i => ref i.havegunDel3, i => ref i.gunDel3, i => ref i.newgunDel3, i => i.PartOfShotgunText, p => p.plockaUppObject),
        new("carkey", i => ref i.havecarKey, i => ref i.carKey, i => ref i.newcarKey, i => i.carKeyText, p => p.plockaUppObject),
        new("topplock", i => ref i.havetopplock, i => ref i.topplock, i => ref i.newtopplock, i => i.EnginePartText, p => p.plockaUppObject),
        new("carbattery", i => ref i.havecarbattery, i => ref i.carbattery, i => ref i.newcarbattery, i => i.CarBatteryText, p => p.plockaUppObject),
        new("gascan", i => ref i.havegascan, i => ref i.gascan, i => ref i.newgascan, i => i.GasolineCanText, p => p.pickUpGascan),
        new("wrench", i => ref i.havewrench, i => ref i.wrench, i => ref i.newwrench, i => i.WrenchText, p => p.plockaUppObject),
        new("sparkplug", i => ref i.havesparkplug, i => ref i.sparkplug, i => ref i.newsparkplug, i => i.SparkPlugText, p => p.plockaUppObject),
        new("meat", i => ref i.havemeat, i => ref i.meat, i => ref i.newmeat, i => i.MeatText, p => p.plockaUppObject),
        new("specialkey", i => ref i.havespecialkey, i => ref i.specialkey, i => ref i.newspecialkey, i => i.specialKeyText, p => p.plockaUppObject),
        new("book", i => ref i.havebook, i => ref i.book, i => ref i.newbook, i => i.bookText, p => p.plockaUppObject),
        new("pepperspray", i => ref i.havepepperspray, i => ref i.pepperspray, i => ref i.newpepperspray, i => i.peppersprayText, p => p.plockaUppObject),
        new("remotecontrol", i => ref i.haveremote, i => ref i.remote, i => ref i.newremote, i => i.RemoteControlText, p => p.plockaUppObject),
        new("birdseed", i => ref i.havebirdSeed, i => ref i.birdSeed, i => ref i.newbirdSeed, i => i.BirdSeedText, p => p.plockaUppObject),
        new("freezetrap", i => ref i.havefreezeTrap, i => ref i.freezeTrap, i => ref i.newfreezeTrap, i => i.freezeTrapText, p => p.plockaUppObject),
    ];

    /// <summary>
    /// Must stay below All: static initializers run in textual order, and above it All would still
    /// be null and ToDictionary would throw. Two rows with the same tag also make ToDictionary
    /// throw, which surfaces as a type initialization failure on first use of the class, so tags
    /// have to be unique. Matching is ordinal and therefore case-sensitive: "dpadlockCode" finds
    /// the padlock code's row, while "dpadlockcode" finds nothing. WithTag returns null for an
    /// unknown tag, so callers can test any world object's tag, but a null tag throws.
    /// </summary>
    private static readonly Dictionary<string, InventoryItem> byTag = All.ToDictionary(i => i.Tag, StringComparer.Ordinal);

    /// <summary>The item a world object with this tag is, or null.</summary>
    public static InventoryItem? WithTag(string tag) => byTag.GetValueOrDefault(tag);
}
