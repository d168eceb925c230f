/*
 * Keeps each carriable item as a triple of fields: a flag for being in hand, the model shown
 * there, and the name of the template a drop instantiates. No logic lives here; InventoryItems.All
 * ties each triple to a world tag through ref-returning lambdas, so CheckInventory scans the flags
 * and Drop clears the one it found through the same refs. They must stay fields, since a property
 * cannot be returned by ref. A new item needs its triple here and a row in that catalogue, or
 * CheckInventory cannot find it.
 */
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Items;

/// <summary>Every carriable item's flag, hand model and drop template (the template's name), in drop-search order.</summary>
public sealed partial class InventoryController
{
    // wire cutters
    public bool haveAvbitare;
    public GameObject? avbitare;
    /// <summary>
    /// Passed to Place on a drop; while it is empty Place returns early, so the item leaves the
    /// hand and nothing appears in the world.
    /// </summary>
    public string newAvbitare = "";

    // hammer
    public bool haveHammare;
    public GameObject? hammare;
    public string newHammare = "";

    // vase
    public bool havevas;
    public GameObject? vas;
    public string newvas = "";

    // safe key
    public bool havesafeKey;
    public GameObject? safeKey;
    public string newsafeKey = "";

    // house key
    public bool haveexitKey;
    public GameObject? exitKey;
    public string newexitKey = "";

    // padlock key
    public bool havehanglockKey;
    public GameObject? hanglockKey;
    public string newhanglockKey = "";

    // padlock code
    public bool havepadlockCode;
    /// <summary>
    /// HeldNoteCard looks up its words by the object name of the active model, "padlockCode" being
    /// one entry, so that name matters as well as this reference.
    /// </summary>
    public GameObject? padlockCode;
    public string newpadlockCode = "";

    // crossbow
    public bool havearmborst;
    public GameObject? armborst;
    /// <summary>
    /// Stands for the crossbow alone; when armborstArrowOK is set, Drop places newArrow at
    /// dropPoint as a second object.
    /// </summary>
    public string newarmborst = "";

    // weapon-cabinet key
    public bool haveweaponKey;
    public GameObject? weaponKey;
    public string newweaponKey = "";

    // screwdriver
    public bool havescrewdriver;
    public GameObject? screwdriver;
    public string newscrewdriver = "";

    // plank
    public bool haveplanka;
    /// <summary>
    /// Leaves the hand in two ways: Drop puts the template into the world, while placePlankaHole
    /// hides this model and shows plankaHole instead, with no template placed.
    /// </summary>
    public GameObject? planka;
    public string newplanka = "";

    // battery
    public bool havebattery;
    public GameObject? battery;
    public string newbattery = "";

    // painting piece 1
    public bool havetb1;
    public GameObject? tb1;
    public string newtb1 = "";

    // painting piece 2
    public bool havetb2;
    public GameObject? tb2;
    public string newtb2 = "";

    // painting piece 3
    public bool havetb3;
    public GameObject? tb3;
    public string newtb3 = "";

    // painting piece 4
    public bool havetb4;
    public GameObject? tb4;
    public string newtb4 = "";

    // second vase
    public bool havevas2;
    public GameObject? vas2;
    public string newvas2 = "";

    // playhouse key
    public bool haveplayhouseKey;
    public GameObject? playhouseKey;
    public string newplayhouseKey = "";

    // melon
    public bool havemelon;
    public GameObject? melon;
    public string newmelon = "";

    // teddy
    public bool haveteddy;
    /// <summary>
    /// Drop also clears playerHaveTeddy on Vorna's EnemyAIVorna, so that second record of the teddy
    /// does not outlive the one in hand.
    /// </summary>
    public GameObject? teddy;
    public string newteddy = "";

    // cogwheel 1
    public bool havekugg1;
    public GameObject? kugg1;
    public string newkugg1 = "";

    // cogwheel 2
    public bool havekugg2;
    public GameObject? kugg2;
    public string newkugg2 = "";

    // note
    public bool havemessage;
    public GameObject? message;
    public string newmessage = "";

    // well crank
    public bool havebrunnsvev;
    public GameObject? brunnsvev;
    public string newbrunnsvev = "";

    // shotgun
    public bool haveoldShotgun;
    public GameObject? oldShotgun;
    public string newoldShotgun = "";

    // shotgun part 1
    public bool havegunDel1;
    public GameObject? gunDel1;
    public string newgunDel1 = "";

    // shotgun part 2
    public bool havegunDel2;
    public GameObject? gunDel2;
    public string newgunDel2 = "";

    // shotgun part 3
    public bool havegunDel3;
    public GameObject? gunDel3;
    public string newgunDel3 = "";

    // car key
    public bool havecarKey;
    public GameObject? carKey;
    public string newcarKey = "";

    // engine part
    public bool havetopplock;
    public GameObject? topplock;
    public string newtopplock = "";

    // car battery
    public bool havecarbattery;
    public GameObject? carbattery;
    public string newcarbattery = "";

    // petrol can
    public bool havegascan;
    public GameObject? gascan;
    public string newgascan = "";

    // wrench
    public bool havewrench;
    public GameObject? wrench;
    public string newwrench = "";

    // spark plug
    public bool havesparkplug;
    public GameObject? sparkplug;
    public string newsparkplug = "";

    // meat
    public bool havemeat;
    public GameObject? meat;
    public string newmeat = "";

    // special key
    public bool havespecialkey;
    public GameObject? specialkey;
    public string newspecialkey = "";

    // book
    public bool havebook;
    public GameObject? book;
    public string newbook = "";

    // pepper spray
    public bool havepepperspray;
    public GameObject? pepperspray;
    public string newpepperspray = "";

    // remote control
    public bool haveremote;
    public GameObject? remote;
    public string newremote = "";

    // bird seed
    public bool havebirdSeed;
    public GameObject? birdSeed;
    public string newbirdSeed = "";

    // freeze trap
    public bool havefreezeTrap;
    public GameObject? freezeTrap;
    /// <summary>
    /// Placed at dropPointFreezeTrap, where the other items use dropPoint; if that point is null
    /// nothing is placed, though the flag is already cleared.
    /// </summary>
    public string newfreezeTrap = "";
}
