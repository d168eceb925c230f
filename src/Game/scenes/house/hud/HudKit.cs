using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Builds the house's on-screen objects on the canvas "HUD" in reference units of 1280 x 720
/// (bottom-left origin): groups, images, buttons with their keys, and texts.
/// </summary>
public sealed class HudKit
{
    public const string CanvasName = "HUD";
    public static readonly Color ButtonColour = new(0.12f, 0.1f, 0.09f, 0.72f);
    public static readonly Color LabelColour = new(0.93f, 0.9f, 0.84f);

    private HudKit(World world, GameObject canvas)
    {
        World = world;
        Canvas = canvas;
    }

    public World World { get; }
    public GameObject Canvas { get; }

    /// <summary>The house's canvas, made by the first HUD area that asks.</summary>
    public static HudKit Of(House house)
    {
        var world = house.World;
        if (world.FindAny(CanvasName) is { } found) return new HudKit(world, found);
        var canvas = world.CreateObject(CanvasName);
        canvas.AddComponent<Canvas>();
        return new HudKit(world, canvas);
    }

    /// <summary>An empty group covering its parent, so hiding it hides its children.</summary>
    public GameObject Group(string name, GameObject? parent = null)
    {
        var go = World.CreateObject(name, (parent ?? Canvas).Transform);
        RectTransform.Of(go).Stretch();
        return go;
    }

    /// <summary>An empty group over a rectangle of its parent (x, y of its bottom-left corner).</summary>
    public GameObject Area(string name, GameObject? parent, float x, float y, float w, float h)
    {
        var go = World.CreateObject(name, (parent ?? Canvas).Transform);
        Place(go, x, y, w, h);
        return go;
    }

    public Image Image(string name, GameObject? parent, float x, float y, float w, float h, Color colour, TextureData? sprite = null)
    {
        var go = Area(name, parent, x, y, w, h);
        var image = go.AddComponent<Image>();
        image.Color = colour;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A full-screen image over its parent.</summary>
    public Image Screen(string name, Color colour, bool hittable = false)
    {
        var go = Group(name);
        var image = go.AddComponent<Image>();
        image.Color = colour;
        image.RaycastTarget = hittable;
        return image;
    }

    /// <summary>
    /// A button with its label and, when given, the key of the key table that presses it: the label
    /// then leads with the key ("E  Take"). An icon sits above the label.
    /// </summary>
    public Button Button(string name, GameObject? parent, float x, float y, float w, float h, string label, string? action,
        TextureData? icon = null)
    {
        var image = Image(name, parent, x, y, w, h, ButtonColour);
        var button = image.GameObject.AddComponent<Button>();
        if (action != null) image.GameObject.AddComponent<KeyShortcut>().Action = action;
        var labelHeight = h;
        if (icon != null)
        {
            labelHeight = h * 0.38f;
            var side = h * 0.5f;
            Image("icon", image.GameObject, w / 2 - side / 2, labelHeight, side, side, LabelColour, icon).RaycastTarget = false;
        }
        var text = Text("label", image.GameObject, 0, 0, w, labelHeight, label, 20);
        if (action != null)
        {
            var prompt = text.GameObject.AddComponent<KeyPrompt>();
            prompt.Action = action;
            prompt.Words = label;
        }
        return button;
    }

    public Text Text(string name, GameObject? parent, float x, float y, float w, float h, string value, float size = 26,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var go = Area(name, parent, x, y, w, h);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = LabelColour;
        return text;
    }

    private static void Place(GameObject go, float x, float y, float w, float h)
    {
        var rect = RectTransform.Of(go);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(x + w / 2, y + h / 2);
        rect.SizeDelta = new Vector2(w, h);
    }
}
