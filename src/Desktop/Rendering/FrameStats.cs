namespace FiveDays.Desktop.Rendering;

/// <summary>What the last presented frame cost: GPU draw calls and triangles sent.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int Culled);
