using FiveDays.Platform.Host;
using FiveDays.Platform.Host.Scripting;

namespace FiveDays.Game.Flow;

/// <summary>
/// The console's <c>capture vorna|spider|explosion|fall</c>: asks the player's capture scenes for
/// one of their captures, as Vorna's blow, the spider's bite, an explosion or a deadly landing
/// would. Several on one line are asked for in the same frame.
/// </summary>
public static class CaptureCommands
{
    public const string Usage = "capture vorna|spider|explosion|fall ...";

    public static void Register(GameHost host) => host.Commands.Register("capture", Capture);

    private static void Capture(IReadOnlyList<string> args, ScriptContext context)
    {
        if (args.Count == 0 || args.Any(a => a is not ("vorna" or "spider" or "explosion" or "fall")))
        {
            context.Fail($"usage: {Usage}");
            return;
        }
        var player = context.World.Find("Player");
        if (player?.GetComponent<playerCaught>() is not { } caught)
        {
            context.Fail("the player is not walking (in bed, hidden or not in this scene)");
            return;
        }
        foreach (var what in args) Ask(caught, what);
    }

    public static void Ask(playerCaught caught, string what)
    {
        switch (what)
        {
            case "vorna": caught.vornaTakePlayer = true; break;
            case "spider": caught.spiderBitePlayer = true; break;
            case "explosion": caught.explodingPlayer = true; break;
            case "fall": caught.StartRoutine(caught.fallingDead()); break;
        }
    }
}
