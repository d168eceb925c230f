using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>
/// A choice among named entries. Setting <see cref="Value"/> runs the change handlers only when the
/// entry changes (the menu's difficulty and graphics handlers are bound this way). A press opens the
/// entry list over everything else; choosing an entry sets the value, a press beside it closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private static readonly Color ListColor = new(0.12f, 0.12f, 0.12f, 0.95f);
    private static readonly Color ItemColor = new(0.2f, 0.2f, 0.2f, 1f);
    private static readonly Color ChosenItemColor = new(0.35f, 0.35f, 0.45f, 1f);
    private static readonly Color BlockerColor = new(0f, 0f, 0f, 0.3f);

    private int value;
    private GameObject? blocker;
    private GameObject? list;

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
        var root = RootCanvas();
        var rect = RectTransform.Of(GameObject).ScreenRect;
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
        foreach (var go in new[] { list, blocker })
        {
            if (go == null || !EngineObject.Alive(go)) continue;
            go.SetActive(false);
            World.Destroy(go);
        }
        list = null;
        blocker = null;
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
        item.AddComponent<Image>().Color = index == value ? ChosenItemColor : ItemColor;
        item.AddComponent<Button>().OnClick.AddListener(() =>
        {
            Value = index;
            Hide();
        });
        var label = World.CreateObject("Item Label", item.Transform);
        RectTransform.Of(label).Stretch();
        var text = label.AddComponent<Text>();
        text.Value = Options[index];
        text.Alignment = TextAnchor.MiddleLeft;
        text.FontSize = CaptionText?.FontSize ?? rect.Height * 0.5f / RectTransform.Of(item).ScaleFactor;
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
