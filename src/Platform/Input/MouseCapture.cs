namespace FiveDays.Platform.Input;

/// <summary>
/// Whether a window holds the mouse for looking. The game's wish (<see cref="InputSystem.LookCaptureWanted"/>)
/// captures it when it turns on and frees it when it turns off; in between the capture key toggles
/// it, and leaving the window or typing in the console frees it.
/// </summary>
public sealed class MouseCapture
{
    private bool wantedBefore;

    public bool Captured { get; private set; }

    /// <summary>Works out this frame's capture; true when it changed.</summary>
    public bool Update(bool wanted, bool toggle, bool release)
    {
        var before = Captured;
        if (wanted != wantedBefore) Captured = wanted;
        wantedBefore = wanted;
        if (toggle) Captured = !Captured;
        if (release) Captured = false;
        return Captured != before;
    }
}
