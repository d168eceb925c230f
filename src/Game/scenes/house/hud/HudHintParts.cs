/*
 * Hands the finished hint objects from HudHintTexts.Build to the code that shows them, so a hint
 * is reached by a typed property instead of a search by object name. Build fills the set in one
 * object initialiser, and the references stay fixed after that. The objects themselves stay
 * mutable: they arrive inactive, and showing a hint means activating the object held here.
 */
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The HUD's hint texts, each named like its object and like the field of the behaviour that shows it
/// (the three car-key hints differ only in case: the inventory's, the car's and the trunk's).
/// </summary>
public sealed class HudHintParts
{
    /// <summary>
    /// Being required, a hint added here stops HudHintTexts.Build from compiling until it is given
    /// a text there, so no hint is forgotten and left null.
    /// </summary>
    public required GameObject NeedAvbitarTongText { get; init; }
    public required GameObject NeedhammerText { get; init; }
    public required GameObject NeedHusnyckelText { get; init; }
    public required GameObject NeedhangLockKeyText { get; init; }
    public required GameObject NeedpadlockCodeText { get; init; }
    public required GameObject NeedbatteryText { get; init; }
    public required GameObject NeedsafeKeyText { get; init; }
    public required GameObject NeedweaponKeyText { get; init; }
    public required GameObject NeedscrewdriverText { get; init; }
    public required GameObject NeedplayhouseKeyText { get; init; }
    public required GameObject cutThingsHereText { get; init; }
    public required GameObject NeedWinchhandleText { get; init; }
    public required GameObject NeedFindSwitchText { get; init; }
    public required GameObject missinTavelbitarText { get; init; }
    /// <summary>
    /// C# tells names apart by case, so this, needCarkeyText and needCarKeyText are three separate
    /// objects. A slip in one letter still compiles and picks another hint.
    /// </summary>
    public required GameObject NeedcarKeyText { get; init; }
    public required GameObject NeedCarBatteryText { get; init; }
    public required GameObject NeedSparkPlugText { get; init; }
    public required GameObject NeedEnginePartText { get; init; }
    public required GameObject NeedWrenchText { get; init; }
    public required GameObject NeedGasolineText { get; init; }
    public required GameObject NeedSpecialKeyText { get; init; }
    public required GameObject NeedRemoteControlText { get; init; }
    public required GameObject emptyPlateText { get; init; }
    public required GameObject emptyBowlText { get; init; }
    public required GameObject CantopenDoorYetText { get; init; }
    public required GameObject SomethingMissingHereText { get; init; }
    public required GameObject somethingInsideMelonText { get; init; }
    public required GameObject ShotgunLoadedText { get; init; }
    public required GameObject MaybePutSomethingHereText { get; init; }
    public required GameObject MaybeUsePlanksText { get; init; }
    public required GameObject NeedShotgunText { get; init; }
    public required GameObject NeedCrossbowText { get; init; }
    public required GameObject needCarkeyText { get; init; }
    public required GameObject garageportLockedText { get; init; }
    public required GameObject canNotStartCarText { get; init; }
    public required GameObject needCarKeyText { get; init; }
    public required GameObject shouldOpenDoorFirstText { get; init; }
    public required GameObject needToGetCloserText { get; init; }
    public required GameObject sprayEmptyText { get; init; }
}
