namespace FiveDays.Platform.Input;

/// <summary>
/// Implemented by the game's look controller so the script's <c>look</c> command can turn the view
/// by degrees (+yaw right, +pitch up) and keep the controller's own angles in step.
/// </summary>
public interface ILookTarget
{
    void Turn(float yawDegrees, float pitchDegrees);
}
