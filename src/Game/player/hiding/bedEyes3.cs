namespace FiveDays.Game.Player;

/// <summary>The view from under bed 3.</summary>
public sealed class bedEyes3 : UnderBedView
{
    protected override string CameraName => "BedCam3";
    protected override float RestYaw => 270;
}
