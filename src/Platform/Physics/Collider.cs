using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Physics;

/// <summary>A shape that rays, triggers and bodies see.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger volume reports enter, stay and exit instead of blocking.</summary>
    public bool IsTrigger { get; set; }
}
