using FiveDays.Game.Audio;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The house's sound behaviours on their holders, each clip field holding the synthesised clip of its
/// own name, and the ambience volumes the areas built wired to the ambiences either side of them.
/// </summary>
public sealed class AudioWiring : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("sound", name);

        if (Need("SoundEffects") is { } effects) WireEffects(effects.AddComponent<soundEffects>());
        if (Need("SoundEffectsPlayerInBed") is { } bed) bed.AddComponent<SoundEffectsPlayerInBed>().startText = Clip(SoundNames.StartText);
        foreach (var name in new[] { "soundHolder1", "soundHolder2", "soundHolder3" })
            if (Need(name) is { } holder) holder.AddComponent<soundEffectsBeds>().PCaught = Clip(SoundNames.PCaught);
        foreach (var name in new[] { "musicHolder", "musicHolderNightmare" }) Need(name)?.AddComponent<stopMusik>();
        Need("teddyMusicHolder")?.AddComponent<fadeUpDownTeddyMusic>();
        Need("vornaHuntMusicHolder")?.AddComponent<fadeUpDownVornaHunt>();
        foreach (var name in new[] { "soundHolder2", "Sound1", "Sound2", "Sound3", "SoundIn", "SoundOut" })
            if (Need(name) is { } area) area.AddComponent<backgroundSound>().knappLjud = Clip(SoundNames.KnappLjud);
        if (Need("FadeNightSound") is { } night) night.AddComponent<FadeNightSound>().nightSound = Clip(SoundNames.NightSound);
        Need("fadecrickers")?.AddComponent<fadecrickers>();
        WireHolders(Need);
        WireVorna(Need("VornaParent"));
        WireVolumes(world, night: world.FindAny("FadeNightSound"), forest: world.FindAny("forestSoundHolder"));
    }

    private static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);

    private static List<AudioClip> Clips(IReadOnlyList<string> names) => names.Select(Clip).ToList();

    private static void WireEffects(soundEffects fx)
    {
        (fx.PCaught, fx.PCaughtNightmare, fx.exitDoorOpen, fx.playerHit) =
            (Clip(SoundNames.PCaught), Clip(SoundNames.PCaughtNightmare), Clip(SoundNames.ExitDoorOpen), Clip(SoundNames.PlayerHit));
        (fx.hukaSig, fx.stand, fx.bedNer, fx.bedUpp, fx.manakin) =
            (Clip(SoundNames.HukaSig), Clip(SoundNames.Stand), Clip(SoundNames.BedNer), Clip(SoundNames.BedUpp), Clip(SoundNames.Manakin));
        (fx.crossbowShoot, fx.crossbowLoad, fx.inCoffin, fx.OutCoffin) =
            (Clip(SoundNames.CrossbowShoot), Clip(SoundNames.CrossbowLoad), Clip(SoundNames.InCoffin), Clip(SoundNames.OutCoffin));
        (fx.landSound, fx.landBRSound, fx.fallFloor, fx.placeTavelbit, fx.gunShot) =
            (Clip(SoundNames.LandSound), Clip(SoundNames.LandBRSound), Clip(SoundNames.FallFloor), Clip(SoundNames.PlaceTavelbit), Clip(SoundNames.GunShot));
        (fx.inCar, fx.outCar, fx.shotgunLoad, fx.shotgunEmpty) =
            (Clip(SoundNames.InCar), Clip(SoundNames.OutCar), Clip(SoundNames.ShotgunLoad), Clip(SoundNames.ShotgunEmpty));
        (fx.pickUpLoaded, fx.remoteSound) = (Clip(SoundNames.PickUpLoaded), Clip(SoundNames.RemoteSound));
    }

    private static void WireHolders(Func<string, GameObject?> need)
    {
        if (need("spiderSoundEffects") is { } spider)
        {
            var voice = spider.AddComponent<spiderSoundEffects>();
            (voice.spiderSee, voice.SpiderAttack, voice.SpiderDie) = (Clip(SoundNames.SpiderSee), Clip(SoundNames.SpiderAttack), Clip(SoundNames.SpiderDie));
        }
        if (need("deactivateIceBreakSound") is { } ice) ice.AddComponent<deactivateIceBreakSound>().iceBreak = Clip(SoundNames.IceBreak);
        if (need("generatorSound") is { } boiler)
        {
            var generator = boiler.AddComponent<generatorSound>();
            (generator.generatorStart, generator.generatorRun) = (Clip(SoundNames.GeneratorStart), Clip(SoundNames.GeneratorRun));
        }
        if (need("ExtraLockPlaceLjud") is { } extraLock) extraLock.AddComponent<ExtraLockPlaceLjud>().lockPlaced = Clip(SoundNames.LockPlaced);
    }

    /// <summary>Her voice on her root; her footfalls on the object whose walking clip calls "step".</summary>
    private static void WireVorna(GameObject? vorna)
    {
        if (vorna == null) return;
        var voiceHolder = vorna.Transform.Find("VornaSounds")?.GameObject ?? CreateChild(vorna, "VornaSounds");
        var voice = voiceHolder.AddComponent<VornaSounds>();
        (voice.Glaugh, voice.skratt) = (Clips(SoundNames.Glaugh), Clip(SoundNames.Skratt));
        var legs = vorna.Transform.Find("animationHolder")?.GameObject ?? vorna;
        if (legs.GetComponent<AudioSource>() == null) legs.AddComponent<AudioSource>();
        var steps = legs.AddComponent<VornaFootstep>();
        (steps.footstepVorna, steps.footstepGrusVorna) = (Clips(SoundNames.FootstepVorna), Clips(SoundNames.FootstepGrusVorna));
    }

    private static GameObject CreateChild(GameObject parent, string name)
    {
        var go = parent.World.CreateObject(name, parent.Transform);
        go.AddComponent<AudioSource>();
        return go;
    }

    /// <summary>
    /// The ambience borders: the one at the cellar stairs leads from the house to the cellar, the
    /// others from outside to the house; the night and forest volumes steer their own holders.
    /// </summary>
    private static void WireVolumes(World world, GameObject? night, GameObject? forest)
    {
        var (outdoor, indoor, cellar) = (world.FindAny("Sound1"), world.FindAny("Sound2"), world.FindAny("Sound3"));
        foreach (var go in world.AllObjects.ToArray())
        {
            switch (go.Name)
            {
                case nameof(fadeBGsounds):
                    var border = go.AddComponent<fadeBGsounds>();
                    (border.Sound1, border.Sound2) = AtCellarStairs(go) ? (indoor, cellar) : (outdoor, indoor);
                    break;
                case nameof(TriggerNightSoundHigh):
                    go.AddComponent<TriggerNightSoundHigh>().nightSoundHolder = night;
                    break;
                case nameof(TriggerNightSoundLow):
                    go.AddComponent<TriggerNightSoundLow>().nightSoundHolder = night;
                    break;
                case nameof(triggerForestSound):
                    go.AddComponent<triggerForestSound>().soundHolder = forest;
                    break;
            }
        }
    }

    /// <summary>The cellar stairs run down the east wall of the cellar-stair room, x 22.2-24.</summary>
    private static bool AtCellarStairs(GameObject volume) => volume.Transform.Position.X > 22f && volume.Transform.Position.Z > 13f;
}
