using FiveDays.Game.Flow;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// Draws the touch design's own controls (the knob, the crouch circle, the car's pedals) for the
/// player who needs them. Automatic: they appear once a finger or the free mouse lands on the
/// screen and fade away again once keys or the captured mouse are used; or always; or never. Only
/// their drawing follows the setting: they stay shown and working, so fingers, keys and every
/// behaviour that shows, hides and reads them see what they always did.
/// </summary>
public sealed class TouchControlsDisplay : Behaviour
{
    public const float FadeSeconds = 0.4f;

    public List<GameObject> controls = new();

    /// <summary>The setting as last read: <see cref="DesktopSettings.TouchAutomatic"/>, always or never.</summary>
    public int mode;

    /// <summary>Automatic mode: a hand has touched the screen since keys or the captured mouse were last used.</summary>
    public bool touchUsed;

    /// <summary>How opaque the controls are drawn now, 0..1.</summary>
    public float alpha;

    protected override void Start()
    {
        mode = World.Prefs.GetInt(DesktopSettings.TouchControls);
        alpha = Target();
        Apply();
    }

    protected override void Update()
    {
        // Read each frame: the options may change it in the middle of a game.
        mode = World.Prefs.GetInt(DesktopSettings.TouchControls);
        var input = InputSystem.Of(World);
        if (HandLanded(input)) touchUsed = true;
        else if (input.AnyKeyHeld || (input.LookCaptured && input.LookDelta != System.Numerics.Vector2.Zero)) touchUsed = false;
        var step = Time.UnscaledDeltaTime / FadeSeconds;
        var target = Target();
        alpha = alpha < target ? MathF.Min(target, alpha + step) : MathF.Max(target, alpha - step);
        Apply();
    }

    private float Target() => mode switch
    {
        DesktopSettings.TouchAlways => 1f,
        DesktopSettings.TouchNever => 0f,
        _ => touchUsed ? 1f : 0f,
    };

    // By index: a foreach over the touch list would allocate its enumerator every frame.
    private static bool HandLanded(InputSystem input)
    {
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (t.Phase == TouchPhase.Began && !t.FromKeys) return true;
        }
        return false;
    }

    private void Apply()
    {
        foreach (var go in controls)
        {
            var opacity = go.GetComponent<DrawOpacity>() ?? go.AddComponent<DrawOpacity>();
            opacity.Alpha = alpha;
        }
    }
}
