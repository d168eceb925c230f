using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Host.Commands;

/// <summary>
/// The console's <c>navdebug on|mesh|off</c>: shows where every agent is walking (on), the same with
/// the walkable mesh around the camera outlined (mesh), or nothing (off).
/// </summary>
public static class NavDebugCommands
{
    public const string Usage = "navdebug on|mesh|off";

    public static void Register(GameHost host) => Register(host.Commands);

    public static void Register(ScriptCommands commands) => commands.Register("navdebug", NavDebug);

    /// <summary>Steps the view off -> paths -> paths and mesh -> off (the window's F3 key).</summary>
    public static void Cycle(GameHost host)
    {
        var system = host.World.GetSystem<NavigationSystem>();
        if (!system.NavDebug) Set(system, true, false);
        else if (!system.NavDebugMesh) Set(system, true, true);
        else Set(system, false, false);
    }

    private static void NavDebug(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, Usage)) return;
        var system = context.World.GetSystem<NavigationSystem>();
        switch (args[0].ToLowerInvariant())
        {
            case "on": Set(system, true, false); break;
            case "mesh": Set(system, true, true); break;
            case "off": Set(system, false, false); break;
            default: context.Fail($"usage: {Usage}"); break;
        }
    }

    private static void Set(NavigationSystem system, bool paths, bool mesh)
    {
        system.NavDebug = paths;
        system.NavDebugMesh = mesh;
    }
}
