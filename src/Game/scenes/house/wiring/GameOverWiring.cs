/*
 * Hands the game-over behaviour on the controller the sets, cameras, figures and sounds it shows,
 * gathered from the bedroom, guillotine, car and ravine parts. Build fills that behaviour first,
 * then adds the cradle's teddy check, and last adds a separate behaviour to the ravine's set. The
 * black screen and the game-over text are fetched once at the top and shared by the controller's
 * behaviour and the ravine's, so both work on the same screen objects.
 */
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
public sealed class GameOverWiring(GameOverSetParts sets, Bedroom1Parts bedroom, GameObject cellarDoor, CradleParts cradle, CarParts car,
    PlayerParts player, VornaParts vorna, GameControllerParts parts, HudCaptionParts captions, HudOverlayParts overlays, HudPanelParts panels,
    SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var (controller, dead) = (parts.Root, parts.Dead);
        var black = captions.BlackScreen.GetComponent<Graphic>();
        // The text is used in two forms: the object itself goes into the gameOverText fields, and
        // its Graphic into the gameOverTexture fields.
        var words = captions.GameOverText;
        var (bed, guillotine, ravine) = (sets.Bedroom, sets.Guillotine, sets.Ravine);
        dead.blackScreenTexture = black;
        (dead.cam1, dead.cam2, dead.endScene2, dead.PlayerendScene3) = (bed.Cam1, bed.Cam2, guillotine.Set, car.Sets.GameOver.View);
        (dead.player, dead.vorna, dead.vornaOverPlayer) = (player.Root, vorna.Root, bed.VornaOverPlayer);
        // Reads back the field set in the assignment above, so it has to stay after it; the figure
        // and its animation holder are one object.
        dead.vornaOverPlayerAnim = dead.vornaOverPlayer;
        dead.VornaEndPos = bed.VornaEndPos.Transform;
        (dead.cellarDoor, dead.gameController, dead.bloodscreenEnd, dead.gameOverText) = (cellarDoor, controller, overlays.BloodEnd, words);
        // "GAME OVER" fades away by its own letters before the menu.
        dead.gameOverTexture = words.GetComponent<Graphic>();
        (dead.soundHolder, dead.musicHolder, dead.musicHolderNM, dead.BGnoiceHolder) =
            (sets.Sounds.Bedside, sounds.Music, sounds.MusicNightmare, sounds.Ambience);
        (dead.carEngineSound, dead.carEngineStart, dead.carCrashSound, dead.vornaLaughSound) =
            (car.Sets.GameOver.EngineSound, car.Sets.GameOver.EngineStart, car.Sets.GameOver.CrashSound, car.Sets.GameOver.LaughSound);
        (dead.playerInBed, dead.giljoAnimHolder, dead.giljoSoundHolder, dead.vornaAnimHolder) =
            (bedroom.InBed.Root, guillotine.Guillotine, guillotine.Sound, guillotine.Vorna);
        (dead.vornaInCar, dead.Motorhuv, dead.Car, dead.carSensors, dead.carBumper) =
            (car.Seat.VornaInCar, car.Lids.Hood, car.Body.Root, car.Seat.Sensors, car.Body.Bumper);
        (dead.carReverseSound, dead.carForwardSound, dead.CarStartPos) = (sets.Sounds.CarReverse, sets.Sounds.CarForward, car.Sets.CarStartPos.Transform);

        // These are appended to the list and do not replace it, so dayOverlays must already exist,
        // and a second Build would add the three again.
        foreach (var overlay in new[] { panels.Revive.Panel, overlays.BloodDay4, captions.HaveToLeave }) dead.dayOverlays.Add(overlay);

        // The cradle the teddy is given back in, which chooses the door escape's ending.
        var given = cradle.Volume.AddComponent<teddyInVagga>();
        (given.quelith, given.teddyTexture, given.gameController, given.vorna, given.VornaStartPos) =
            (cradle.Quelith, cradle.Teddy, controller, vorna.Root, vorna.Starts.Home.Transform);

        // The ravine's set plays two parts: the controller's behaviour keeps the object in its
        // GameOverScene4 field, and the set itself carries the component of the same name, which
        // gets its own references below.
        var set = ravine.Set;
        dead.GameOverScene4 = set;
        var push = set.AddComponent<GameOverScene4>();
        (push.AdsController, push.Vorna, push.vindSound) = (controller, ravine.Vorna, ravine.Wind);
        (push.smack, push.VornaSound, push.playerLand) = (Clip(SoundNames.Smack), Clip(SoundNames.VornaSound), Clip(SoundNames.PlayerHit));
        (push.blackScreenTexture, push.gameOverTexture, push.gameOverText) = (black, words.GetComponent<Graphic>(), words);
        (push.Beartrap, push.BeartrapNM) = (ravine.Beartrap, ravine.BeartrapNM);
    }

    /// <summary>
    /// Uses Get, whose result is taken as present, unlike the pick-up ray's clips, which go through
    /// Find and may be null.
    /// </summary>
    private static Platform.Audio.AudioClip Clip(string name) => SharedContent.Sounds.Get(name);
}
