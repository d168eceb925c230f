using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.End;

/// <summary>
/// The ending's screen layer: the black fade (black at start, as the escape left the screen; the
/// ending lifts it and lowers it again), the two closing captions and the button back to the menu
/// (Enter presses it), all hidden until the ending shows them.
/// </summary>
public static class EndCaptions
{
    public static EndCaptionParts Build(SceneKit kit, Transform parent)
    {
        var canvas = kit.Group("EndCanvas", parent);
        canvas.AddComponent<Canvas>();

        var black = kit.Group("blackScreen", canvas.Transform);
        black.AddComponent<Image>().Color = Color.Black;
        RectTransform.Of(black).Stretch();

        var escaped = Caption(kit, canvas.Transform, "theEndText1", "You escaped...", 40f);
        var practised = Caption(kit, canvas.Transform, "theEndText2", "Practise complete", 40f);
        var hidden = new List<GameObject> { escaped, practised };
        var button = kit.Group("menuButton", canvas.Transform);
        button.AddComponent<Image>().Color = new Color(0.15f, 0.12f, 0.1f, 0.85f);
        button.AddComponent<Button>();
        button.AddComponent<KeyShortcut>().Action = KeyBindings.Default;
        var rect = RectTransform.Of(button);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.15f);
        rect.SizeDelta = new Vector2(220f, 70f);
        var label = kit.Group("menuButtonText", button.Transform);
        var text = label.AddComponent<Text>();
        text.Value = "Menu";
        text.FontSize = 32f;
        text.Alignment = TextAnchor.MiddleCenter;
        RectTransform.Of(label).Stretch();
        hidden.Add(button);
        foreach (var go in hidden) go.SetActive(false);
        return new EndCaptionParts(black, escaped, practised, button);
    }

    private static GameObject Caption(SceneKit kit, Transform parent, string name, string value, float size)
    {
        var go = kit.Group(name, parent);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = new Color(0.9f, 0.88f, 0.85f);
        var rect = RectTransform.Of(go);
        // High on the screen, clear of the doorway the ending looks at.
        rect.AnchorMin = new Vector2(0.1f, 0.76f);
        rect.AnchorMax = new Vector2(0.9f, 0.9f);
        rect.SizeDelta = Vector2.Zero;
        return go;
    }
}
