using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>
/// A choice among named entries. Setting <see cref="Value"/> runs the change handlers only when the
/// entry changes (the menu's difficulty and graphics handlers are bound this way). A press opens the
/// entry list over everything else (the immediate-mode pass included, on a canvas of its own);
/// choosing an entry sets the value, a press beside it closes it. The keyboard moves a highlight
/// through the open list and chooses the highlighted entry.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private static readonly Color ListColor = new(0.12f, 0.12f, 0.12f, 0.95f);
    private static readonly Color ItemColor = new(0.2f, 0.2f, 0.2f, 1f);
    private static readonly Color ChosenItemColor = new(0.35f, 0.35f, 0.45f, 1f);
    private static readonly Color BlockerColor = new(0f, 0f, 0f, 0.3f);

    private int value;
    private int highlighted;
    private GameObject? overlay;
    private GameObject? blocker;
    private GameObject? list;
    private readonly List<Image> items = new();

    public List<string> Options { get; } = new();

    public UIEvent<int> OnValueChanged { get; } = new();

    /// <summary>The text that shows the chosen entry.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>The chosen entry's index, kept inside the entries.</summary>
    public int Value
    {
        get => value;
        set
        {
            var v = Clamp(value);
            if (v == this.value) return;
            SetValueWithoutNotify(v);
            OnValueChanged.Invoke(v);
        }
    }

    public bool IsExpanded => list != null;

    /// <summary>The entry the keyboard would choose in the open list.</summary>
    public int Highlighted => highlighted;

    /// <summary>Where the highlighted entry lies on screen while the list is open.</summary>
    public ScreenRect? HighlightedRect => highlighted < items.Count ? RectTransform.Of(items[highlighted].GameObject).ScreenRect : null;

    /// <summary>The objects of the open entry list, one per entry (null while closed).</summary>
    public GameObject? ListObject => list;

    public void SetValueWithoutNotify(int newValue)
    {
        value = Clamp(newValue);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (CaptionText != null) CaptionText.Value = value < Options.Count ? Options[value] : "";
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractableNow && !IsExpanded) Show();
    }

    public void Show()
    {
        if (IsExpanded || Options.Count == 0) return;
        var rect = RectTransform.Of(GameObject).ScreenRect;
        var root = Overlay();
        highlighted = value;
        blocker = World.CreateObject("Blocker", root);
        RectTransform.Of(blocker).Stretch();
        blocker.AddComponent<Image>().Color = BlockerColor;
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);

        list = World.CreateObject("Dropdown List", root);
        var itemHeight = rect.Height;
        var height = itemHeight * Options.Count;
        var y = rect.Y - height >= 0 ? rect.Y - height : rect.YMax;
        RectTransform.Of(list).SetScreenRect(new ScreenRect(rect.X, y, rect.Width, height));
        list.AddComponent<Image>().Color = ListColor;
        for (var i = 0; i < Options.Count; i++) AddItem(i, new ScreenRect(rect.X, y + height - (i + 1) * itemHeight, rect.Width, itemHeight));
    }

    public void Hide()
    {
        foreach (var go in new[] { list, blocker, overlay })
        {
            if (go == null || !EngineObject.Alive(go)) continue;
            go.SetActive(false);
            World.Destroy(go);
        }
        list = null;
        blocker = null;
        overlay = null;
        items.Clear();
    }

    /// <summary>Moves the open list's highlight by a step, stopping at either end.</summary>
    public void MoveHighlight(int step)
    {
        if (!IsExpanded) return;
        highlighted = Clamp(highlighted + step);
        for (var i = 0; i < items.Count; i++) items[i].Color = i == highlighted ? ChosenItemColor : ItemColor;
    }

    /// <summary>Chooses the highlighted entry and closes the list.</summary>
    public void ChooseHighlighted()
    {
        if (!IsExpanded) return;
        Value = highlighted;
        Hide();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void AddItem(int index, ScreenRect rect)
    {
        var item = World.CreateObject($"Item {index}: {Options[index]}", list!.Transform);
        RectTransform.Of(item).SetScreenRect(rect);
        var look = item.AddComponent<Image>();
        look.Color = index == value ? ChosenItemColor : ItemColor;
        items.Add(look);
        item.AddComponent<Button>().OnClick.AddListener(() =>
        {
            Value = index;
            Hide();
        });
        var label = World.CreateObject("Item Label", item.Transform);
        var labelRect = RectTransform.Of(label);
        labelRect.Stretch();
        // A little room on the left, as the drop-down's own caption has.
        labelRect.SizeDelta = new System.Numerics.Vector2(-32, 0);
        var text = label.AddComponent<Text>();
        text.Value = Options[index];
        text.Alignment = TextAnchor.MiddleLeft;
        text.FontSize = CaptionText?.FontSize ?? rect.Height * 0.5f / RectTransform.Of(item).ScaleFactor;
    }

    /// <summary>A canvas of the list's own, laid out as the drop-down's canvas, drawn over everything.</summary>
    private Transform Overlay()
    {
        var own = RootCanvas().GameObject.GetComponent<Canvas>();
        overlay = World.CreateObject("Dropdown Overlay");
        var canvas = overlay.AddComponent<Canvas>();
        if (own != null)
        {
            (canvas.ReferenceWidth, canvas.ReferenceHeight, canvas.MatchWidthOrHeight, canvas.SortOrder) =
                (own.ReferenceWidth, own.ReferenceHeight, own.MatchWidthOrHeight, own.SortOrder + 1000);
        }
        canvas.DrawsOverGui = true;
        return overlay.Transform;
    }

    private Transform RootCanvas()
    {
        Transform? root = null;
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() != null) root = t;
        }
        return root ?? Transform;
    }

    private int Clamp(int v) => Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
}
