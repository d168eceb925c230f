
namespace FiveDays.Game.Items;

/// <summary>
/// The item catalogue as the inventory and the pick-up ray walk it: the tag a world item carries and
/// where its flag, hand model, drop template, name text and pick-up sound live. In the order the drop
/// button searches the hand, so the first set flag is the item held.
/// </summary>
public static class InventoryItems
{
    public static readonly IReadOnlyList<InventoryItem> All =
    [
        new("avbitare", i => ref i.haveAvbitare, i => i.avbitare, i => i.newAvbitare, i => i.AvbitarTongText, p => p.plockaUppObject),
        new("hammer", i => ref i.haveHammare, i => i.hammare, i => i.newHammare, i => i.hammerText, p => p.plockaUppObject),
        new("vas", i => ref i.havevas, i => i.vas, i => i.newvas, _ => null, p => p.plockaUppObject),
        new("safekey", i => ref i.havesafeKey, i => i.safeKey, i => i.newsafeKey, i => i.safeKeyText, p => p.plockaUppNyckel),
        new("exitkey", i => ref i.haveexitKey, i => i.exitKey, i => i.newexitKey, i => i.HusnyckelText, p => p.plockaUppNyckel),
        new("hanglockkey", i => ref i.havehanglockKey, i => i.hanglockKey, i => i.newhanglockKey, i => i.hangLockKeyText, p => p.plockaUppNyckel),
        new("dpadlockCode", i => ref i.havepadlockCode, i => i.padlockCode, i => i.newpadlockCode, i => i.padlockCodeText, p => p.plockaUppObject),
        new("armborst", i => ref i.havearmborst, i => i.armborst, i => i.newarmborst, i => i.CrossbowText, p => p.plockaUppCrossbow),
        new("weaponkey", i => ref i.haveweaponKey, i => i.weaponKey, i => i.newweaponKey, i => i.weaponKeyText, p => p.plockaUppObject),
        new("screwdriver", i => ref i.havescrewdriver, i => i.screwdriver, i => i.newscrewdriver, i => i.screwdriverText, p => p.plockaUppObject),
        new("plankawalk", i => ref i.haveplanka, i => i.planka, i => i.newplanka, i => i.plankText, p => p.plockaUppObject),
        new("battery", i => ref i.havebattery, i => i.battery, i => i.newbattery, i => i.batteryText, p => p.plockaUppObject),
        new("tb1", i => ref i.havetb1, i => i.tb1, i => i.newtb1, i => i.tavelbitText, p => p.plockaUppObject),
        new("tb2", i => ref i.havetb2, i => i.tb2, i => i.newtb2, i => i.tavelbitText, p => p.plockaUppObject),
        new("tb3", i => ref i.havetb3, i => i.tb3, i => i.newtb3, i => i.tavelbitText, p => p.plockaUppObject),
        new("tb4", i => ref i.havetb4, i => i.tb4, i => i.newtb4, i => i.tavelbitText, p => p.plockaUppObject),
        new("vas2", i => ref i.havevas2, i => i.vas2, i => i.newvas2, _ => null, p => p.plockaUppObject),
        new("playhousekey", i => ref i.haveplayhouseKey, i => i.playhouseKey, i => i.newplayhouseKey, i => i.playhouseKeyText, p => p.plockaUppNyckel),
        new("melon", i => ref i.havemelon, i => i.melon, i => i.newmelon, i => i.melonText, p => p.plockaUppObject),
        new("teddy", i => ref i.haveteddy, i => i.teddy, i => i.newteddy, i => i.teddyText, p => p.pickUpTeddy),
        new("kugg1", i => ref i.havekugg1, i => i.kugg1, i => i.newkugg1, i => i.cogwheelText, p => p.plockaUppObject),
        new("kugg2", i => ref i.havekugg2, i => i.kugg2, i => i.newkugg2, i => i.cogwheelText, p => p.plockaUppObject),
        new("message", i => ref i.havemessage, i => i.message, i => i.newmessage, _ => null, p => p.plockaUppObject),
        new("brunnsvevpickup", i => ref i.havebrunnsvev, i => i.brunnsvev, i => i.newbrunnsvev, i => i.winchhandleText, p => p.plockaUppObject),
        new("shotgun", i => ref i.haveoldShotgun, i => i.oldShotgun, i => i.newoldShotgun, i => i.ShotgunText, p => p.plockaUppObject),
        new("shotgunp1", i => ref i.havegunDel1, i => i.gunDel1, i => i.newgunDel1, i => i.PartOfShotgunText, p => p.plockaUppObject),
        new("shotgunp2", i => ref i.havegunDel2, i => i.gunDel2, i => i.newgunDel2, i => i.PartOfShotgunText, p => p.plockaUppObject),
        new("shotgunp3", i => ref i.havegunDel3, i => i.gunDel3, i => i.newgunDel3, i => i.PartOfShotgunText, p => p.plockaUppObject),
        new("carkey", i => ref i.havecarKey, i => i.carKey, i => i.newcarKey, i => i.carKeyText, p => p.plockaUppObject),
        new("topplock", i => ref i.havetopplock, i => i.topplock, i => i.newtopplock, i => i.EnginePartText, p => p.plockaUppObject),
        new("carbattery", i => ref i.havecarbattery, i => i.carbattery, i => i.newcarbattery, i => i.CarBatteryText, p => p.plockaUppObject),
        new("gascan", i => ref i.havegascan, i => i.gascan, i => i.newgascan, i => i.GasolineCanText, p => p.pickUpGascan),
        new("wrench", i => ref i.havewrench, i => i.wrench, i => i.newwrench, i => i.WrenchText, p => p.plockaUppObject),
        new("sparkplug", i => ref i.havesparkplug, i => i.sparkplug, i => i.newsparkplug, i => i.SparkPlugText, p => p.plockaUppObject),
        new("meat", i => ref i.havemeat, i => i.meat, i => i.newmeat, i => i.MeatText, p => p.plockaUppObject),
        new("specialkey", i => ref i.havespecialkey, i => i.specialkey, i => i.newspecialkey, i => i.specialKeyText, p => p.plockaUppObject),
        new("book", i => ref i.havebook, i => i.book, i => i.newbook, i => i.bookText, p => p.plockaUppObject),
        new("pepperspray", i => ref i.havepepperspray, i => i.pepperspray, i => i.newpepperspray, i => i.peppersprayText, p => p.plockaUppObject),
        new("remotecontrol", i => ref i.haveremote, i => i.remote, i => i.newremote, i => i.RemoteControlText, p => p.plockaUppObject),
        new("birdseed", i => ref i.havebirdSeed, i => i.birdSeed, i => i.newbirdSeed, i => i.BirdSeedText, p => p.plockaUppObject),
        new("freezetrap", i => ref i.havefreezeTrap, i => i.freezeTrap, i => i.newfreezeTrap, i => i.freezeTrapText, p => p.plockaUppObject),
    ];

    private static readonly Dictionary<string, InventoryItem> byTag = All.ToDictionary(i => i.Tag, StringComparer.Ordinal);

    /// <summary>The item a world object with this tag is, or null.</summary>
    public static InventoryItem? WithTag(string tag) => byTag.GetValueOrDefault(tag);
}
