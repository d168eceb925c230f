using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>
/// Something drawn on a canvas: an image or a text. Its colour alpha and its cross-fade alpha are
/// kept apart and multiplied for drawing, because the day captions write the colour's alpha while
/// the black screen fades with cross-fades. A fully transparent graphic is not hit by the pointer,
/// so a faded-out overlay never swallows presses.
/// </summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rect;
    private float fadeFrom;
    private float fadeTo;
    private float fadeDuration;
    private float fadeElapsed;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rect ??= RectTransform.Of(GameObject);

    /// <summary>The cross-fade alpha, 1 until a fade changes it.</summary>
    public float FadeAlpha { get; private set; } = 1f;

    public bool IsFading { get; private set; }
    internal bool FadeIgnoresTimeScale { get; private set; }

    /// <summary>Set by a selectable that uses this graphic: darker while pressed, faded while not interactable.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The colour as drawn: colour times tint, alpha times the cross-fade alpha.</summary>
    public Color DrawColor
    {
        get
        {
            var c = new Color(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A * FadeAlpha);
            return c;
        }
    }

    /// <summary>The colour as painted: <see cref="DrawColor"/> times the draw opacity of the object and its parents.</summary>
    public Color PaintColor
    {
        get
        {
            var c = DrawColor;
            return c with { A = c.A * DrawOpacity.Of(GameObject) };
        }
    }

    /// <summary>
    /// Fades the cross-fade alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds
    /// of scaled time (real time with <paramref name="ignoreTimeScale"/>). A new fade cancels the
    /// running one and starts from the alpha reached so far, over its full duration. The fade moves
    /// only while the graphic is shown and enabled.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        ThrowIfDestroyed();
        if (duration <= 0f)
        {
            FadeAlpha = alpha;
            IsFading = false;
            return;
        }
        fadeFrom = FadeAlpha;
        fadeTo = alpha;
        fadeDuration = duration;
        fadeElapsed = 0f;
        FadeIgnoresTimeScale = ignoreTimeScale;
        if (!IsFading) UISystem.Of(World).AddFading(this);
        IsFading = true;
    }

    /// <summary>Advances the running fade by the frame's time; false once it is over.</summary>
    internal bool AdvanceFade(float dt)
    {
        if (!IsFading) return false;
        fadeElapsed += dt;
        var t = Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
        FadeAlpha = fadeFrom + (fadeTo - fadeFrom) * t;
        if (t >= 1f) IsFading = false;
        return IsFading;
    }

    /// <summary>Whether the pointer can hit this graphic now (shown, enabled, a target, not invisible).</summary>
    internal bool IsHittable => IsLive && RaycastTarget && DrawColor.A > 0.001f;
}
