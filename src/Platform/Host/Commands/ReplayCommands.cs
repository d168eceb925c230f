using System.Numerics;
using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Input;

namespace FiveDays.Platform.Host.Commands;

/// <summary>
/// The low-level input commands a recording is written in, each exactly what a device did in one
/// frame: <c>keydown KEY</c> / <c>keyup KEY</c>, <c>touch FINGER X Y</c> (a finger lands or moves
/// there, pixels from the bottom left) / <c>lift FINGER</c>, <c>mouse DX DY</c> (look motion in pixels,
/// y up), <c>captured on|off</c> and <c>stick X Y</c>.
/// </summary>
public static class ReplayCommands
{
    public static void Register(GameHost host) => Register(host.Commands);

    public static void Register(ScriptCommands commands)
    {
        commands.Register("keydown", (args, c) => WithKey(args, c, "keydown KEY", key => Script(c).KeyDown(key)));
        commands.Register("keyup", (args, c) => WithKey(args, c, "keyup KEY", key => Script(c).KeyUp(key)));
        commands.Register("touch", Touch);
        commands.Register("lift", Lift);
        commands.Register("mouse", Mouse);
        commands.Register("captured", Captured);
        commands.Register("stick", Stick);
    }

    private static ScriptedInput Script(ScriptContext context) => InputSystem.Of(context.World).Script;

    private static void WithKey(IReadOnlyList<string> args, ScriptContext context, string usage, Action<string> act)
    {
        if (!context.Expect(1, usage)) return;
        if (!KeyBindings.IsKeyName(args[0])) context.Fail($"unknown key '{args[0]}'");
        else act(args[0]);
    }

    private static void Touch(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(3, "touch FINGER X Y") || !context.TryNumber(0, out var finger) || !context.TryNumber(1, out var x)
            || !context.TryNumber(2, out var y))
        {
            return;
        }
        Script(context).Touch((int)finger, new Vector2(x, y));
    }

    private static void Lift(IReadOnlyList<string> args, ScriptContext context)
    {
        if (context.Expect(1, "lift FINGER") && context.TryNumber(0, out var finger)) Script(context).Release((int)finger);
    }

    private static void Mouse(IReadOnlyList<string> args, ScriptContext context)
    {
        if (context.Expect(2, "mouse DX DY") && context.TryNumber(0, out var x) && context.TryNumber(1, out var y))
            Script(context).Look(new Vector2(x, y));
    }

    private static void Captured(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "captured on|off")) return;
        if (args[0] is not ("on" or "off")) context.Fail("usage: captured on|off");
        else Script(context).LookCaptured = args[0] == "on";
    }

    private static void Stick(IReadOnlyList<string> args, ScriptContext context)
    {
        if (context.Expect(2, "stick X Y") && context.TryNumber(0, out var x) && context.TryNumber(1, out var y))
            Script(context).MoveStick = new Vector2(x, y);
    }
}
