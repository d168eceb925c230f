namespace FiveDays.Desktop.Rendering;

/// <summary>
/// What the last presented frame cost: GPU draw calls and triangles sent, the size the 3D view was
/// drawn at, and the milliseconds of its parts: working out the draw list, the 3D view, painting the
/// interface, and the swap (where software GL finishes drawing). The 3D view's time includes its
/// stretch to the window when it is drawn off-screen: the stretch reads the view, so software GL
/// finishes the whole 3D view there first.
/// </summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int Culled, int ViewWidth, int ViewHeight,
    double DrawListMs = 0, double ViewMs = 0, double InterfaceMs = 0, double SwapMs = 0, double StretchMs = 0);
