using FiveDays.Game.Player;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// The look-sensitivity slider, drawn by the immediate-mode pass just below the middle of the
/// window, right of centre. It writes the holder on every pass, and the key whenever the player
/// moves it: the house reads the key when it starts, so a choice made in the menu reaches the game.
/// </summary>
public sealed class SensitivitySlider : Behaviour, IFocusable
{
    /// <summary>How far one press of Left or Right moves the slider.</summary>
    public const float KeyStep = 10f;

    public const float Min = 10f;
    public const float Max = 600f;

    public float hSliderValue;
    public GuiStyle? style;
    public GuiStyle? style1;
    public GameObject? savedValue;
    public saveSensitivityData? scriptC;

    /// <summary>What the previous pass showed; null before the first pass, which only shows the stored value.</summary>
    private float? shownBefore;

    protected override void Start()
    {
        var stored = World.Prefs.GetInt("slideData", 0);
        if (stored == 0)
        {
            stored = (int)saveSensitivityData.DefaultSensitivity;
            World.Prefs.SetInt("slideData", stored);
        }
        hSliderValue = stored;
        scriptC = savedValue?.GetComponent<saveSensitivityData>();
    }

    /// <summary>The track, top-left origin, as the window's size places it.</summary>
    private ScreenRect Track()
    {
        var input = InputSystem.Of(World);
        var w = input.ScreenWidth / 2;
        var h = input.ScreenHeight / 2;
        return new ScreenRect(w * 0.69f, h, w * 0.60732985f, h * 0.10240964f);
    }

    public ScreenRect? FocusRect => Track().FlipY(InputSystem.Of(World).ScreenHeight);

    public void Step(int direction) => hSliderValue = Math.Clamp(hSliderValue + direction * KeyStep, Min, Max);

    protected override void OnGUI()
    {
        var w = InputSystem.Of(World).ScreenWidth / 2;
        style = Gui.Skin.HorizontalSlider;
        style1 = Gui.Skin.HorizontalSliderThumb;
        var track = Track();
        hSliderValue = Gui.HorizontalSlider(track, hSliderValue, Min, Max, style, style1);
        if (scriptC != null) scriptC.sliderValue = hSliderValue;
        if (shownBefore is { } before && before != hSliderValue) World.Prefs.SetInt("slideData", (int)hSliderValue);
        shownBefore = hSliderValue;
        style1.FixedWidth = w * 0.06f;
    }
}
