using System.Globalization;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>The commands every host knows: probe, pref, setting, reward, load, quit, screenshot.</summary>
internal static class BuiltInCommands
{
    public static void RegisterAll(ScriptCommands commands)
    {
        commands.Register("probe", ProbeCommand);
        commands.Register("pref", Pref);
        commands.Register("setting", Setting);
        commands.Register("reward", Reward);
        commands.Register("load", Load);
        commands.Register("quit", Quit);
        commands.Register("screenshot", Screenshot);
    }

    private static void ProbeCommand(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "probe TARGET")) return;
        var raw = context.Line.RawArgs[0];
        var head = $"{{\"t\":{ScriptJson.Time(context.RunTime)},\"probe\":{ScriptJson.String(raw)}";
        try
        {
            if (!ProbeTarget.TryParse(raw, out var target, out var error)) throw new ProbeException(error);
            context.Print($"{head},\"value\":{Probe.Evaluate(context.World, target)}}}");
        }
        catch (ProbeException e)
        {
            context.FailWith($"{head},\"error\":{ScriptJson.String(e.Message)}}}");
        }
    }

    private static void Pref(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(2, "pref KEY VALUE")) return;
        if (!int.TryParse(args[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            context.Fail($"a preference is a whole number, not '{args[1]}'");
            return;
        }
        context.World.Prefs.SetInt(args[0], value);
    }

    /// <summary>A publisher text setting (an address, the mailbox); <c>at 0</c> it is seen by every button as the scene starts.</summary>
    private static void Setting(IReadOnlyList<string> args, ScriptContext context)
    {
        if (context.Expect(2, "setting KEY VALUE")) context.World.Settings.Set(args[0], args[1]);
    }

    private static void Reward(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(0, "reward")) return;
        if (!context.Host.Activity.GrantReward()) context.Fail("no rewarded video is showing");
    }

    private static void Load(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "load SCENE")) return;
        var scene = args[0];
        if (!context.World.Scenes.Contains(scene))
        {
            context.Fail($"no scene named '{scene}'");
            return;
        }
        // Before the first scene (at 0) this chooses the first scene instead of loading twice.
        if (context.World.CurrentScene == null) context.Host.StartScene = scene;
        else context.World.LoadScene(scene);
    }

    private static void Quit(IReadOnlyList<string> args, ScriptContext context)
    {
        if (context.Expect(0, "quit")) context.World.Quit();
    }

    private static void Screenshot(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "screenshot FILE")) return;
        // A path that cannot be used fails now, so the console shows why at once.
        if (ScreenshotFile.TryPrepare(args[0], out var error)) context.Host.RequestScreenshot(args[0], context.Line);
        else context.Fail(error);
    }
}
