using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The target plate of the steel door's lock: a shot at it opens the lock.</summary>
public sealed class SkjutplattaDoor : Behaviour
{
    /// <summary>A shot hit the plate: the lock opens next frame.</summary>
    public bool doorUnlocked;
}
