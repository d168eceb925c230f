using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>A cellar rat; a shot or a bite ends the pause it is taking.</summary>
public sealed class ratController : Behaviour
{
    /// <summary>Seconds into its pause; 100 ends the pause at once.</summary>
    public float Waittimer;
}
