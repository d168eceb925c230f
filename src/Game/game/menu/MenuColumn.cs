using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>
/// A column of the menu's buttons that closes up round one that is hidden (the desktop has no app
/// store for "More games", say): each entry below a hidden one moves up by the hidden one's slot,
/// its distance to the entry after it, so the rest keep their spacing. Shown again, it takes its
/// place back.
/// </summary>
public sealed class MenuColumn : Behaviour
{
    private readonly List<(RectTransform Rect, float Y)> entries = [];

    /// <summary>The column's entries, top first, where the page lays them out with all of them shown.</summary>
    public void Stack(params GameObject[] column)
    {
        foreach (var go in column)
        {
            var rect = RectTransform.Of(go);
            entries.Add((rect, rect.AnchoredPosition.Y));
        }
    }

    // After every Update, so a button that hides itself as it starts is already left out.
    protected override void LateUpdate()
    {
        var rise = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            var (rect, y) = entries[i];
            if (!rect.GameObject.ActiveSelf)
            {
                if (i + 1 < entries.Count) rise += y - entries[i + 1].Y;
                continue;
            }
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y + rise);
        }
    }
}
