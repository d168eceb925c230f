using System.Numerics;
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Lines the engine's debug views (the navigation view first) want drawn this frame. Anything may add
/// lines during a frame; the host draws them after it and they are dropped as the next frame starts,
/// so a view that stops adding them disappears at once and a headless run never piles them up.
/// </summary>
public sealed class DebugDraw : WorldSystem
{
    private readonly List<DebugLine> lines = new();

    /// <summary>Clears before every other system's input phase, so lines added during that phase survive.</summary>
    public override int Order => int.MinValue;

    /// <summary>The lines of the frame just run, in the order they were added.</summary>
    public IReadOnlyList<DebugLine> Lines => lines;

    public void Line(Vector3 from, Vector3 to, Color colour) => lines.Add(new DebugLine(from, to, colour));

    public static DebugDraw Of(World world) => world.GetSystem<DebugDraw>();

    protected internal override void InputPhase() => lines.Clear();
}
