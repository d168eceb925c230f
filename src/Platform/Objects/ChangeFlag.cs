namespace FiveDays.Platform.Objects;

/// <summary>
/// Raised by what it watches when that changes; the watcher lowers it once it has looked again. It
/// lets a system skip the things that stayed as they were instead of comparing every one each frame.
/// </summary>
internal sealed class ChangeFlag
{
    public bool Raised;
}
