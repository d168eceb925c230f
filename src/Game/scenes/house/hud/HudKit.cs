using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Builds the house's on-screen objects on the canvas "HUD" in reference units of 1280 x 720
/// (bottom-left origin): groups, images, buttons with their keys, and texts. The canvas scales with
/// the window's height, so text reads the same at any width; an element placed over the whole
/// screen keeps to the edge it was placed nearest (the left, middle or right third; the bottom,
/// middle or top), so a narrow window draws the sides closer together and a wide one further apart,
/// and a wide text in the middle spans the window less a margin.
/// </summary>
public sealed class HudKit
{
    public const string CanvasName = "HUD";
    public const float ReferenceWidth = 1280;
    public const float ReferenceHeight = 720;

    /// <summary>A text in the middle at least this wide spans the window less <see cref="TextMargin"/> each side.</summary>
    public const float WideText = 800;
    public const float TextMargin = 60;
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
    public static HudKit Of(House house) => house.Hud;

    /// <summary>A new canvas "HUD" of 1280 x 720 reference units, matched to the window's height; the house keeps the one it makes.</summary>
    internal static HudKit Create(World world)
    {
        var canvas = world.CreateObject(CanvasName);
        var c = canvas.AddComponent<Canvas>();
        c.ReferenceWidth = ReferenceWidth;
        c.ReferenceHeight = ReferenceHeight;
        c.MatchWidthOrHeight = 1;
        return new HudKit(world, canvas);
    }

    /// <summary>A kit over a canvas of 1280 x 720 reference units that is not the house's (the host's panels).</summary>
    public static HudKit On(World world, GameObject canvas) => new(world, canvas);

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
        Place(go, SpansScreen(parent ?? Canvas), x, y, w, h);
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

    private static void Place(GameObject go, bool onScreen, float x, float y, float w, float h)
    {
        var rect = RectTransform.Of(go);
        var centre = new Vector2(x + w / 2, y + h / 2);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(w, h);
        if (!onScreen)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = centre;
            return;
        }
        var anchor = new Vector2(Side(centre.X, ReferenceWidth), Side(centre.Y, ReferenceHeight));
        var offset = centre - anchor * new Vector2(ReferenceWidth, ReferenceHeight);
        if (anchor.X == 0.5f && w >= WideText)
        {
            rect.AnchorMin = new Vector2(0, anchor.Y);
            rect.AnchorMax = new Vector2(1, anchor.Y);
            rect.SizeDelta = new Vector2(-2 * TextMargin, h);
        }
        else
        {
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
        }
        rect.AnchoredPosition = offset;
    }

    /// <summary>0, 0.5 or 1: the edge of the screen (or its middle) a coordinate lies nearest, by thirds.</summary>
    private static float Side(float at, float length) => at < length / 3 ? 0f : at > length * 2 / 3 ? 1f : 0.5f;

    /// <summary>Whether an object covers the whole screen: the canvas, or a group stretched over one that does.</summary>
    private static bool SpansScreen(GameObject go)
    {
        if (go.GetComponent<Canvas>() != null) return true;
        var rect = go.GetComponent<RectTransform>();
        if (rect == null || rect.AnchorMin != Vector2.Zero || rect.AnchorMax != Vector2.One || rect.SizeDelta != Vector2.Zero) return false;
        return go.Transform.Parent is { } parent && SpansScreen(parent.GameObject);
    }
}
