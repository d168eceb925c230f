using FiveDays.Game.Car;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Items;

/// <summary>
/// The one item the player carries, on the game controller: a flag, a hand model and a drop template
/// per item, the drop that puts the held item back into the world at the drop point, and the hint
/// and name texts of the HUD with the three-second timer that clears them.
/// </summary>
public sealed partial class InventoryController : Behaviour
{
    public const float HintSeconds = 3f;

    public GameObject? Vorna;
    public GameObject? gameController;

    public GameObject? pickUpButton;
    public GameObject? dropObjectButton;
    public GameObject? mittenRing;
    public GameObject? arrowButton;
    public GameObject? sprayButton;
    public GameObject? useRemoteButton;
    public GameObject? placeObjectButton;
    public GameObject? shootButton;
    public GameObject? shootRay;
    public GameObject? shootArrowRay;

    public GameObject? dropPoint;
    public GameObject? dropPointFreezeTrap;

    // The hole a plank can bridge.
    public bool placeObject;
    public bool plankaHighlighted;
    public GameObject? highlightedPlanka;
    public GameObject? highlightedPlankaTrigger;
    public GameObject? plankaHole;

    public GameObject? oldShotgunAnim;

    // The crossbow's dart: taken only onto the held crossbow, dropped with it.
    public bool haveArrow;
    public bool armborstArrowOK;
    public string newArrow = "";

    public bool textTimerOnOff;
    public float textTimer;

    /// <summary>Drops whatever is in hand at the drop point; with nothing in hand only the timer starts.</summary>
    public void CheckInventory()
    {
        Show(dropObjectButton, false);
        var held = InventoryItems.All.FirstOrDefault(item => item.Flag(this));
        if (held != null) Drop(held);
        textTimerOnOff = true;
    }

    private void Drop(InventoryItem item)
    {
        Show(item.Hand(this), false);
        item.Flag(this) = false;
        var at = item.Tag == "freezetrap" ? dropPointFreezeTrap : dropPoint;
        Place(item.DropTemplate(this), at);
        switch (item.Tag)
        {
            case "armborst":
                Show(arrowButton, false);
                Show(shootArrowRay, false);
                if (armborstArrowOK)
                {
                    Place(newArrow, dropPoint);
                    haveArrow = false;
                    armborstArrowOK = false;
                }
                break;
            case "plankawalk":
                placeObject = false;
                Show(placeObjectButton, false);
                break;
            case "teddy":
                if (Vorna?.GetComponent<EnemyAIVorna>() is { } vorna) vorna.playerHaveTeddy = false;
                break;
            case "shotgun":
                Show(shootButton, false);
                Show(shootRay, false);
                break;
            case "carkey":
                if (gameController?.GetComponent<checkTheCar>() is { } car) car.playerHaveCarKey = false;
                break;
            case "pepperspray":
                Show(sprayButton, false);
                break;
            case "remotecontrol":
                Show(useRemoteButton, false);
                break;
        }
    }

    private void Place(string template, GameObject? at)
    {
        if (at == null || template.Length == 0) return;
        Instantiate(template, at.Transform.Position, at.Transform.Rotation);
    }

    /// <summary>Hides every hint but the empty bowl's.</summary>
    public void NoText()
    {
        foreach (var hint in Hints) Show(hint, false);
    }

    /// <summary>Hides what the eye resting on an item shows: the take button, the ring, the names and the empty bowl.</summary>
    public void NoObjectText()
    {
        Show(pickUpButton, false);
        Show(mittenRing, false);
        HideNameTexts();
        Show(emptyBowlText, false);
    }

    /// <summary>The hole wants a plank: say so for three seconds.</summary>
    public void PlanktextTimer()
    {
        textTimer = 0;
        textTimerOnOff = true;
        Show(MaybeUsePlanksText, true);
    }

    /// <summary>Lays the held plank over the highlighted hole.</summary>
    public void placePlankaHole()
    {
        if (!plankaHighlighted) return;
        plankaHighlighted = false;
        Show(highlightedPlanka, false);
        Show(highlightedPlankaTrigger, false);
        Show(plankaHole, true);
        Show(planka, false);
        haveplanka = false;
        placeObject = false;
        Show(placeObjectButton, false);
        Show(dropObjectButton, false);
        Show(mittenRing, false);
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= HintSeconds) return;
        textTimerOnOff = false;
        textTimer = 0;
        NoText();
        NoObjectText();
    }

    internal static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.ActiveSelf != shown) go.SetActive(shown);
    }
}
