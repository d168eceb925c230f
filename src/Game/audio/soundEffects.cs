/*
 * Gives callers one named method per game event, each handing its clip field to Sounds.AtPoint
 * with this component as the holder. AtPoint plays the clip at the holder's position at that
 * moment, without using a source on the holder. A clip left null is skipped, so an unassigned
 * field means silence. No state is kept between calls, so the methods can be called in any order.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The central sound holder "SoundEffects": every operation plays its clip once at the holder.</summary>
public sealed class soundEffects : Behaviour
{
    /// <summary>
    /// The clips are read at the moment of the call, so assigning another one changes later plays
    /// only.
    /// </summary>
    public AudioClip? PCaught;
    public AudioClip? PCaughtNightmare;
    public AudioClip? exitDoorOpen;
    public AudioClip? playerHit;
    public AudioClip? hukaSig;
    public AudioClip? stand;
    public AudioClip? bedNer;
    public AudioClip? bedUpp;
    public AudioClip? manakin;
    public AudioClip? crossbowShoot;
    public AudioClip? crossbowLoad;
    public AudioClip? inCoffin;
    public AudioClip? OutCoffin;
    public AudioClip? landSound;
    public AudioClip? landBRSound;
    public AudioClip? fallFloor;
    public AudioClip? placeTavelbit;
    public AudioClip? gunShot;
    public AudioClip? inCar;
    public AudioClip? outCar;
    public AudioClip? shotgunLoad;
    public AudioClip? shotgunEmpty;
    public AudioClip? pickUpLoaded;
    public AudioClip? remoteSound;

    /// <summary>
    /// Shares PCaught with the nightmare variant below, so a new clip there is heard in both
    /// captures.
    /// </summary>
    public void playerCaught() => Sounds.AtPoint(this, PCaught);

    /// <summary>The capture's shock and the nightmare's scream start at the same moment.</summary>
    public void playerCaughtNightmare()
    {
        // The two plays are independent: if one clip is null, the other still sounds.
        Sounds.AtPoint(this, PCaught);
        Sounds.AtPoint(this, PCaughtNightmare);
    }

    /// <summary>
    /// Nothing here limits repeats: a call on every frame would start a new copy on every frame, so
    /// call once per event.
    /// </summary>
    public void openExitDoor() => Sounds.AtPoint(this, exitDoorOpen);
    public void playerGetHit() => Sounds.AtPoint(this, playerHit);
    public void hukarSig() => Sounds.AtPoint(this, hukaSig);
    public void standUp() => Sounds.AtPoint(this, stand);
    public void underBed() => Sounds.AtPoint(this, bedNer);
    public void fromBed() => Sounds.AtPoint(this, bedUpp);
    public void manakinLook() => Sounds.AtPoint(this, manakin);
    public void CrossbowShoot() => Sounds.AtPoint(this, crossbowShoot);
    public void CrossbowLoad() => Sounds.AtPoint(this, crossbowLoad);
    public void CoffinIn() => Sounds.AtPoint(this, inCoffin);
    public void CoffinUt() => Sounds.AtPoint(this, OutCoffin);
    public void playerLandSound() => Sounds.AtPoint(this, landSound);
    public void playerLandBRSound() => Sounds.AtPoint(this, landBRSound);
    public void playerFallFloor() => Sounds.AtPoint(this, fallFloor);
    public void tavelbitPlace() => Sounds.AtPoint(this, placeTavelbit);
    public void GunShoot() => Sounds.AtPoint(this, gunShot);
    public void CarIn() => Sounds.AtPoint(this, inCar);
    public void CarOut() => Sounds.AtPoint(this, outCar);
    public void loadShotgun() => Sounds.AtPoint(this, shotgunLoad);
    public void emptyShotgun() => Sounds.AtPoint(this, shotgunEmpty);
    /// <summary>
    /// Uses its own clip, pickUpLoaded, so changing shotgunLoad does not affect it.
    /// </summary>
    public void loadedPickup() => Sounds.AtPoint(this, pickUpLoaded);
    public void clickRemote() => Sounds.AtPoint(this, remoteSound);
}
