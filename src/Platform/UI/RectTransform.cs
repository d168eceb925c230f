using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// The layout of a user-interface object inside its parent's rectangle: anchors (fractions of the
/// parent), a pivot (fraction of its own size), a position of the pivot from the anchors and a size
/// added to the anchors' span, both in reference units of its canvas. With both anchors at one point
/// the size is the element's size. The computed rectangle is in screen pixels, bottom-left origin.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The object's rectangle on the screen, or on the whole screen for an object with no canvas.</summary>
    public ScreenRect ScreenRect
    {
        get
        {
            if (GameObject.GetComponent<Canvas>() is { } canvas) return canvas.ScreenRect;
            var parent = ParentRect(out var scale);
            var anchorMin = parent.Min + parent.Size * AnchorMin;
            var anchorMax = parent.Min + parent.Size * AnchorMax;
            var size = anchorMax - anchorMin + SizeDelta * scale;
            var pivotPoint = anchorMin + (anchorMax - anchorMin) * Pivot + AnchoredPosition * scale;
            var min = pivotPoint - size * Pivot;
            return new ScreenRect(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the pivot is on the screen (pixels, bottom-left origin); setting it moves the element.</summary>
    public Vector2 Position
    {
        get
        {
            var r = ScreenRect;
            return r.Min + r.Size * Pivot;
        }
        set => AnchoredPosition += (value - Position) / ScaleFactor;
    }

    /// <summary>Screen pixels per reference unit: the canvas's scale factor, 1 without a canvas.</summary>
    public float ScaleFactor => GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;

    /// <summary>Places the element at a screen rectangle, anchored to its parent's bottom-left corner.</summary>
    public void SetScreenRect(ScreenRect rect)
    {
        var parent = ParentRect(out var scale);
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        Pivot = Vector2.Zero;
        AnchoredPosition = (rect.Min - parent.Min) / scale;
        SizeDelta = rect.Size / scale;
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>The layout of an object, added when it has none.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    private ScreenRect ParentRect(out float scale)
    {
        scale = ScaleFactor;
        var parent = Transform.Parent;
        if (parent == null) return WholeScreen();
        if (parent.GameObject.GetComponent<RectTransform>() is { } rt) return rt.ScreenRect;
        return parent.GameObject.GetComponent<Canvas>()?.ScreenRect ?? WholeScreen();
    }

    private ScreenRect WholeScreen()
    {
        var screen = Input.InputSystem.Of(World).ScreenSize;
        return new ScreenRect(0, 0, screen.X, screen.Y);
    }
}
