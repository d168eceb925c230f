using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>A point found on the walkable mesh and its distance from the point asked about.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance);
