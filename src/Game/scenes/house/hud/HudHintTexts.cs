/*
 * Makes the hint texts on the house's HUD canvas and returns them, switched off, as a
 * HudHintParts. The local function Hint creates each text and also notes it in a list, and one
 * loop at the end deactivates whatever the list holds. The hints share one rectangle, so two shown
 * together would be drawn over each other.
 */
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the player thinks when an item or a lock does not work yet: one text object per hint, shown
/// for three seconds in the lower middle of the screen, all hidden at the start.
/// </summary>
public static class HudHintTexts
{
    /// <summary>
    /// Creates a new set of objects on each call, so a second call would put duplicates on the same
    /// canvas.
    /// </summary>
    public static HudHintParts Build(House house)
    {
        var hud = HudKit.Of(house);
        var hidden = new List<GameObject>();
        // Captures hud and hidden, so a hint made through it is also hidden at the end; a text
        // made directly with hud.Text would stay visible.
        GameObject Hint(string name, string words)
        {
            // The centre is (640, 180): the middle third across and the bottom third up, as 180 is
            // under 240. At 800 wide the text meets HudKit.WideText, so it spans the window less
            // 60 units each side, centred 180 above the bottom edge. A width of 799 would keep a
            // fixed size instead.
            var go = hud.Text(name, null, 240, 150, 800, 60, words, 28).GameObject;
            hidden.Add(go);
            return go;
        }

        // Each name is written twice, as property and as object name. The compiler checks only the
        // property, so a rename has to change the string too.
        var hints = new HudHintParts
        {
            NeedAvbitarTongText = Hint("NeedAvbitarTongText", "I need wire cutters."),
            NeedhammerText = Hint("NeedhammerText", "I need a hammer."),
            NeedHusnyckelText = Hint("NeedHusnyckelText", "Locked. I need the house key."),
            NeedhangLockKeyText = Hint("NeedhangLockKeyText", "I need the padlock key."),
            NeedpadlockCodeText = Hint("NeedpadlockCodeText", "I need the code."),
            NeedbatteryText = Hint("NeedbatteryText", "A battery is missing."),
            NeedsafeKeyText = Hint("NeedsafeKeyText", "The safe is locked."),
            NeedweaponKeyText = Hint("NeedweaponKeyText", "The cabinet is locked."),
            NeedscrewdriverText = Hint("NeedscrewdriverText", "I need a screwdriver."),
            NeedplayhouseKeyText = Hint("NeedplayhouseKeyText", "I need a small key."),
            cutThingsHereText = Hint("cutThingsHereText", "Something could be cut here."),
            NeedWinchhandleText = Hint("NeedWinchhandleText", "The crank handle is missing."),
            NeedFindSwitchText = Hint("NeedFindSwitchText", "A motor lock. I must find its switch."),
            missinTavelbitarText = Hint("missinTavelbitarText", "Pieces of the painting are missing."),
            NeedcarKeyText = Hint("NeedcarKeyText", "I need the car key."),
            NeedCarBatteryText = Hint("NeedCarBatteryText", "The car battery is missing."),
            NeedSparkPlugText = Hint("NeedSparkPlugText", "The spark plug is missing."),
            NeedEnginePartText = Hint("NeedEnginePartText", "An engine part is missing."),
            NeedWrenchText = Hint("NeedWrenchText", "I need a wrench."),
            NeedGasolineText = Hint("NeedGasolineText", "The tank is empty."),
            NeedSpecialKeyText = Hint("NeedSpecialKeyText", "This lock needs a special key."),
            NeedRemoteControlText = Hint("NeedRemoteControlText", "It opens by remote control."),
            emptyPlateText = Hint("emptyPlateText", "An empty plate..."),
            emptyBowlText = Hint("emptyBowlText", "An empty bowl."),
            CantopenDoorYetText = Hint("CantopenDoorYetText", "It won't open yet."),
            SomethingMissingHereText = Hint("SomethingMissingHereText", "Something is missing here."),
            somethingInsideMelonText = Hint("somethingInsideMelonText", "There is something inside the melon."),
            ShotgunLoadedText = Hint("ShotgunLoadedText", "It is already loaded."),
            MaybePutSomethingHereText = Hint("MaybePutSomethingHereText", "Maybe something fits here."),
            MaybeUsePlanksText = Hint("MaybeUsePlanksText", "Maybe a plank would bridge the hole."),
            NeedShotgunText = Hint("NeedShotgunText", "I need the shotgun."),
            NeedCrossbowText = Hint("NeedCrossbowText", "I need the crossbow."),
            needCarkeyText = Hint("needCarkeyText", "The trunk is locked."),
            garageportLockedText = Hint("garageportLockedText", "The garage door is padlocked."),
            canNotStartCarText = Hint("canNotStartCarText", "It won't start."),
            needCarKeyText = Hint("needCarKeyText", "I need the car key."),
            shouldOpenDoorFirstText = Hint("shouldOpenDoorFirstText", "I should open the garage door first."),
            needToGetCloserText = Hint("needToGetCloserText", "I need to get closer."),
            sprayEmptyText = Hint("sprayEmptyText", "The spray is empty."),
        };
        // Has to follow the initialiser, which is what fills the list. The list and the returned
        // properties refer to the same objects, so the hints are handed over inactive.
        foreach (var go in hidden) go.SetActive(false);
        return hints;
    }
}
