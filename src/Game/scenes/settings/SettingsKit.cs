using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Settings;

/// <summary>
/// Builds the settings pages on a canvas of their own, over every other: panels, texts and buttons
/// placed by their centre from the window's centre in units of a 1280 x 720 window, scaled with the
/// window's height, so a page fits any window from 4:3 to 21:9.
/// </summary>
public sealed class SettingsKit
{
    public const string CanvasName = "desktopSettingsCanvas";
    public const int SortOrder = 100;

    public static readonly Color Dim = new(0.02f, 0.02f, 0.03f, 0.97f);

    /// <summary>A page over another page hides it wholly.</summary>
    public static readonly Color Opaque = Dim with { A = 1f };
    public static readonly Color Plate = new(0.13f, 0.11f, 0.1f, 0.95f);
    public static readonly Color Ink = new(0.9f, 0.87f, 0.8f);
    public static readonly Color Faded = new(0.62f, 0.58f, 0.54f);

    public SettingsKit(World world)
    {
        World = world;
        var canvas = world.CreateObject(CanvasName).AddComponent<Canvas>();
        canvas.MatchWidthOrHeight = 1;
        canvas.SortOrder = SortOrder;
        Canvas = canvas.GameObject;
    }

    public World World { get; }
    public GameObject Canvas { get; }

    /// <summary>A hidden page over the whole window that takes every press and is worked by the keyboard.</summary>
    public GameObject Page(string name, Color colour)
    {
        var go = World.CreateObject(name, Canvas.Transform);
        RectTransform.Of(go).Stretch();
        go.AddComponent<Image>().Color = colour;
        go.AddComponent<KeyboardNavigation>();
        go.SetActive(false);
        return go;
    }

    public GameObject Area(string name, GameObject parent, float x, float y, float w, float h)
    {
        var go = World.CreateObject(name, parent.Transform);
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return go;
    }

    public Text Text(string name, GameObject parent, float x, float y, float w, float h, string value, float size = 24,
        TextAnchor align = TextAnchor.MiddleLeft, Color? colour = null)
    {
        var text = Area(name, parent, x, y, w, h).AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = colour ?? Ink;
        return text;
    }

    /// <summary>A plate with its words (led by the key when the action has one) that runs <paramref name="click"/>.</summary>
    public Button Button(string name, GameObject parent, float x, float y, float w, float h, string words, Action click,
        string? action = null, float size = 22)
    {
        var go = Area(name, parent, x, y, w, h);
        go.AddComponent<Image>().Color = Plate;
        var button = go.AddComponent<Button>();
        button.OnClick.AddListener(click);
        var label = Text("label", go, 0, 0, w, h, words, size, TextAnchor.MiddleCenter);
        RectTransform.Of(label.GameObject).Stretch();
        if (action == null) return button;
        go.AddComponent<KeyShortcut>().Action = action;
        var prompt = label.GameObject.AddComponent<KeyPrompt>();
        prompt.Action = action;
        prompt.Words = words;
        return button;
    }
}
