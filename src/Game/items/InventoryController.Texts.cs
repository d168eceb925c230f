using FiveDays.Platform.Objects;

namespace FiveDays.Game.Items;

/// <summary>The hint texts (what is missing) and the item name texts (what the eye rests on) of the HUD.</summary>
public sealed partial class InventoryController
{
    // Hints, shown for three seconds.
    public GameObject? NeedShotgunText;
    public GameObject? NeedhangLockKeyText;
    public GameObject? NeedpadlockCodeText;
    public GameObject? NeedhammerText;
    public GameObject? NeedsafeKeyText;
    public GameObject? NeedAvbitarTongText;
    public GameObject? NeedHusnyckelText;
    public GameObject? NeedCrossbowText;
    public GameObject? NeedweaponKeyText;
    public GameObject? NeedscrewdriverText;
    public GameObject? NeedbatteryText;
    public GameObject? NeedplayhouseKeyText;
    public GameObject? cutThingsHereText;
    public GameObject? NeedWinchhandleText;
    public GameObject? NeedFindSwitchText;
    public GameObject? missinTavelbitarText;
    public GameObject? NeedcarKeyText;
    public GameObject? NeedCarBatteryText;
    public GameObject? NeedSparkPlugText;
    public GameObject? emptyPlateText;
    public GameObject? emptyBowlText;
    public GameObject? NeedEnginePartText;
    public GameObject? NeedWrenchText;
    public GameObject? NeedGasolineText;
    public GameObject? NeedSpecialKeyText;
    public GameObject? NeedRemoteControlText;
    public GameObject? CantopenDoorYetText;
    public GameObject? SomethingMissingHereText;
    public GameObject? somethingInsideMelonText;
    public GameObject? ShotgunLoadedText;
    public GameObject? MaybePutSomethingHereText;
    public GameObject? MaybeUsePlanksText;

    // Item names, shown while the ray rests on the item.
    public GameObject? AvbitarTongText;
    public GameObject? hammerText;
    public GameObject? safeKeyText;
    public GameObject? HusnyckelText;
    public GameObject? hangLockKeyText;
    public GameObject? padlockCodeText;
    public GameObject? CrossbowText;
    public GameObject? weaponKeyText;
    public GameObject? screwdriverText;
    public GameObject? plankText;
    public GameObject? batteryText;
    public GameObject? tavelbitText;
    public GameObject? playhouseKeyText;
    public GameObject? melonText;
    public GameObject? teddyText;
    public GameObject? cogwheelText;
    public GameObject? winchhandleText;
    public GameObject? ShotgunText;
    public GameObject? PartOfShotgunText;
    public GameObject? carKeyText;
    public GameObject? EnginePartText;
    public GameObject? CarBatteryText;
    public GameObject? GasolineCanText;
    public GameObject? WrenchText;
    public GameObject? SparkPlugText;
    public GameObject? MeatText;
    public GameObject? specialKeyText;
    public GameObject? bookText;
    public GameObject? peppersprayText;
    public GameObject? RemoteControlText;
    public GameObject? BirdSeedText;
    public GameObject? freezeTrapText;
    public GameObject? TranquilizerDartText;
    public GameObject? AmmoText;

    /// <summary>Every hint that <see cref="NoText"/> hides: all but the empty bowl, which goes with the names.</summary>
    private IEnumerable<GameObject?> Hints =>
    [
        NeedShotgunText, NeedhangLockKeyText, NeedpadlockCodeText, NeedhammerText, NeedsafeKeyText,
        NeedAvbitarTongText, NeedHusnyckelText, NeedCrossbowText, NeedweaponKeyText, NeedscrewdriverText,
        NeedbatteryText, NeedplayhouseKeyText, cutThingsHereText, NeedWinchhandleText, NeedFindSwitchText,
        missinTavelbitarText, NeedcarKeyText, NeedCarBatteryText, NeedSparkPlugText, emptyPlateText,
        NeedEnginePartText, NeedWrenchText, NeedGasolineText, NeedSpecialKeyText, NeedRemoteControlText,
        CantopenDoorYetText, SomethingMissingHereText, somethingInsideMelonText, ShotgunLoadedText, MaybePutSomethingHereText,
        MaybeUsePlanksText,
    ];

    private void HideNameTexts() => ShowOnlyName(null);

    /// <summary>
    /// Shows the one item name given (none for null) and hides every other, so the eye going straight
    /// from one item to the next never leaves the first one's name under the dot. The names sit in a
    /// span on the stack, as this runs every frame.
    /// </summary>
    public void ShowOnlyName(GameObject? shown)
    {
        ReadOnlySpan<GameObject?> names =
        [
            AvbitarTongText, hammerText, safeKeyText, HusnyckelText, hangLockKeyText,
            padlockCodeText, CrossbowText, weaponKeyText, screwdriverText, plankText,
            batteryText, tavelbitText, playhouseKeyText, melonText, teddyText,
            cogwheelText, winchhandleText, ShotgunText, PartOfShotgunText, carKeyText,
            EnginePartText, CarBatteryText, GasolineCanText, WrenchText, SparkPlugText,
            MeatText, specialKeyText, bookText, peppersprayText, RemoteControlText,
            BirdSeedText, freezeTrapText, TranquilizerDartText, AmmoText,
        ];
        foreach (var name in names) Show(name, shown != null && name == shown);
    }
}
