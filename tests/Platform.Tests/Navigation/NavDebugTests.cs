/*
 * Runs a scripted host over a small scene and checks that the navdebug command switches two debug
 * views: the agent's remaining path and the outlines of nearby mesh polygons. The script issues
 * its commands at set times during the run, and the tests then read the agent, the flags or the
 * drawn lines from the world. The walk must still be under way when the run ends, because the path
 * lines come from the corners not yet reached.
 */
using System.Numerics;
using FiveDays.Platform.Host.Commands;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Tests.Host.Scripting;

namespace FiveDays.Platform.Tests.Navigation;

public class NavDebugTests
{
    // Two rooms joined by a doorway, so the walk from one to the other bends at the doorway's corners;
    // a far room stands out of the camera's outline range.
    private static void Scene(World w)
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(10f, 8f, 10.5f, 9.5f, 0f);
        builder.AddRect(10.5f, 0f, 20.5f, 10f, 0f);
        builder.AddRect(100f, 0f, 110f, 10f, 0f);
        w.GetSystem<NavigationSystem>().Mesh = builder.Build();
        var walker = w.CreateObject("Walker");
        walker.Transform.Position = new Vector3(1f, 0f, 1f);
        walker.AddComponent<NavMeshAgent>().SetDestination(new Vector3(19f, 0f, 1f));
        var eye = w.CreateObject("Main Camera");
        eye.Transform.Position = new Vector3(5f, 1.6f, 5f);
        eye.AddComponent<Camera>();
    }

    /// <summary>
    /// The run lasts 1, longer than the latest command time in the scripts (0.5), so the commands
    /// have taken effect on return. The caller disposes the host.
    /// </summary>
    private static TestHost Run(string script)
    {
        var host = new TestHost(Scene, script, NavDebugCommands.Register);
        host.Host.Start("T");
        host.Host.RunFor(1);
        return host;
    }

    private static IReadOnlyList<DebugLine> Lines(TestHost host) => DebugDraw.Of(host.Host.World).Lines;

    private static NavMeshAgent Walker(TestHost host) => host.Host.World.Find("Walker")!.GetComponent<NavMeshAgent>()!;

    /// <summary>
    /// The mesh view includes the path view, so mesh sets both flags, and a later on clears the
    /// mesh flag again. MESH shows that case doesn't matter.
    /// </summary>
    [Theory]
    [InlineData("at 0.1 navdebug on", true, false)]
    [InlineData("at 0.1 navdebug MESH", true, true)]
    [InlineData("at 0.1 navdebug mesh\nat 0.2 navdebug off", false, false)]
    [InlineData("at 0.1 navdebug mesh\nat 0.2 navdebug on", true, false)]
    public void The_command_sets_the_view(string script, bool paths, bool mesh)
    {
        using var host = Run(script);
        var system = host.Host.World.GetSystem<NavigationSystem>();
        Assert.Equal(0, host.Host.ExitCode);
        Assert.Equal(paths, system.NavDebug);
        Assert.Equal(mesh, system.NavDebugMesh);
    }

    [Theory]
    [InlineData("navdebug", "usage: navdebug on|mesh|off")]
    [InlineData("navdebug yes", "usage: navdebug on|mesh|off")]
    public void A_wrong_argument_fails_with_the_usage(string command, string message)
    {
        // A failed command both logs the usage and makes the run end with exit code 2, leaving the
        // view off.
        using var host = Run("at 0.1 " + command);
        Assert.Contains(host.Lines, l => l.Contains("error") && l.Contains(message));
        Assert.Equal(2, host.Host.ExitCode);
        Assert.False(host.Host.World.GetSystem<NavigationSystem>().NavDebug);
    }

    [Fact]
    public void On_draws_the_walk_left_from_the_agent_through_its_corners()
    {
        using var host = Run("at 0.1 navdebug on");
        var agent = Walker(host);
        Assert.True(agent.HasPath);
        // Corners before NextCorner are behind the agent. At least three must be left, the two
        // doorway corners and the destination, or the lines would not show the bend.
        var remaining = agent.Corners.Skip(agent.NextCorner).ToArray();
        Assert.True(remaining.Length >= 3, "the walk should still bend through the doorway");
        var lines = Lines(host);
        Assert.Equal(remaining, lines.Select(l => l.To));
        Assert.Equal(agent.Transform.Position, lines[0].From);
        Assert.Equal(agent.SteeringTarget, lines[0].To);
        for (var i = 1; i < lines.Count; i++) Assert.Equal(lines[i - 1].To, lines[i].From);
        Assert.Equal(new Vector3(19f, 0f, 1f), lines[^1].To);
        var frame = new RenderFrame();
        RenderSystem.Of(host.Host.World).Collect(frame);
        Assert.Equal(lines, frame.DebugLines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("at 0.1 navdebug on\nat 0.5 navdebug off")]
    public void Off_draws_nothing(string script)
    {
        using var host = Run(script);
        // With a path present, the empty list comes from the view being off and not from having
        // nothing to draw.
        Assert.True(Walker(host).HasPath);
        Assert.Empty(Lines(host));
    }

    [Fact]
    public void Mesh_outlines_the_polygons_near_the_camera_only()
    {
        using var host = Run("at 0.1 navdebug mesh");
        // Filtered by colour because the mesh view draws the path as well.
        var outlines = Lines(host).Where(l => l.Colour == NavDebugLines.MeshColour).ToArray();
        // The two rooms and the doorway strip, four edges each; the far room is left out.
        Assert.Equal(12, outlines.Length);
        Assert.Contains(outlines, l => l.From == new Vector3(10.5f, 0f, 8f) || l.To == new Vector3(10.5f, 0f, 8f));
        Assert.DoesNotContain(outlines, l => l.From.X >= 100f || l.To.X >= 100f);
    }
}
