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
public sealed class VornaWiring(CarParts car, VornaParts vorna, PlayerParts player, GameControllerParts controller, HudParts controls, HudButtons buttons) : IHouseArea
{
    public void Build(House house)
    {
        GameObject Need(string name) => house.Need("Vorna", name);
        Transform Spot(string name) => Need(name).Transform;

        var brain = vorna.Brain;
        brain.vornaEye = vorna.Eyes.Transform;
        brain.vornaLock = vorna.Lock;
        (brain.bedtargetTemp1, brain.bedtargetTemp2, brain.bedtargetTemp3) = (Spot("bedtargetTemp1"), Spot("bedtargetTemp2"), Spot("bedtargetTemp3"));
        (brain.coffintargetTemp4, brain.coffintargetTempBY, brain.cartargetTemp) = (Spot("coffintargetTemp4"), Spot("coffintargetTempBY"), Spot("cartargetTemp"));
        (brain.bedCam1, brain.bedCam2, brain.bedCam3) = (Need("BedCam1"), Need("BedCam2"), Need("BedCam3"));
        (brain.coffinHead1, brain.coffinHead2, brain.carHead) = (Need("coffinHead1"), Need("coffinHead2"), Need("carHead"));
        brain.Player = player.Root;
        brain.animationHolder = vorna.AnimationHolder;
        (brain.allBedButtons, brain.optionButton) = (buttons.HideHolder, controls.OptionButton);
        (brain.startCarButton, brain.forwardButton, brain.reverseButton) = (buttons.Start, buttons.Forward, buttons.Reverse);
        (brain.playerHukaKnapp, brain.playerHukaKnappParent) = (controls.Crouch, controls.CrouchParent);
        brain.doorRay = vorna.DoorRay;
        brain.checkGround = vorna.CheckGround;
        brain.bearTrapSP = vorna.BearTrapSpawn.Transform;
        brain.gameController = controller.Root;
        (brain.PlayerCoffinPos, brain.PlayerCoffinBYPos, brain.PlayerCarPos) = (Spot("PlayerCoffinPos"), Spot("PlayerCoffinBYPos"), Spot("PlayerCarPos"));
        (brain.coffinLock, brain.coffinLockBY) = (Need("coffinLock"), Need("coffinLockBY"));
        brain.Spider = Need("Spider");
        (brain.soundHolder1, brain.soundHolder2, brain.soundHolder3) = (Need("soundHolder1"), Need("soundHolder2"), Need("soundHolder3"));
        brain.playerSounds = Need("SoundEffects");
        // Her voice's holder ("vornaSounds") is the sound step's, made and handed to her there.
        brain.vornaEyeColor = vorna.Figure.Eyes;
        (brain.teddyMusicHolder, brain.VornaHuntMusicHolder) = (Need("teddyMusicHolder"), Need("vornaHuntMusicHolder"));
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
