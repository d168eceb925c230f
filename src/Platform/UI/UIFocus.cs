using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// The keyboard focus of the pages marked with <see cref="KeyboardNavigation"/>. Every frame, after
/// the pointer's events, it reads the navigation keys: Down, Right and Tab go to the next control
/// in reading order, Up and Left to the previous (on a slider Left and Right move it instead), Space
/// works the focused control; while a drop-down is open, Up and Down pick among its entries, Enter
/// or Space chooses and Escape closes it. A control that can no longer be reached loses the focus.
/// </summary>
public sealed class UIFocus
{
    /// <summary>Controls whose centres are this close in height read as one row.</summary>
    private const float RowTolerance = 12f;

    private readonly UISystem ui;
    private readonly List<KeyboardNavigation> roots = new();
    private readonly List<object> candidates = new();
    private readonly List<Component> scratch = new();
    private readonly List<Dropdown> dropdowns = new();

    internal UIFocus(UISystem ui) => this.ui = ui;

    /// <summary>The focused control: a <see cref="Selectable"/> or an <see cref="IFocusable"/>; null when none.</summary>
    public object? Focused { get; private set; }

    /// <summary>Where to draw the focus frame (bottom-left origin): round the highlighted entry of an open list, else round the focused control.</summary>
    public ScreenRect? FocusRect => OpenDropdown is { } open ? open.HighlightedRect : Focused == null ? null : RectOf(Focused);

    /// <summary>The open drop-down the keyboard works, if any (opened by the keyboard or by a press).</summary>
    public Dropdown? OpenDropdown => Focused is Dropdown { IsExpanded: true } d ? d : null;

    /// <summary>True while a page marked for the keyboard is shown.</summary>
    public bool Active => roots.Exists(r => r.IsLive);

    internal void AddRoot(KeyboardNavigation root) => roots.Add(root);
    internal void RemoveRoot(KeyboardNavigation root) => roots.Remove(root);

    /// <summary>Puts the focus on a control (a page's first choice when it opens).</summary>
    public void Focus(object? control) => Focused = control;

    internal void InputPhase(InputSystem input)
    {
        if (!Active)
        {
            Focused = null;
            return;
        }
        // A list opened by a press takes the keys as one opened by Space does.
        if (ExpandedDropdown() is { } expanded) Focused = expanded;
        Collect();
        if (Focused != null && !candidates.Contains(Focused) && OpenDropdown == null) Focused = null;

        if (OpenDropdown is { } open)
        {
            if (input.GetKeyDown("Up")) open.MoveHighlight(-1);
            if (input.GetKeyDown("Down")) open.MoveHighlight(1);
            if (input.GetKeyDown("Enter") || input.GetKeyDown("Space")) open.ChooseHighlighted();
            if (input.GetKeyDown("Escape")) open.Hide();
            return;
        }

        var slider = Focused as IFocusable;
        if (input.GetKeyDown("Down") || input.GetKeyDown("Tab") || (slider == null && input.GetKeyDown("Right"))) Move(1);
        else if (input.GetKeyDown("Up") || (slider == null && input.GetKeyDown("Left"))) Move(-1);
        else if (slider != null && input.GetKeyDown("Left")) slider.Step(-1);
        else if (slider != null && input.GetKeyDown("Right")) slider.Step(1);
        else if (input.GetKeyDown("Space")) Work(Focused);
    }

    private void Move(int step)
    {
        if (candidates.Count == 0) return;
        var at = Focused == null ? -1 : candidates.IndexOf(Focused);
        Focused = at < 0
            ? candidates[step > 0 ? 0 : candidates.Count - 1]
            : candidates[(at + step + candidates.Count) % candidates.Count];
    }

    private static void Work(object? control)
    {
        switch (control)
        {
            case Button { IsInteractableNow: true } button:
                button.OnClick.Invoke();
                break;
            case Toggle { IsInteractableNow: true } toggle:
                toggle.IsOn = !toggle.IsOn;
                break;
            case Dropdown { IsInteractableNow: true } dropdown:
                dropdown.Show();
                break;
        }
    }

    private Dropdown? ExpandedDropdown()
    {
        foreach (var root in roots)
        {
            if (!root.IsLive) continue;
            dropdowns.Clear();
            root.GameObject.GetComponentsInChildren(dropdowns);
            foreach (var d in dropdowns)
                if (d.IsLive && d.IsExpanded) return d;
        }
        return null;
    }

    /// <summary>The reachable controls of the shown pages, in reading order.</summary>
    private void Collect()
    {
        candidates.Clear();
        foreach (var root in roots)
        {
            if (root.IsLive) Gather(root.Transform);
        }
        candidates.Sort((a, b) =>
        {
            var (ca, cb) = (RectOf(a)!.Value.Center, RectOf(b)!.Value.Center);
            if (MathF.Abs(ca.Y - cb.Y) > RowTolerance) return cb.Y.CompareTo(ca.Y);
            return ca.X.CompareTo(cb.X);
        });
    }

    private void Gather(Transform t)
    {
        if (!t.GameObject.ActiveSelf) return;
        t.GameObject.GetComponents(scratch);
        foreach (var c in scratch)
        {
            if (c is Selectable s && s.IsInteractableNow && ui.WhyUnreachable(s.GameObject) == null) candidates.Add(s);
            else if (c is IFocusable f && c.IsLive && f.FocusRect != null) candidates.Add(f);
        }
        scratch.Clear();
        foreach (var child in t.Children) Gather(child);
    }

    private static ScreenRect? RectOf(object control) => control switch
    {
        Selectable s when EngineObject.Alive(s) => RectTransform.Of(s.GameObject).ScreenRect,
        IFocusable f => f.FocusRect,
        _ => null,
    };
}
