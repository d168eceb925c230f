using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// The root of a screen-space user interface. Its children are laid out in units of the reference
/// resolution and scaled to the window, matching width and height by <see cref="MatchWidthOrHeight"/>
/// (0 = width, 1 = height). Canvases with a higher sort order draw on top and are hit first; within a
/// canvas later siblings draw over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    public float ReferenceWidth { get; set; } = 1280;
    public float ReferenceHeight { get; set; } = 720;
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    public int SortOrder { get; set; }

    /// <summary>Drawn (and hit) over the immediate-mode pass too: the open list of a drop-down.</summary>
    public bool DrawsOverGui { get; set; }

    /// <summary>Screen pixels per reference unit for the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = InputSystem.Of(World).ScreenSize;
            var logW = MathF.Log2(screen.X / ReferenceWidth);
            var logH = MathF.Log2(screen.Y / ReferenceHeight);
            return MathF.Pow(2, logW + (logH - logW) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
        }
    }

    /// <summary>The whole window, bottom-left origin.</summary>
    public ScreenRect ScreenRect
    {
        get
        {
            var screen = InputSystem.Of(World).ScreenSize;
            return new ScreenRect(0, 0, screen.X, screen.Y);
        }
    }

    protected internal override void OnEnable() => UISystem.Of(World).AddCanvas(this);
    protected internal override void OnDisable() => UISystem.Of(World).RemoveCanvas(this);
}
