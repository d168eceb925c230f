using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// How opaque an object and everything under it are drawn, 0..1. Drawing only: a control drawn
/// fully transparent this way is still hit by a finger and still works its keys, unlike a graphic
/// whose own alpha is 0.
/// </summary>
public sealed class DrawOpacity : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The product of the opacities of an object and its parents.</summary>
    public static float Of(GameObject go)
    {
        var a = 1f;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<DrawOpacity>() is { } o) a *= o.alpha;
        }
        return a;
    }
}
