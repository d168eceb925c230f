using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the player thinks when an item or a lock does not work yet: one text object per hint, shown
/// for three seconds in the lower middle of the screen, all hidden at the start.
/// </summary>
public sealed class HudHintTexts : IHouseArea
{
    public static readonly IReadOnlyList<(string Name, string Words)> Hints =
    [
        ("NeedAvbitarTongText", "I need wire cutters."), ("NeedhammerText", "I need a hammer."),
        ("NeedHusnyckelText", "Locked. I need the house key."), ("NeedhangLockKeyText", "I need the padlock key."),
        ("NeedpadlockCodeText", "I need the code."), ("NeedbatteryText", "A battery is missing."),
        ("NeedsafeKeyText", "The safe is locked."), ("NeedweaponKeyText", "The cabinet is locked."),
        ("NeedscrewdriverText", "I need a screwdriver."), ("NeedplayhouseKeyText", "I need a small key."),
        ("cutThingsHereText", "Something could be cut here."), ("NeedWinchhandleText", "The crank handle is missing."),
        ("NeedFindSwitchText", "A motor lock. I must find its switch."), ("missinTavelbitarText", "Pieces of the painting are missing."),
        ("NeedcarKeyText", "I need the car key."), ("NeedCarBatteryText", "The car battery is missing."),
        ("NeedSparkPlugText", "The spark plug is missing."), ("NeedEnginePartText", "An engine part is missing."),
        ("NeedWrenchText", "I need a wrench."), ("NeedGasolineText", "The tank is empty."),
        ("NeedSpecialKeyText", "This lock needs a special key."), ("NeedRemoteControlText", "It opens by remote control."),
        ("emptyPlateText", "An empty plate..."), ("emptyBowlText", "An empty bowl."),
        ("CantopenDoorYetText", "It won't open yet."), ("SomethingMissingHereText", "Something is missing here."),
        ("somethingInsideMelonText", "There is something inside the melon."), ("ShotgunLoadedText", "It is already loaded."),
        ("MaybePutSomethingHereText", "Maybe something fits here."), ("MaybeUsePlanksText", "Maybe a plank would bridge the hole."),
        ("NeedShotgunText", "I need the shotgun."), ("NeedCrossbowText", "I need the crossbow."),
        ("needCarkeyText", "The trunk is locked."), ("garageportLockedText", "The garage door is padlocked."),
        ("canNotStartCarText", "It won't start."), ("needCarKeyText", "I need the car key."),
        ("shouldOpenDoorFirstText", "I should open the garage door first."), ("needToGetCloserText", "I need to get closer."),
        ("sprayEmptyText", "The spray is empty."),
    ];

    public void Build(House house)
    {
        var hud = HudKit.Of(house);
        var hidden = new List<GameObject>();
        foreach (var (name, words) in Hints) hidden.Add(hud.Text(name, null, 240, 150, 800, 60, words, 28).GameObject);
        foreach (var go in hidden) go.SetActive(false);
    }
}
