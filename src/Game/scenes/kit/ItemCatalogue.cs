namespace FiveDays.Game.Scenes.Kit;

/// <summary>The 41 carriable items in the order the drop button searches the hands for one.</summary>
public static class ItemCatalogue
{
    public static readonly IReadOnlyList<CatalogueItem> Items =
    [
        new("avbitare", "avbitare"), new("hammare", "hammer"), new("vas", "vas"), new("safeKey", "safekey"),
        new("exitKey", "exitkey"), new("hanglockKey", "hanglockkey"), new("padlockCode", "dpadlockCode"),
        new("armborst", "armborst"), new("weaponKey", "weaponkey"), new("screwdriver", "screwdriver"),
        new("planka", "plankawalk"), new("battery", "battery"),
        new("tb1", "tb1"), new("tb2", "tb2"), new("tb3", "tb3"), new("tb4", "tb4"),
        new("vas2", "vas2"), new("playhouseKey", "playhousekey"), new("melon", "melon"), new("teddy", "teddy"),
        new("kugg1", "kugg1"), new("kugg2", "kugg2"), new("message", "message"), new("brunnsvev", "brunnsvevpickup"),
        new("oldShotgun", "shotgun"), new("gunDel1", "shotgunp1"), new("gunDel2", "shotgunp2"), new("gunDel3", "shotgunp3"),
        new("carKey", "carkey"), new("topplock", "topplock"), new("carbattery", "carbattery"), new("gascan", "gascan"),
        new("wrench", "wrench"), new("sparkplug", "sparkplug"), new("meat", "meat"), new("specialkey", "specialkey"),
        new("book", "book"), new("pepperspray", "pepperspray"), new("remote", "remotecontrol"),
        new("birdSeed", "birdseed"), new("freezeTrap", "freezetrap"),
    ];
}
