namespace FiveDays.Platform.Physics;

/// <summary>How AddForce reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, integrated over the next step (so the push depends on step length and mass).</summary>
    Force,

    /// <summary>An instant change of momentum.</summary>
    Impulse,

    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange,

    /// <summary>An acceleration over the next step, whatever the mass.</summary>
    Acceleration,
}
