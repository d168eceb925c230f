/*
 * Builds a GameHost for script tests with a fixed seed, captured logs and captured output. Tests
 * start and step the host themselves; disposing this wrapper disposes the host.
 */
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Tests.Host.Scripting;

/// <summary>A headless host on one scene "T", whose output lines the test reads.</summary>
public sealed class TestHost : IDisposable
{
    private readonly StringWriter output = new();

    public TestHost(Action<World> buildScene, string? script = null, params Action<GameHost>[] configure)
    {
        // Scene "T" is registered ahead of the caller's configure actions, which can add further
        // scenes or commands.
        Host = new GameHost(new GameHostOptions
        {
            Log = Logs.Log,
            Seed = 1,
            Output = output,
            Configure = [host => host.World.Scenes.Register("T", buildScene), .. configure],
        });
        // Loading before any test calls Start lets "at 0" lines affect the first scene.
        if (script != null) Host.Scripts.Load(script);
    }

    public GameHost Host { get; }

    public LogLines Logs { get; } = new();

    public string[] Lines => output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Dispose() => Host.Dispose();
}
