using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The objects the house's sounds come from, each with its own audio source: the central effects
/// holder, the morning sounds, the music holders and their faders, the ambience areas (grouped
/// under "BGnoiceHolder" so a game-over scene can silence them at once; the day's wind is on bed 2's
/// holder "soundHolder2", the name both go by), the forest, and the holders of beds, voices and machines. The behaviours are attached by the
/// audio wiring; here each source gets the clip it plays on its own.
/// </summary>
public static class SoundHolders
{
    /// <summary>Builds the holders and hands them back, the central effects holder, "SoundEffects", that most behaviours play on first.</summary>
    public static SoundHolderParts Build(House house, GameObject bed2Holder)
    {
        var kit = house.Kit;
        var root = kit.Group("SoundHolders", house.Root.Transform).Transform;
        var hidden = new List<GameObject>();

        var effects = Holder(kit, "SoundEffects", root, new Vector3(12, 2, 8));
        var playerInBed = Holder(kit, "SoundEffectsPlayerInBed", root, new Vector3(3, 5.5f, 12));
        var kliverUrBed = Holder(kit, "kliverUrBedLjud", root, new Vector3(3, 5.5f, 12), SoundNames.KliverUrBed, playOnAwake: true);
        var music = Holder(kit, "musicHolder", root, default, SoundNames.Music, loop: true, volume: 0.3f);
        var nightmare = Holder(kit, "musicHolderNightmare", root, default, SoundNames.MusicNightmare, loop: true, volume: 0.3f);
        hidden.AddRange([kliverUrBed, music, nightmare]);
        var teddy = Holder(kit, "teddyMusicHolder", root, default, SoundNames.TeddyMusic, loop: true, volume: 0);
        var hunt = Holder(kit, "vornaHuntMusicHolder", root, default, SoundNames.VornaHuntMusic, loop: true, volume: 0);

        var ambience = kit.Group("BGnoiceHolder", root);
        var outdoor = Holder(kit, "Sound1", ambience.Transform, default, SoundNames.BackgroundOutdoor, loop: true, playOnAwake: true, volume: 0);
        var indoor = Holder(kit, "Sound2", ambience.Transform, default, SoundNames.BackgroundIndoor, loop: true, playOnAwake: true, volume: 0.1f);
        var cellar = Holder(kit, "Sound3", ambience.Transform, default, SoundNames.BackgroundCellar, loop: true, playOnAwake: true, volume: 0);
        // The climb window's "SoundIn" and "SoundOut", the night's "FadeNightSound", the crickets' "fadecrickers" and the
        // boiler's "generatorSound" are their areas' own: the wiring gives them their behaviours.
        var forest = Holder(kit, "forestSoundHolder", root, new Vector3(14, 2, -40), SoundNames.ForestSound, loop: true, playOnAwake: true, volume: 0.5f);
        hidden.Add(forest);

        // The beds' holders, with their sources, are the bedrooms' own; bed 2's also carries the wind the day start fades up.
        Source(bed2Holder, SoundNames.VindSound, loop: true, playOnAwake: true, volume: 0);
        var spider = Holder(kit, "spiderSoundEffects", root, new Vector3(6, 10, 4));
        var iceBreak = Holder(kit, "deactivateIceBreakSound", root, new Vector3(12, 2, 8));
        var extraLock = Holder(kit, "ExtraLockPlaceLjud", root, new Vector3(11, 1.5f, 15.8f));

        foreach (var go in hidden) go.SetActive(false);
        return new SoundHolderParts(effects, playerInBed, kliverUrBed, music, nightmare, teddy, hunt,
            ambience, outdoor, indoor, cellar, forest, spider, iceBreak, extraLock);
    }

    /// <summary>An object at a spot with its own source, optionally holding the clip it plays on its own.</summary>
    public static GameObject Holder(SceneKit kit, string name, Transform parent, Vector3 position, string? clip = null,
        bool loop = false, bool playOnAwake = false, float volume = 1f)
    {
        var go = kit.Group(name, parent);
        go.Transform.Position = position;
        go.AddComponent<AudioSource>();
        return Source(go, clip, loop, playOnAwake, volume);
    }

    private static GameObject Source(GameObject go, string? clip, bool loop = false, bool playOnAwake = false, float volume = 1f)
    {
        var source = go.GetComponent<AudioSource>()!;
        source.Clip = clip == null ? null : SharedContent.Sounds.Get(clip);
        source.Loop = loop;
        source.PlayOnAwake = playOnAwake;
        source.Volume = volume;
        return go;
    }
}
