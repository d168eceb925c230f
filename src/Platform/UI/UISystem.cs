using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// The user interface's part of the frame. In the input phase, right after the input system, it
/// turns each touch into pointer events on the topmost hittable graphic under it (down, up, click,
/// begin drag, drag, end drag); in the animate phase it moves cross-fades; around the immediate-mode
/// pass it opens the <see cref="Gui"/> context. Hidden or disabled elements receive nothing, with
/// one exception: an element hidden while it is dragged gets its end-drag, so a hidden movement
/// knob lets go (its drag offset returns to zero) instead of walking on.
/// </summary>
public sealed class UISystem : WorldSystem
{
    /// <summary>A finger must move this far from where it landed before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly List<Canvas> canvases = new();
    private readonly List<KeyShortcut> shortcuts = new();
    private readonly List<Graphic> fading = new();
    private readonly Dictionary<int, PointerState> pointers = new();
    private readonly List<Graphic> scratch = new();
    private readonly List<Graphic> componentScratch = new();
    private readonly List<Graphic> overScratch = new();
    private readonly List<Canvas> rootScratch = new();

    public override int Order => -980;

    public static UISystem Of(World world) => world.GetSystem<UISystem>();

    public InputSystem Input { get; private set; } = null!;

    /// <summary>The immediate-mode pass's pointer state and the draw list of its last pass.</summary>
    public GuiContext Gui { get; private set; } = null!;

    /// <summary>The keyboard's focus on the pages that take it.</summary>
    public UIFocus Focus { get; private set; } = null!;

    internal IReadOnlyList<KeyShortcut> Shortcuts => shortcuts;

    protected internal override void Attached()
    {
        Input = InputSystem.Of(World);
        Gui = new GuiContext(Input);
        Focus = new UIFocus(this);
        Input.AddSource(new ShortcutKeys(this), readsKeys: true);
        Input.AddSource(new KnobKeys(this), readsKeys: true);
    }

    internal void AddCanvas(Canvas canvas) => canvases.Add(canvas);
    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);
    internal void AddShortcut(KeyShortcut shortcut) => shortcuts.Add(shortcut);
    internal void RemoveShortcut(KeyShortcut shortcut) => shortcuts.Remove(shortcut);
    internal void AddFading(Graphic graphic) => fading.Add(graphic);

    /// <summary>
    /// Every shown graphic in drawing order, bottom first: canvases by sort order (then creation),
    /// each canvas's objects depth first, later siblings over earlier ones; the canvases drawn over
    /// the immediate-mode pass come last, as they lie on top of everything.
    /// </summary>
    public void CollectDrawList(List<Graphic> into)
    {
        CollectDrawList(into, overGui: false);
        CollectLayer(into, overGui: true);
    }

    /// <summary>The draw list of one layer: the canvases under the immediate-mode pass, or those over it.</summary>
    public void CollectDrawList(List<Graphic> into, bool overGui)
    {
        into.Clear();
        CollectLayer(into, overGui);
    }

    /// <summary>True while something that takes the pointer is shown over the immediate-mode pass (an open drop-down list, the loading screen).</summary>
    public bool OverGuiShown
    {
        get
        {
            overScratch.Clear();
            CollectLayer(overScratch, overGui: true);
            var shown = overScratch.Exists(g => g.IsHittable);
            overScratch.Clear();
            return shown;
        }
    }

    private void CollectLayer(List<Graphic> into, bool overGui)
    {
        // Sorted into a kept list by hand: the frame's interface pass must not leave garbage behind.
        rootScratch.Clear();
        foreach (var c in canvases)
        {
            if (!c.IsLive || c.DrawsOverGui != overGui || c.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() != null) continue;
            var at = rootScratch.Count;
            while (at > 0 && DrawsAfter(rootScratch[at - 1], c)) at--;
            rootScratch.Insert(at, c);
        }
        foreach (var canvas in rootScratch) Collect(canvas.Transform, into);
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortOrder > b.SortOrder || (a.SortOrder == b.SortOrder && a.GameObject.Id > b.GameObject.Id);

    /// <summary>The topmost graphic under a screen point (bottom-left origin) that takes the pointer, or null.</summary>
    public Graphic? Raycast(System.Numerics.Vector2 point)
    {
        CollectDrawList(scratch);
        for (var i = scratch.Count - 1; i >= 0; i--)
        {
            var g = scratch[i];
            if (g.IsHittable && g.RectTransform.ScreenRect.Contains(point)) return g;
        }
        return null;
    }

    /// <summary>
    /// Why a finger at the centre of this object would not reach it, or null when it would: the object
    /// is hidden, has no rectangle, or another element covers its centre.
    /// </summary>
    public string? WhyUnreachable(GameObject control)
    {
        if (!EngineObject.Alive(control)) return "it has been destroyed";
        if (!control.ActiveInHierarchy) return "it is hidden";
        if (control.GetComponent<RectTransform>() is not { } rect) return "it is not an on-screen control";
        var hit = Raycast(rect.ScreenRect.Center);
        if (hit == null) return "nothing on screen takes a touch at its centre";
        var hitTransform = hit.Transform;
        if (!hitTransform.IsChildOf(control.Transform) && !control.Transform.IsChildOf(hitTransform))
            return $"it is covered by '{hit.GameObject.Name}'";
        if (control.GetComponentInParent<Selectable>() is { } s && !s.Interactable) return "it is not interactable";
        return null;
    }

    protected internal override void InputPhase()
    {
        EndHiddenDrags();
        foreach (var touch in Input.Touches) Dispatch(touch);
        Focus.InputPhase(Input);
    }

    protected internal override void AnimatePhase(float dt)
    {
        var unscaled = World.Time.UnscaledDeltaTime;
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var g = fading[i];
            if (!EngineObject.Alive(g) || !g.IsFading)
            {
                fading.RemoveAt(i);
                continue;
            }
            if (!g.IsLive) continue;
            if (!g.AdvanceFade(g.FadeIgnoresTimeScale ? unscaled : dt)) fading.RemoveAt(i);
        }
    }

    // What lies over the immediate-mode pass also keeps the pointer from it.
    protected internal override void BeforeGui() => Gui.BeginPass(pointerBlocked: OverGuiShown);
    protected internal override void AfterGui() => Gui.EndPass();

    protected internal override void SceneUnloading() => pointers.Clear();

    private void Collect(Transform t, List<Graphic> into)
    {
        if (!t.GameObject.ActiveSelf) return;
        t.GameObject.GetComponents(componentScratch);
        foreach (var g in componentScratch)
        {
            if (g.IsLive) into.Add(g);
        }
        componentScratch.Clear();
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), into);
    }

    private void Dispatch(Touch touch)
    {
        pointers.TryGetValue(touch.FingerId, out var state);
        if (touch.Phase == TouchPhase.Began)
        {
            state = new PointerState();
            pointers[touch.FingerId] = state;
            Begin(state, touch);
            return;
        }
        if (state == null) return;
        Fill(state, touch);
        if (touch.IsFinished)
        {
            Finish(state, touch);
            pointers.Remove(touch.FingerId);
            return;
        }
        if (touch.Phase != TouchPhase.Moved) return;
        if (state.Drag != null && !state.Dragging
            && System.Numerics.Vector2.Distance(touch.Position, state.PressPosition) >= DragThreshold)
        {
            state.Dragging = true;
            state.Data.Dragging = true;
            Send<IBeginDragHandler>(state.Drag, state.Data, static (h, d) => h.OnBeginDrag(d), "OnBeginDrag");
        }
        if (state.Dragging && state.Drag != null) Send<IDragHandler>(state.Drag, state.Data, static (h, d) => h.OnDrag(d), "OnDrag");
    }

    private void Begin(PointerState state, Touch touch)
    {
        state.PressPosition = touch.Position;
        Fill(state, touch);
        state.Data.PressPosition = touch.Position;
        state.Data.ClickCount = touch.TapCount;
        var hit = Raycast(touch.Position)?.GameObject;
        if (hit == null) return;
        state.Click = HandlerObject<IPointerClickHandler>(hit);
        state.Press = HandlerObject<IPointerDownHandler>(hit) ?? state.Click;
        state.Drag = HandlerObject<IDragHandler>(hit) ?? HandlerObject<IBeginDragHandler>(hit);
        state.Data.PointerPress = state.Press;
        state.Pressed = state.Click?.GetComponent<Selectable>();
        if (state.Pressed is { IsInteractableNow: true }) state.Pressed.SetPressed(true);
        if (state.Press != null) Send<IPointerDownHandler>(state.Press, state.Data, static (h, d) => h.OnPointerDown(d), "OnPointerDown");
    }

    private void Finish(PointerState state, Touch touch)
    {
        if (state.Pressed != null && EngineObject.Alive(state.Pressed)) state.Pressed.SetPressed(false);
        if (state.Dragging && state.Drag != null)
            Send<IEndDragHandler>(state.Drag, state.Data, static (h, d) => h.OnEndDrag(d), "OnEndDrag");
        state.Data.Dragging = false;
        if (state.Press != null) Send<IPointerUpHandler>(state.Press, state.Data, static (h, d) => h.OnPointerUp(d), "OnPointerUp");
        if (touch.Phase != TouchPhase.Ended || state.Click == null) return;
        var released = Raycast(touch.Position)?.GameObject;
        if (released != null && HandlerObject<IPointerClickHandler>(released) == state.Click)
            Send<IPointerClickHandler>(state.Click, state.Data, static (h, d) => h.OnPointerClick(d), "OnPointerClick");
    }

    private void EndHiddenDrags()
    {
        foreach (var state in pointers.Values)
        {
            if (!state.Dragging || state.Drag is not { } drag) continue;
            if (EngineObject.Alive(drag) && drag.ActiveInHierarchy && HasLive<IDragHandler>(drag)) continue;
            state.Dragging = false;
            state.Data.Dragging = false;
            state.Drag = null;
            if (!EngineObject.Alive(drag)) continue;
            foreach (var c in drag.Components.ToArray())
            {
                if (c is IEndDragHandler h && !c.destroyed) Call(c, () => h.OnEndDrag(state.Data), "OnEndDrag");
            }
        }
    }

    private static void Fill(PointerState state, Touch touch)
    {
        state.Data.FingerId = touch.FingerId;
        state.Data.Position = touch.Position;
        state.Data.Delta = touch.DeltaPosition;
    }

    /// <summary>The nearest object from <paramref name="hit"/> up its parents with a live handler of the event.</summary>
    private static GameObject? HandlerObject<T>(GameObject hit) where T : class
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            if (HasLive<T>(t.GameObject)) return t.GameObject;
        }
        return null;
    }

    private static bool HasLive<T>(GameObject go) where T : class
    {
        foreach (var c in go.Components)
        {
            if (c is T && c.IsLive) return true;
        }
        return false;
    }

    private void Send<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call, string what) where T : class
    {
        if (!EngineObject.Alive(target)) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is T handler && c.IsLive) Call(c, () => call(handler, data), what);
        }
    }

    private void Call(Component c, Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            World.Contain(e, c, what);
        }
    }
}
