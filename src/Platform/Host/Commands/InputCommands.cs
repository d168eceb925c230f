/*
 * Turns command words into finger taps, drags and key presses on the world's input script.
 * Registering with a host prepares the input and UI systems, then binds each word to its handler.
 * A handler checks its arguments, then its target, and acts only when both pass, so a refused
 * command sends no input. Look is the exception to scripted input: it turns the look target
 * directly.
 */
using System.Numerics;
using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Host.Commands;

/// <summary>
/// The script and console commands that play as a player would: <c>press</c>, <c>hold</c>,
/// <c>key</c>, <c>move</c>, <c>look</c> and <c>tap</c>. Presses go through hit testing, so a hidden or covered
/// control refuses them with an error line.
/// </summary>
public static class InputCommands
{
    /// <summary>The finger of <c>move</c>, apart from the mouse's and <c>press</c>'s finger 0.</summary>
    public const int MoveFinger = 1;

    /// <summary>Adds the input and user-interface systems to the host's world and registers the commands.</summary>
    public static void Register(GameHost host)
    {
        InputSystem.Of(host.World).SetScreenSize(host.ScreenWidth, host.ScreenHeight);
        UISystem.Of(host.World);
        Register(host.Commands);
    }

    /// <summary>
    /// Needs no host, because the handlers fetch their systems from the context's world each time
    /// they run.
    /// </summary>
    public static void Register(ScriptCommands commands)
    {
        commands.Register("press", Press);
        commands.Register("hold", Hold);
        commands.Register("key", Key);
        commands.Register("move", Move);
        commands.Register("look", Look);
        commands.Register("tap", Tap);
    }

    private static void Press(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "press NAME")) return;
        if (TryControlCentre(context, args[0], out var centre)) InputSystem.Of(context.World).Script.Tap(centre);
    }

    private static void Hold(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(2, "hold NAME S") || !context.TryNumber(1, out var seconds)) return;
        if (TryControlCentre(context, args[0], out var centre)) InputSystem.Of(context.World).Script.Hold(centre, seconds);
    }

    private static void Key(IReadOnlyList<string> args, ScriptContext context)
    {
        if (args.Count is < 1 or > 2)
        {
            context.Fail("usage: key KEY [S]");
            return;
        }
        // Stays 0 when no length is given, while a second argument that fails to parse ends the
        // command before any key is pressed.
        var seconds = 0f;
        if (args.Count == 2 && !context.TryNumber(1, out seconds)) return;
        if (!KeyBindings.IsKeyName(args[0]))
        {
            context.Fail($"unknown key '{args[0]}' (keys: {string.Join(" ", KeyBindings.KeyNames)})");
            return;
        }
        InputSystem.Of(context.World).Script.PressKey(args[0], seconds);
    }

    private static void Move(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(3, "move X Y S") || !context.TryNumber(0, out var x) || !context.TryNumber(1, out var y)
            || !context.TryNumber(2, out var seconds))
        {
            return;
        }
        // The search is by interface, so the match to Component is what gives access to the knob's
        // GameObject; finding nothing fails the same test.
        if (context.World.FindObjectOfType<IMovementKnob>() is not Component knob)
        {
            context.Fail("no movement knob is shown");
            return;
        }
        if (UISystem.Of(context.World).WhyUnreachable(knob.GameObject) is { } why)
        {
            context.Fail($"cannot drag the movement knob '{knob.GameObject.Name}': {why}");
            return;
        }
        // X and Y are an offset from the knob's centre, not a screen position: with the centre at
        // (200, 300), "move 50 0 2" drags to (250, 300) with 2 as the seconds.
        var centre = RectTransform.Of(knob.GameObject).ScreenRect.Center;
        InputSystem.Of(context.World).Script.Drag(centre, centre + new Vector2(x, y), seconds, MoveFinger);
    }

    private static void Look(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(2, "look YAW PITCH") || !context.TryNumber(0, out var yaw) || !context.TryNumber(1, out var pitch)) return;
        if (context.World.FindObjectOfType<ILookTarget>() is not { } target)
        {
            context.Fail("nothing takes look input now (no look controller is shown)");
            return;
        }
        target.Turn(yaw, pitch);
    }

    /// <summary>A finger taps the screen where the object shows through the main camera: a touch on the 3D view, as on a tile.</summary>
    private static void Tap(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "tap NAME")) return;
        if (context.World.Find(args[0]) is not { } target)
        {
            context.Fail($"no shown object named '{args[0]}'");
            return;
        }
        if (Camera.GetMain(context.World) is not { } camera)
        {
            context.Fail("no main camera is showing the scene");
            return;
        }
        var at = camera.WorldToScreenPoint(target.Transform.Position);
        // Depth has to be tested too, since a point behind the camera can still project to X and Y
        // within the screen. The edges count as in view: at a width of 1024, X = 1024 passes. The
        // test uses the object's position, not its outline.
        if (at.Z <= 0 || at.X < 0 || at.Y < 0 || at.X > camera.PixelWidth || at.Y > camera.PixelHeight)
        {
            context.Fail($"'{args[0]}' is not in view");
            return;
        }
        InputSystem.Of(context.World).Script.Tap(new Vector2(at.X, at.Y));
    }

    /// <summary>
    /// Shared by press and hold. On false the error is already reported and the centre is only the
    /// default (0, 0), so callers must return without using it.
    /// </summary>
    private static bool TryControlCentre(ScriptContext context, string name, out Vector2 centre)
    {
        centre = default;
        var control = context.World.FindAny(name);
        if (control == null)
        {
            context.Fail($"no object named '{name}'");
            return false;
        }
        // A null reason means the control can be reached; otherwise the reason becomes part of the
        // error text.
        if (UISystem.Of(context.World).WhyUnreachable(control) is { } why)
        {
            context.Fail($"cannot press '{name}': {why}");
            return false;
        }
        centre = RectTransform.Of(control).ScreenRect.Center;
        return true;
    }
}
