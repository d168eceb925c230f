using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// A coffin's hide button: inside, the view is the coffin's own and the lid's lock turns shut;
/// leaving puts him at the coffin's exit facing along the exit point's zero yaw.
/// </summary>
public abstract class CoffinHidingButton : HidingButton
{
    public GameObject? inCoffin;
    public GameObject? coffinLock;
    public float lockRotXNer, lockRotXUpp;

    /// <summary>Writes the coffin's own pair of Vorna's hiding flags.</summary>
    protected abstract void SetVorna(bool hiding);

    protected override void Hide()
    {
        HidePlayer();
        inCoffin?.SetActive(true);
        if (underBedCam != null) underBedCam.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, -180, 0);
        TurnLock(lockRotXNer);
        SetVorna(true);
        if (Brain is { } brain) brain.playerNearVorna = false;
        Sounds?.CoffinIn();
    }

    protected override void Leave()
    {
        inCoffin?.SetActive(false);
        StandAtExit(0);
        TurnLock(lockRotXUpp);
        SetVorna(false);
        Sounds?.CoffinUt();
    }

    private void TurnLock(float x)
    {
        if (coffinLock != null) coffinLock.Transform.LocalEulerAngles = new System.Numerics.Vector3(x, 0, 0);
    }
}
