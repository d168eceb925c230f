using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// The stretch of edge through which an agent leaves one polygon for another. Left and right are
/// as seen by the agent walking through it.
/// </summary>
internal readonly record struct NavPortal(int From, int To, Vector3 Left, Vector3 Right)
{
    public Vector3 Midpoint => (Left + Right) * 0.5f;
}
