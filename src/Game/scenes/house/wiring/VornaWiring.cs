using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Vorna's brain on "VornaParent" with every house object it reaches, her eye on "VornaEyes" and the
/// sensor that makes her see a player close round her.
/// </summary>
public sealed class VornaWiring(HidingParts hiding, CarParts car, SpiderBodyParts spider, VornaParts vorna, PlayerParts player, GameControllerParts controller, HudParts controls, HudButtons buttons,
    SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var (bed1, bed2, bed3, crypt, yard) = (hiding.Bed1, hiding.Bed2, hiding.Bed3, hiding.CryptCoffin, hiding.YardCoffin);

        var brain = vorna.Brain;
        brain.vornaEye = vorna.Eyes.Transform;
        brain.vornaLock = vorna.Lock;
        (brain.bedtargetTemp1, brain.bedtargetTemp2, brain.bedtargetTemp3) = (bed1.VornaSpot.Transform, bed2.VornaSpot.Transform, bed3.VornaSpot.Transform);
        (brain.coffintargetTemp4, brain.coffintargetTempBY, brain.cartargetTemp) = (crypt.VornaSpot.Transform, yard.VornaSpot.Transform, car.Sets.VornaSpot.Transform);
        (brain.bedCam1, brain.bedCam2, brain.bedCam3) = (bed1.View, bed2.View, bed3.View);
        (brain.coffinHead1, brain.coffinHead2, brain.carHead) = (crypt.View, yard.View, car.Seat.ViewHolder);
        brain.Player = player.Root;
        brain.animationHolder = vorna.AnimationHolder;
        (brain.allBedButtons, brain.optionButton) = (buttons.HideHolder, controls.OptionButton);
        (brain.startCarButton, brain.forwardButton, brain.reverseButton) = (buttons.Start, buttons.Forward, buttons.Reverse);
        (brain.playerHukaKnapp, brain.playerHukaKnappParent) = (controls.Crouch, controls.CrouchParent);
        brain.doorRay = vorna.DoorRay;
        brain.checkGround = vorna.CheckGround;
        brain.bearTrapSP = vorna.BearTrapSpawn.Transform;
        brain.gameController = controller.Root;
        (brain.PlayerCoffinPos, brain.PlayerCoffinBYPos, brain.PlayerCarPos) = (crypt.PulledOutAt.Transform, yard.PulledOutAt.Transform, car.Sets.PlayerCarPos.Transform);
        (brain.coffinLock, brain.coffinLockBY) = (crypt.Lid, yard.Lid);
        brain.Spider = spider.Body;
        (brain.soundHolder1, brain.soundHolder2, brain.soundHolder3) = (bed1.SoundHolder, bed2.SoundHolder, bed3.SoundHolder);
        brain.playerSounds = sounds.Effects;
        // Her voice's holder ("vornaSounds") is the sound step's, made and handed to her there.
        brain.vornaEyeColor = vorna.Figure.Eyes;
        (brain.teddyMusicHolder, brain.VornaHuntMusicHolder) = (sounds.TeddyMusic, sounds.VornaHuntMusic);
        (brain.engineOnSound, brain.engineOffSound, brain.engineStartSound) = (car.Seat.Sounds.EngineOn, car.Seat.Sounds.EngineOff, car.Seat.Sounds.EngineStart);
        brain.ObjectHolder = car.Seat.Clutter;
        // The reach round her that her blindness shows (the end of the day hides it by this name).
        brain.vornaCloseTrigger = vorna.BlindSensor;
        // The agent turns her along her path; the brain's own turns come on top when the player is near.
        brain.navComponent = vorna.Agent;

        WireEye(vorna.Eye, controls.Crouch);
        vorna.SeePlayerTrigger.AddComponent<vornaSeePlayerTrigger>().vorna = vorna.Root;
    }

    private void WireEye(EnemyEye eye, GameObject crouch)
    {
        eye.myTransform = vorna.Eyes.Transform;
        eye.target = player.Root.Transform;
        eye.cam = vorna.Eyes.GetComponent<Camera>();
        eye.vorna = vorna.Root;
        eye.playerCrouch = crouch;
    }
}
