using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>One straight debug line in world space, drawn over everything for a single frame.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Colour);
