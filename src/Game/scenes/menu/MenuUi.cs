using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The menu's look in one place: dark plates edged in dried red, pale text, one font. Positions are
/// the control's centre from the screen centre in reference units (1280 x 720, +y up), so the pages
/// stay centred on any window.
/// </summary>
public sealed class MenuUi
{
    public static readonly Color Edge = new(0.42f, 0.05f, 0.04f);
    public static readonly Color Plate = new(0.06f, 0.05f, 0.05f, 0.9f);
    public static readonly Color Ink = new(0.86f, 0.82f, 0.76f);
    public static readonly Color Faded = new(0.62f, 0.58f, 0.54f);
    public static readonly Color Warning = new(0.95f, 0.62f, 0.25f);
    public static readonly Color BloodRed = new(0.72f, 0.06f, 0.05f);

    private const float EdgeWidth = 2f;

    public MenuUi(World world) => World = world;

    public World World { get; }

    /// <summary>An empty group over the whole of its parent.</summary>
    public GameObject Group(string name, Transform parent)
    {
        var go = World.CreateObject(name, parent);
        RectTransform.Of(go).Stretch();
        return go;
    }

    /// <summary>Places an object by its centre and size.</summary>
    public static void Place(GameObject go, float x, float y, float width, float height)
    {
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
    }

    public Image Picture(string name, Transform parent, Color color, TextureData? sprite = null)
    {
        var go = World.CreateObject(name, parent);
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A full-window picture.</summary>
    public Image Backdrop(string name, Transform parent, Color color, TextureData? sprite = null)
    {
        var image = Picture(name, parent, color, sprite);
        RectTransform.Of(image.GameObject).Stretch();
        return image;
    }

    public Text Label(string name, Transform parent, string value, float x, float y, float width, float height,
        float size = 24, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var go = World.CreateObject(name, parent);
        Place(go, x, y, width, height);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = color ?? Ink;
        return text;
    }

    /// <summary>A dark plate with a red edge and its caption; the plate darkens while pressed.</summary>
    public Button Button(string name, Transform parent, string caption, float x, float y, float width, float height, float size = 28)
    {
        var go = EdgedPlate(name, parent, x, y, width, height, out var plate);
        var button = go.AddComponent<Button>();
        button.TargetGraphic = plate;
        Caption(go, caption, size, TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A plain text link: no plate, underlined by a thin line.</summary>
    public Button Link(string name, Transform parent, string caption, float x, float y, float width, float size = 18)
    {
        var go = World.CreateObject(name, parent);
        Place(go, x, y, width, size * 1.6f);
        // Nearly clear, so the whole line takes the pointer without a visible plate.
        var hit = go.AddComponent<Image>();
        hit.Color = new Color(0, 0, 0, 0.01f);
        var under = Picture("Underline", go.Transform, new Color(Faded.R, Faded.G, Faded.B, 0.5f));
        var line = RectTransform.Of(under.GameObject);
        line.AnchorMin = new Vector2(0.15f, 0);
        line.AnchorMax = new Vector2(0.85f, 0);
        line.SizeDelta = new Vector2(0, 1);
        line.AnchoredPosition = new Vector2(0, 2);
        Caption(go, caption, size, TextAnchor.MiddleCenter).Color = Faded;
        return go.AddComponent<Button>();
    }

    /// <summary>A check box with its caption to the right; the mark shows while it is on.</summary>
    public Toggle Toggle(string name, Transform parent, string caption, float left, float y, bool isOn)
    {
        const float box = 34;
        var go = World.CreateObject(name, parent);
        Place(go, left + 90, y, 180, box);
        var frame = EdgedPlate("Background", go.Transform, -90 + box / 2, 0, box, box, out var plate);
        var mark = Picture("Checkmark", frame.Transform, BloodRed);
        Place(mark.GameObject, 0, 0, box - 12, box - 12);
        var label = Label("Label", go.Transform, caption, 22, 0, 136, box, 22, TextAnchor.MiddleLeft);
        label.RaycastTarget = true;
        var toggle = go.AddComponent<Toggle>();
        toggle.TargetGraphic = plate;
        toggle.Graphic = mark;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A drop-down showing its chosen entry, with an arrow at the right end.</summary>
    public Dropdown Dropdown(string name, Transform parent, IEnumerable<string> entries, int chosen, float x, float y, float width, float height)
    {
        var go = EdgedPlate(name, parent, x, y, width, height, out var plate);
        var caption = Caption(go, "", 24, TextAnchor.MiddleLeft);
        // Room on the left for breath, on the right for the arrow.
        var captionRect = RectTransform.Of(caption.GameObject);
        captionRect.SizeDelta = new Vector2(-60, 0);
        captionRect.AnchoredPosition = new Vector2(-16, 0);
        var arrow = Label("Arrow", go.Transform, "↓", width / 2 - 22, 0, 30, height, 24, color: BloodRed);
        arrow.Wrap = false;
        var dropdown = go.AddComponent<Dropdown>();
        dropdown.TargetGraphic = plate;
        dropdown.CaptionText = caption;
        dropdown.AddOptions(entries);
        dropdown.SetValueWithoutNotify(chosen);
        return dropdown;
    }

    private GameObject EdgedPlate(string name, Transform parent, float x, float y, float width, float height, out Image plate)
    {
        var go = World.CreateObject(name, parent);
        Place(go, x, y, width, height);
        go.AddComponent<Image>().Color = Edge;
        plate = Picture("Plate", go.Transform, Plate);
        var inner = RectTransform.Of(plate.GameObject);
        inner.Stretch();
        inner.SizeDelta = new Vector2(-2 * EdgeWidth, -2 * EdgeWidth);
        return go;
    }

    private Text Caption(GameObject owner, string value, float size, TextAnchor alignment)
    {
        var go = World.CreateObject("Text", owner.Transform);
        RectTransform.Of(go).Stretch();
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = Ink;
        return text;
    }
}
