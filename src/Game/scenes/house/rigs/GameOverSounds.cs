using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The sound holders made for the game-over sets: Vorna's voice at the bedside, and the car's reverse and rush forward.</summary>
public sealed record GameOverSoundParts(GameObject Bedside, GameObject CarReverse, GameObject CarForward);

/// <summary>
/// The sounds of the game-over sets: each holder sounds when its scene shows it (Vorna at the
/// bedside, the blade, the engine, the reverse, the rush forward, the crash and her laugh, the wind
/// over the ravine). All wait hidden, and so do the traps at the ravine's foot until the set picks one.
/// </summary>
public static class GameOverSounds
{
    public static GameOverSoundParts Build(House house, Transform garage, GarageSetParts garageSets, BedroomGameOver bedroom,
        GuillotineGameOver guillotine, RavineGameOver ravine)
    {
        var kit = house.Kit;
        var bed = bedroom.VornaEndPos.Transform;
        var bedside = SoundHolders.Holder(kit, "endScene1Sound", bed.Parent!, bed.Position, SoundNames.VornaSound, playOnAwake: true);
        bedside.SetActive(false);

        var at = garageSets.CarStartPos.Transform.Position + new System.Numerics.Vector3(0, 1f, 0);
        var reverse = SoundHolders.Holder(kit, "carReverseSound", garage, at);
        var forward = SoundHolders.Holder(kit, "carForwardSound", garage, at);
        var car = garageSets.GameOver;
        foreach (var (holder, clip, loop) in new[]
                 {
                     (car.EngineStart, SoundNames.EngineStartSound, false), (car.EngineSound, SoundNames.EngineOnSound, true),
                     (reverse, SoundNames.CarReverseSound, false), (forward, SoundNames.CarForwardSound, false),
                     (car.CrashSound, SoundNames.CarCrashSound, false), (car.LaughSound, SoundNames.Skratt, false),
                     (guillotine.Sound, SoundNames.GiljotinLjud, false), (ravine.Wind, SoundNames.VindSound, true),
                 })
        {
            // Every holder gets its source where it is made; here it only gets its clip.
            var source = holder.GetComponent<AudioSource>() ?? throw new InvalidOperationException($"game-over sounds: '{holder.Name}' has no source");
            (source.Clip, source.Loop, source.PlayOnAwake) = (SharedContent.Sounds.Get(clip), loop, true);
            // The wind sounds whenever its set is shown; the others wait hidden for their scene.
            if (holder != ravine.Wind) holder.SetActive(false);
        }
        ravine.Beartrap.SetActive(false);
        ravine.BeartrapNM.SetActive(false);
        return new GameOverSoundParts(bedside, reverse, forward);
    }
}
