using System.Numerics;
using FiveDays.Platform.Input;
using Raylib_cs;

namespace FiveDays.Desktop.Input;

/// <summary>
/// The window's mouse, keyboard and first gamepad. The free mouse is finger 0 (converted to the
/// bottom-left origin); MouseRight or Tab captures it for looking, and then its motion is look
/// motion and its left button is the fire key. The game captures it when the player gets control and
/// frees it for the options; Escape lets the mouse go so the options can be worked. The gamepad's
/// left stick walks, its right stick looks, and its buttons are keys.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private const float StickDeadZone = 0.15f;

    /// <summary>Look pixels a frame for a right stick pushed all the way.</summary>
    private const float StickLookPixels = 10f;

    /// <summary>Every keyboard key of the key table's names (the mouse's buttons are read apart).</summary>
    private static readonly (string Name, KeyboardKey Key)[] Keys = KeyBindings.KeyNames
        .Where(n => !n.StartsWith("Mouse", StringComparison.Ordinal))
        .Select(n => (n, KeyOf(n))).ToArray();

    /// <summary>The pad's buttons by the names the prompts write; which key each presses is the key labels' table.</summary>
    private static readonly Dictionary<string, GamepadButton> ButtonsByLabel = new()
    {
        ["A"] = GamepadButton.RightFaceDown, ["B"] = GamepadButton.RightFaceRight, ["X"] = GamepadButton.RightFaceLeft,
        ["Y"] = GamepadButton.RightFaceUp, ["RB"] = GamepadButton.RightTrigger1, ["RT"] = GamepadButton.RightTrigger2,
        ["Start"] = GamepadButton.MiddleRight,
    };

    private static readonly (string Name, GamepadButton Button)[] PadButtons =
        KeyLabels.PadButtons.Select(p => (p.Key, ButtonsByLabel[p.Button])).ToArray();

    private readonly InputSystem input;
    private readonly MouseCapture capture = new();

    public RaylibInputSource(InputSystem input) => this.input = input;

    public bool Captured => capture.Captured;

    private static KeyboardKey KeyOf(string name) => name switch
    {
        "`" => KeyboardKey.Grave,
        [var digit and >= '0' and <= '9'] => KeyboardKey.Zero + (digit - '0'),
        _ => Enum.Parse<KeyboardKey>(name),
    };

    /// <summary>While the console takes the typing, the game sees no keys but the console key.</summary>
    public bool TypingInConsole { get; set; }

    private readonly HashSet<string> ignored = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The game does not see this key until it has been let go (a key the console used up).</summary>
    public void IgnoreUntilReleased(string key) => ignored.Add(key);

    public void Sample(InputSample sample)
    {
        var height = Raylib.GetScreenHeight();
        sample.ScreenSize = new Vector2(Raylib.GetScreenWidth(), height);
        UpdateCapture();
        if (Captured)
        {
            sample.LookCaptured = true;
            var d = Raylib.GetMouseDelta();
            sample.LookDelta += new Vector2(d.X, -d.Y);
            if (Raylib.IsMouseButtonDown(MouseButton.Left)) sample.HeldKeys.Add("MouseLeft");
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            var p = Raylib.GetMousePosition();
            sample.AddContact(new PointerContact(0, new Vector2(p.X, height - p.Y)));
        }
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) sample.HeldKeys.Add("MouseRight");
        if (Raylib.IsMouseButtonDown(MouseButton.Middle)) sample.HeldKeys.Add("MouseMiddle");
        foreach (var (name, key) in Keys)
        {
            if (!Raylib.IsKeyDown(key)) ignored.Remove(name);
            else if ((!TypingInConsole || key == KeyboardKey.Grave) && !ignored.Contains(name)) sample.HeldKeys.Add(name);
        }
        SampleGamepad(sample);
    }

    private void UpdateCapture()
    {
        var toggle = Raylib.IsMouseButtonPressed(MouseButton.Right) || (!TypingInConsole && Raylib.IsKeyPressed(KeyboardKey.Tab));
        var release = TypingInConsole || Raylib.IsKeyPressed(KeyboardKey.Escape) || !Raylib.IsWindowFocused();
        if (!capture.Update(input.LookCaptureWanted, toggle, release)) return;
        if (Captured) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    private void SampleGamepad(InputSample sample)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        var move = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        var look = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        if (move != Vector2.Zero) sample.MoveStick = move;
        sample.LookDelta += look * StickLookPixels;
        if (move != Vector2.Zero || look != Vector2.Zero) sample.PadUsed = true;
        if (TypingInConsole) return;
        foreach (var (name, button) in PadButtons)
        {
            if (!Raylib.IsGamepadButtonDown(0, button)) continue;
            sample.HeldKeys.Add(name);
            sample.PadUsed = true;
        }
    }

    /// <summary>A stick with y up, zero inside the dead zone.</summary>
    private static Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var v = new Vector2(Raylib.GetGamepadAxisMovement(0, x), -Raylib.GetGamepadAxisMovement(0, y));
        return v.Length() < StickDeadZone ? Vector2.Zero : v;
    }
}
