using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The sounds of the game-over sets: each holder sounds when its scene shows it (Vorna at the
/// bedside, the blade, the engine, the reverse, the rush forward, the crash and her laugh, the wind
/// over the ravine). All wait hidden, and so do the traps at the ravine's foot until the set picks one.
/// </summary>
public sealed class GameOverSounds(Transform garage, GarageSetParts garageSets) : IHouseArea
{
    public void Build(House house)
    {
        var kit = house.Kit;
        var world = house.World;
        GameObject Need(string name) => house.Need("game-over sounds", name);
        var ravine = Need("GameOverScene4").Transform;
        GameObject OnRavine(string name) => ravine.Find(name)?.GameObject ?? throw new InvalidOperationException($"game-over sounds: the ravine set has no '{name}'");

        var bed = Need("VornaEndPos").Transform;
        SoundHolders.Holder(kit, "endScene1Sound", bed.Parent!, bed.Position, SoundNames.VornaSound, playOnAwake: true).SetActive(false);

        var at = garageSets.CarStartPos.Transform.Position + new System.Numerics.Vector3(0, 1f, 0);
        SoundHolders.Holder(kit, "carReverseSound", garage, at);
        SoundHolders.Holder(kit, "carForwardSound", garage, at);
        foreach (var (name, clip, loop) in new[]
                 {
                     ("carEngineStart", SoundNames.EngineStartSound, false), ("carEngineSound", SoundNames.EngineOnSound, true),
                     ("carReverseSound", SoundNames.CarReverseSound, false), ("carForwardSound", SoundNames.CarForwardSound, false),
                     ("carCrashSound", SoundNames.CarCrashSound, false), ("vornaLaughSound", SoundNames.Skratt, false),
                     ("giljoSoundHolder", SoundNames.GiljotinLjud, false), ("vindSound", SoundNames.VindSound, true),
                 })
        {
            var holder = name == "vindSound" ? OnRavine(name) : Need(name);
            var source = holder.GetComponent<AudioSource>() ?? holder.AddComponent<AudioSource>();
            (source.Clip, source.Loop, source.PlayOnAwake) = (SharedContent.Sounds.Get(clip), loop, true);
            if (name != "vindSound") holder.SetActive(false);
        }
        OnRavine("Beartrap").SetActive(false);
        OnRavine("BeartrapNM").SetActive(false);
    }
}
