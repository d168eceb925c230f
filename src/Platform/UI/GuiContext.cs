using System.Numerics;
using FiveDays.Platform.Input;

namespace FiveDays.Platform.UI;

/// <summary>
/// The state behind <see cref="Gui"/>: the pointer (finger 0, converted to a top-left origin) for
/// this pass, which control holds the pointer, and the draw list. Controls are known by the order
/// of their calls in the pass, so a slider keeps the pointer while it is dragged.
/// </summary>
public sealed class GuiContext
{
    [ThreadStatic] private static GuiContext? current;

    private readonly InputSystem input;
    private List<GuiCommand> building = new();
    private List<GuiCommand> last = new();
    private int nextId;

    internal GuiContext(InputSystem input) => this.input = input;

    /// <summary>What the last finished pass drew, in order.</summary>
    public IReadOnlyList<GuiCommand> LastPass => last;

    /// <summary>Finger 0 in top-left pixels, while it is on the screen or has just lifted.</summary>
    public Vector2 Pointer { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }

    /// <summary>The control holding the pointer, or 0.</summary>
    internal int ActiveControl { get; set; }
    internal float Grab { get; set; }

    internal static GuiContext Current => current ?? throw new InvalidOperationException("immediate-mode calls work only inside OnGUI");

    internal int NextControl() => ++nextId;

    internal void Add(GuiCommand command) => building.Add(command);

    internal void BeginPass(bool pointerBlocked = false)
    {
        nextId = 0;
        building.Clear();
        var touch = pointerBlocked ? null : input.FindTouch(0);
        PointerDown = touch is { Phase: TouchPhase.Began };
        PointerUp = touch is { IsFinished: true };
        PointerHeld = touch is { IsFinished: false };
        if (touch is { } t) Pointer = ScreenRect.FlipY(t.Position, input.ScreenSize.Y);
        current = this;
    }

    internal void EndPass()
    {
        (last, building) = (building, last);
        if (!PointerHeld) ActiveControl = 0;
        current = null;
    }
}
