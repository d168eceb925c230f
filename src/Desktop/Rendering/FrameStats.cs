namespace FiveDays.Desktop.Rendering;

/// <summary>What the last presented frame cost: GPU draw calls and triangles sent, and the size the 3D view was drawn at.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int Culled, int ViewWidth, int ViewHeight);
