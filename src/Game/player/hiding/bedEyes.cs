namespace FiveDays.Game.Player;

/// <summary>The view from under bed 1.</summary>
public sealed class bedEyes : UnderBedView
{
    protected override string CameraName => "BedCam1";
}
