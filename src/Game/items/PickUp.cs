using FiveDays.Game.Audio;
using FiveDays.Game.Car;
using FiveDays.Game.Enemy;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Items;

/// <summary>
/// The player's look at the house: every frame a ray from the eye decides by the tag it meets whether
/// he looks at an item he can take, a lock or socket he can use the held item on, or nothing. A press
/// of the take button takes the item (dropping the one in hand) or uses the held item on the target.
/// </summary>
public sealed partial class PickUp : Behaviour
{
    public const float Reach = 5f;

    /// <summary>The words on the take button: an item is taken, a lock or socket has the held item used on it, a door is opened.</summary>
    public const string TakeWords = "Take", UseWords = "Use", OpenWords = "Open";

    public GameObject? gameController;
    public GameObject? Vorna;
    public Transform? VornaStartPos;
    public GameObject? SeeRay;

    /// <summary>The player's own layer; inverted at start so the ray sees everything else.</summary>
    public int layerMask = 1 << Layers.HiddenFromInteraction;

    public bool playerTaken;
    public bool pickUp;
    public bool dropObject;
    public bool placeObject;
    public bool playerInPrison;
    public bool haveSeenMelonText;
    public bool kugg1OK;
    public bool kugg2OK;
    public bool oldShotgunLoaded;

    public bool textTimerOnOff;
    public float textTimer;

    public GameObject? pickUpButton;
    public GameObject? mittenRing;
    public GameObject? dropObjectButton;
    public GameObject? placeObjectButton;
    public GameObject? arrowButton;
    public GameObject? shootButton;
    public GameObject? sprayButton;
    public GameObject? useRemoteButton;
    public GameObject? shootRay;
    public GameObject? shootArrowRay;
    public GameObject? sprayParticle;

    // The crossbow in hand, its dart and its two looks.
    public GameObject? armborst;
    public GameObject? arrowArmborst;
    public GameObject? Armborstladdad;
    public GameObject? ArmborstOladdad;

    // The shotgun in hand, its animated model and the cartridge in it.
    public GameObject? oldShotgun;
    public GameObject? oldShotgunAnim;
    public GameObject? ammo;

    public GameObject? dropPoint;
    public string newArrow = "";
    public GameObject? soundHolder;

    public AudioClip? plockaUppObject;
    public AudioClip? plockaUppNyckel;
    public AudioClip? plockaUppCrossbow;
    public AudioClip? pickUpTeddy;
    public AudioClip? pickUpGascan;

    private KeyPrompt? buttonPrompt;

    private InventoryController Inventory => gameController!.GetComponent<InventoryController>()!;
    private soundEffects? Effects => soundHolder?.GetComponent<soundEffects>();

    protected override void Start() => layerMask = ~layerMask;

    protected override void Update()
    {
        RayStep();
        HintTimer();
    }

    private void RayStep()
    {
        var inventory = Inventory;
        if (playerTaken)
        {
            InventoryController.Show(pickUpButton, false);
            return;
        }
        var eye = SeeRay!.Transform;
        if (!World.GetSystem<PhysicsSystem>().Raycast(eye.Position, eye.Forward, Reach, layerMask, out var hit))
        {
            Show(pickUpButton, false);
            Show(mittenRing, false);
            inventory.NoObjectText();
            return;
        }
        var tag = hit.Tag;
        if (tag == "arrow") ArrowRule(hit);
        else if (tag == "ammo") AmmoRule(hit);
        else if (InventoryItems.WithTag(tag) is { } item) ItemRule(item, hit);
        else if (TargetRule(hit)) { }
        else if (tag == Tags.Untagged)
        {
            Show(pickUpButton, false);
            Show(mittenRing, false);
            inventory.NoObjectText();
        }
        else if (tag == "smalldoorLocked")
        {
            Show(pickUpButton, false);
            Show(inventory.RemoteControlText, false);
        }
        else inventory.NoObjectText();
    }

    /// <summary>Writes what a press will do on the take button.</summary>
    private void ButtonWords(string words)
    {
        buttonPrompt ??= pickUpButton?.Transform.Find("label")?.GameObject.GetComponent<KeyPrompt>();
        if (buttonPrompt != null) buttonPrompt.Words = words;
    }

    private void HintTimer()
    {
        if (!textTimerOnOff) return;
        // The hand's own timer hides every hint too: one started by an earlier take must not cut this newer one short.
        if (Inventory is { textTimerOnOff: true } hand && hand.textTimer > textTimer) hand.textTimer = textTimer;
        textTimer += Time.DeltaTime;
        if (textTimer <= InventoryController.HintSeconds) return;
        textTimerOnOff = false;
        textTimer = 0;
        Inventory.NoText();
    }

    private void ItemRule(InventoryItem item, RaycastHit hit)
    {
        var inventory = Inventory;
        var nameText = item.NameText(inventory);
        Show(pickUpButton, true);
        Show(mittenRing, true);
        ButtonWords(TakeWords);
        inventory.ShowOnlyName(nameText);
        if (!pickUp) return;
        pickUp = false;
        inventory.CheckInventory();
        item.Flag(inventory) = true;
        Destroy(hit.GameObject);
        Show(item.Hand(inventory), true);
        Show(dropObjectButton, true);
        Show(mittenRing, false);
        Show(nameText, false);
        Sound(item.Sound(this));
        Taken(item.Tag);
    }

    /// <summary>What some items bring with them when taken.</summary>
    private void Taken(string tag)
    {
        switch (tag)
        {
            case "armborst":
                Show(arrowButton, false);
                Show(arrowArmborst, false);
                Show(Armborstladdad, false);
                Show(ArmborstOladdad, true);
                break;
            case "melon":
                textTimer = 0;
                if (haveSeenMelonText) break;
                haveSeenMelonText = true;
                Show(Inventory.somethingInsideMelonText, true);
                textTimerOnOff = true;
                break;
            case "teddy":
                if (Vorna?.GetComponent<EnemyAIVorna>() is { } vorna) vorna.playerHaveTeddy = true;
                break;
            case "shotgun":
                TakeShotgun();
                break;
            case "carkey":
                if (gameController?.GetComponent<checkTheCar>() is { } car) car.playerHaveCarKey = true;
                break;
            case "pepperspray":
                if (sprayButton?.GetComponent<sprayPepper>() is { } spray) spray.sprayTime = false;
                Show(sprayParticle, false);
                Show(sprayButton, true);
                break;
            case "remotecontrol":
                Show(useRemoteButton, true);
                break;
        }
    }

    /// <summary>A shotgun dropped loaded comes back loaded, ready to fire; an empty one opens to show it is empty.</summary>
    private void TakeShotgun()
    {
        var anim = oldShotgunAnim?.GetComponent<Animation>();
        if (oldShotgunLoaded)
        {
            Show(ammo, true);
            anim?.Play("Load");
            Show(shootButton, true);
            Show(shootRay, true);
            Effects?.loadedPickup();
            return;
        }
        anim?.Play("OpenEmpty");
        Show(shootButton, false);
        Show(shootRay, false);
        Show(ammo, false);
        Effects?.emptyShotgun();
    }

    /// <summary>A dart goes only onto the held crossbow; a second one swaps, leaving one on the floor.</summary>
    private void ArrowRule(RaycastHit hit)
    {
        var inventory = Inventory;
        Show(pickUpButton, true);
        Show(mittenRing, true);
        ButtonWords(TakeWords);
        inventory.ShowOnlyName(inventory.TranquilizerDartText);
        if (!pickUp) return;
        pickUp = false;
        if (!inventory.havearmborst)
        {
            inventory.NoText();
            Show(inventory.NeedCrossbowText, true);
            textTimerOnOff = true;
            return;
        }
        var wasLoaded = inventory.armborstArrowOK;
        inventory.haveArrow = true;
        Destroy(hit.GameObject);
        Show(arrowButton, true);
        Show(shootArrowRay, true);
        Show(arrowArmborst, true);
        Show(Armborstladdad, true);
        Show(ArmborstOladdad, false);
        Show(mittenRing, false);
        inventory.armborstArrowOK = true;
        Show(inventory.TranquilizerDartText, false);
        Sound(plockaUppObject);
        if (!wasLoaded) Effects?.CrossbowLoad();
        else if (dropPoint != null && newArrow.Length > 0) Instantiate(newArrow, dropPoint.Transform.Position, dropPoint.Transform.Rotation);
    }

    /// <summary>A cartridge loads the held, empty shotgun.</summary>
    private void AmmoRule(RaycastHit hit)
    {
        var inventory = Inventory;
        Show(pickUpButton, true);
        Show(mittenRing, true);
        ButtonWords(TakeWords);
        inventory.ShowOnlyName(inventory.AmmoText);
        if (!pickUp) return;
        pickUp = false;
        if (!inventory.haveoldShotgun)
        {
            inventory.NoText();
            Show(inventory.NeedShotgunText, true);
            textTimerOnOff = true;
            return;
        }
        if (oldShotgunLoaded)
        {
            Show(inventory.ShotgunLoadedText, true);
            textTimerOnOff = true;
            return;
        }
        oldShotgunLoaded = true;
        Destroy(hit.GameObject);
        Show(shootButton, true);
        Show(shootRay, true);
        Show(ammo, true);
        oldShotgunAnim?.GetComponent<Animation>()?.Play("Load");
        Show(mittenRing, false);
        Show(inventory.AmmoText, false);
        Sound(plockaUppObject);
        Effects?.loadShotgun();
    }

    /// <summary>Hint X: the other hints go, X shows, and the timer hides it in three seconds.</summary>
    private void Hint(GameObject? text)
    {
        Inventory.NoText();
        Show(text, true);
        textTimer = 0;
        textTimerOnOff = true;
    }

    /// <summary>Places item I: the hand empties.</summary>
    private void Place(ItemField<bool> flag, GameObject? hand)
    {
        Show(hand, false);
        flag(Inventory) = false;
        Show(dropObjectButton, false);
    }

    private void Sound(AudioClip? clip) => Sounds.OneShot(GameObject.GetComponent<AudioSource>(), clip);

    private static void Show(GameObject? go, bool shown) => InventoryController.Show(go, shown);
}
