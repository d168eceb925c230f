using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The game-over scenes on "GameController" and on the ravine's set (every set, camera, figure and
/// sound they show), and the cradle whose teddy picks the door escape's ending.
/// </summary>
public sealed class GameOverWiring(CarParts car, PlayerParts player, VornaParts vorna, GameControllerParts parts, HudCaptionParts captions) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("game over", name);

        var (controller, dead) = (parts.Root, parts.Dead);
        var black = captions.BlackScreen.GetComponent<Graphic>();
        var words = captions.GameOverText;
        dead.blackScreenTexture = black;
        (dead.cam1, dead.cam2, dead.endScene2, dead.PlayerendScene3) = (Need("cam1"), Need("cam2"), Need("endScene2"), car.Sets.GameOver.View);
        (dead.player, dead.vorna, dead.vornaOverPlayer) = (player.Root, vorna.Root, Need("vornaOverPlayer"));
        dead.vornaOverPlayerAnim = dead.vornaOverPlayer;
        dead.VornaEndPos = Need("VornaEndPos").Transform;
        (dead.cellarDoor, dead.gameController, dead.bloodscreenEnd, dead.gameOverText) = (Need("cellarDoor"), controller, Need("bloodscreenEnd"), words);
        // "GAME OVER" fades away by its own letters before the menu.
        dead.gameOverTexture = words.GetComponent<Graphic>();
        (dead.soundHolder, dead.musicHolder, dead.musicHolderNM, dead.BGnoiceHolder) =
            (Need("endScene1Sound"), Need("musicHolder"), Need("musicHolderNightmare"), Need("BGnoiceHolder"));
        (dead.carEngineSound, dead.carEngineStart, dead.carCrashSound, dead.vornaLaughSound) =
            (car.Sets.GameOver.EngineSound, car.Sets.GameOver.EngineStart, car.Sets.GameOver.CrashSound, car.Sets.GameOver.LaughSound);
        (dead.playerInBed, dead.giljoAnimHolder, dead.giljoSoundHolder, dead.vornaAnimHolder) =
            (Need("playerInBed"), Need("giljoAnimHolder"), Need("giljoSoundHolder"), Need("vornaAnimHolder"));
        (dead.vornaInCar, dead.Motorhuv, dead.Car, dead.carSensors, dead.carBumper) =
            (car.Seat.VornaInCar, car.Lids.Hood, car.Body.Root, car.Seat.Sensors, car.Body.Bumper);
        (dead.carReverseSound, dead.carForwardSound, dead.CarStartPos) = (Need("carReverseSound"), Need("carForwardSound"), car.Sets.CarStartPos.Transform);

        foreach (var overlay in new[] { Need("FHobj"), Need("bloodscreenDay4"), captions.HaveToLeave }) dead.dayOverlays.Add(overlay);

        // The cradle the teddy is given back in, which chooses the door escape's ending.
        var cradle = Need("teddyInVagga").AddComponent<teddyInVagga>();
        (cradle.quelith, cradle.teddyTexture, cradle.gameController, cradle.vorna, cradle.VornaStartPos) =
            (Need("quelith"), Need("teddyTexture"), controller, vorna.Root, Need("VornaStartPos").Transform);

        var set = Need("GameOverScene4");
        dead.GameOverScene4 = set;
        var push = set.AddComponent<GameOverScene4>();
        (push.AdsController, push.Vorna, push.vindSound) = (controller, set.Transform.Find("vornaPush")!.GameObject, set.Transform.Find("vindSound")!.GameObject);
        (push.smack, push.VornaSound, push.playerLand) = (Clip(SoundNames.Smack), Clip(SoundNames.VornaSound), Clip(SoundNames.PlayerHit));
        (push.blackScreenTexture, push.gameOverTexture, push.gameOverText) = (black, words.GetComponent<Graphic>(), words);
        (push.Beartrap, push.BeartrapNM) = (set.Transform.Find("Beartrap")!.GameObject, set.Transform.Find("BeartrapNM")!.GameObject);
    }

    private static Platform.Audio.AudioClip Clip(string name) => SharedContent.Sounds.Get(name);
}
