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
public sealed class VornaWiring : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("Vorna", name);
        Transform? Spot(string name) => Need(name)?.Transform;

        var vorna = Need(VornaRig.RootName);
        if (vorna == null) return;
        var brain = vorna.GetComponent<EnemyAIVorna>() ?? vorna.AddComponent<EnemyAIVorna>();
        brain.vornaEye = Spot("VornaEyes");
        brain.vornaLock = Need("vornaLock");
        (brain.bedtargetTemp1, brain.bedtargetTemp2, brain.bedtargetTemp3) = (Spot("bedtargetTemp1"), Spot("bedtargetTemp2"), Spot("bedtargetTemp3"));
        (brain.coffintargetTemp4, brain.coffintargetTempBY, brain.cartargetTemp) = (Spot("coffintargetTemp4"), Spot("coffintargetTempBY"), Spot("cartargetTemp"));
        (brain.bedCam1, brain.bedCam2, brain.bedCam3) = (Need("BedCam1"), Need("BedCam2"), Need("BedCam3"));
        (brain.coffinHead1, brain.coffinHead2, brain.carHead) = (Need("coffinHead1"), Need("coffinHead2"), Need("carHead"));
        brain.Player = Need("Player");
        brain.animationHolder = vorna.Transform.Find("animationHolder")?.GameObject;
        (brain.allBedButtons, brain.optionButton) = (Need("AllBedButtons"), Need("optionButton"));
        (brain.startCarButton, brain.forwardButton, brain.reverseButton) = (Need("startButton"), Need("forwardButton"), Need("reverseButton"));
        (brain.playerHukaKnapp, brain.playerHukaKnappParent) = (Need("PlayerHukarSigButton"), Need("CrouchButtonParent"));
        brain.doorRay = vorna.Transform.Find("doorRay")?.GameObject;
        brain.checkGround = vorna.Transform.Find("checkGround")?.GameObject;
        brain.bearTrapSP = vorna.Transform.Find("bearTrapSP");
        brain.gameController = Need("GameController");
        (brain.PlayerCoffinPos, brain.PlayerCoffinBYPos, brain.PlayerCarPos) = (Spot("PlayerCoffinPos"), Spot("PlayerCoffinBYPos"), Spot("PlayerCarPos"));
        (brain.coffinLock, brain.coffinLockBY) = (Need("coffinLock"), Need("coffinLockBY"));
        brain.Spider = Need("Spider");
        (brain.soundHolder1, brain.soundHolder2, brain.soundHolder3) = (Need("soundHolder1"), Need("soundHolder2"), Need("soundHolder3"));
        brain.playerSounds = Need("SoundEffects");
        brain.vornaSounds = vorna.Transform.Find("VornaSounds")?.GameObject;
        brain.vornaEyeColor = Need("VornaEyeColor");
        (brain.teddyMusicHolder, brain.VornaHuntMusicHolder) = (Need("teddyMusicHolder"), Need("vornaHuntMusicHolder"));
        (brain.engineOnSound, brain.engineOffSound, brain.engineStartSound) = (Need("engineOnSound"), Need("engineOffSound"), Need("engineStartSound"));
        brain.ObjectHolder = world.FindAny("objectsHolder");
        // The reach round her that her blindness shows (the end of the day hides it by this name).
        brain.vornaCloseTrigger = Need("VornaBlindSensor");
        // The agent turns her along her path; the brain's own turns come on top when the player is near.
        if (brain.navComponent == null && vorna.GetComponent<FiveDays.Platform.Navigation.NavMeshAgent>() is { } agent) brain.navComponent = agent;

        WireController(brain.gameController);
        WireEye(Need("VornaEyes"), vorna, Need("Player"), Need("PlayerHukarSigButton"));
        if (vorna.Transform.Find("vornaSeePlayerTrigger")?.GameObject is { } near) near.AddComponent<vornaSeePlayerTrigger>().vorna = vorna;
    }

    /// <summary>What she calls on the game controller: the hit overlay, the end of day under a bed, the clean-up.</summary>
    private static void WireController(GameObject? controller)
    {
        if (controller == null) return;
        if (controller.GetComponent<playerInBeartrap>() == null) controller.AddComponent<playerInBeartrap>();
        if (controller.GetComponent<playerCaughtUnderBed>() == null) controller.AddComponent<playerCaughtUnderBed>();
        if (controller.GetComponent<furnitureControlls>() == null) controller.AddComponent<furnitureControlls>();
    }

    private static void WireEye(GameObject? eyes, GameObject vorna, GameObject? player, GameObject? crouch)
    {
        if (eyes == null) return;
        var eye = eyes.GetComponent<EnemyEye>() ?? eyes.AddComponent<EnemyEye>();
        eye.myTransform = eyes.Transform;
        eye.target = player?.Transform;
        eye.cam = eyes.GetComponent<Camera>();
        eye.vorna = vorna;
        eye.playerCrouch = crouch;
    }
}
