using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// A bed's hide button: under the bed the view is the bed's own camera, and Vorna knows which bed
/// he lies under. Leaving puts him at the bed's exit, facing the bed's yaw.
/// </summary>
public abstract class BedHidingButton : HidingButton
{
    public GameObject? underBed;

    /// <summary>1, 2 or 3.</summary>
    public abstract int Bed { get; }

    /// <summary>His yaw when he stands up beside the bed.</summary>
    public abstract float ExitYaw { get; }

    protected override void Hide()
    {
        HidePlayer();
        underBed?.SetActive(true);
        if (underBedCam != null) underBedCam.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, -90, 0);
        SetVorna(true);
        if (Brain is { } brain) brain.playerNearVorna = false;
        Sounds?.underBed();
    }

    protected override void Leave()
    {
        underBed?.SetActive(false);
        StandAtExit(ExitYaw);
        SetVorna(false);
        Sounds?.fromBed();
    }

    /// <summary>Out from under the bed by the evening's own means: no move, no sound.</summary>
    public void OutOfHiding()
    {
        PlayerHiding = false;
        ShowPicture(false);
    }

    private void SetVorna(bool hiding)
    {
        if (Brain is not { } brain) return;
        brain.playerHidingUnderBed = hiding;
        switch (Bed)
        {
            case 1: brain.hidingUnderBed1 = hiding; break;
            case 2: brain.hidingUnderBed2 = hiding; break;
            default: brain.hidingUnderBed3 = hiding; break;
        }
    }
}
