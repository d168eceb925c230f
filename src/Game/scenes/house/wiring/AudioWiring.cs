/*
 * Adds sound components to holder objects that are already built and fills their fields, either
 * with clips looked up by name through Clip and Clips or with the holders they steer. Build does
 * the effects, beds, music and ambience itself, then hands over to WireHolders for the spider,
 * ice, lock and generator, to WireVorna for her voice and steps, and to WireVolumes for the
 * trigger volumes. WireVolumes goes through house.Kit.Volumes as it stands at that moment, so the
 * areas that create those volumes have to be built before this one.
 */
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
public sealed class AudioWiring(VornaParts vorna, SoundHolderParts sounds, HidingParts hiding, ClimbWindowParts window, BackyardGroundParts yard,
    GameObject generator) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;

        WireEffects(sounds.Effects.AddComponent<soundEffects>());
        sounds.PlayerInBed.AddComponent<SoundEffectsPlayerInBed>().startText = Clip(SoundNames.StartText);
        foreach (var bed in new[] { hiding.Bed1, hiding.Bed2, hiding.Bed3 })
            bed.SoundHolder.AddComponent<soundEffectsBeds>().PCaught = Clip(SoundNames.PCaught);
        foreach (var music in new[] { sounds.Music, sounds.MusicNightmare }) music.AddComponent<stopMusik>();
        sounds.TeddyMusic.AddComponent<fadeUpDownTeddyMusic>();
        sounds.VornaHuntMusic.AddComponent<fadeUpDownVornaHunt>();
        // Bed 2's holder is in this list as well, so it carries backgroundSound beside the
        // soundEffectsBeds it got above; beds 1 and 3 get no backgroundSound here.
        foreach (var ambience in new[] { hiding.Bed2.SoundHolder, sounds.Outdoor, sounds.Indoor, sounds.Cellar, window.SoundIn, window.SoundOut })
            ambience.AddComponent<backgroundSound>().knappLjud = Clip(SoundNames.KnappLjud);
        // Kept in a local because WireVolumes passes this same object to the night volumes, so
        // they steer the holder that gets FadeNightSound here.
        var night = yard.NightSound;
        night.AddComponent<FadeNightSound>().nightSound = Clip(SoundNames.NightSound);
        yard.Crickets.AddComponent<fadecrickers>();
        WireHolders();
        WireVorna();
        WireVolumes(house.Kit.Volumes, sounds, night);
    }

    private static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);

    /// <summary>
    /// ToList does the lookups at once and gives the caller a list of its own in the order of the
    /// names; no names give an empty list.
    /// </summary>
    private static List<AudioClip> Clips(IReadOnlyList<string> names) => names.Select(Clip).ToList();

    /// <summary>
    /// The tuples pair fields with clips by position, and both sides hold the same type, so two
    /// swapped entries would still compile and put the wrong sound on a field. A new field needs
    /// its clip at the same place on the right.
    /// </summary>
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

    private void WireHolders()
    {
        var voice = sounds.Spider.AddComponent<spiderSoundEffects>();
        (voice.spiderSee, voice.SpiderAttack, voice.SpiderDie) = (Clip(SoundNames.SpiderSee), Clip(SoundNames.SpiderAttack), Clip(SoundNames.SpiderDie));
        sounds.IceBreak.AddComponent<deactivateIceBreakSound>().iceBreak = Clip(SoundNames.IceBreak);
        // The hum sits on the generator itself, not on one of the sound holders, which is why the
        // generator comes in as a constructor parameter of its own.
        var hum = generator.AddComponent<generatorSound>();
        (hum.generatorStart, hum.generatorRun) = (Clip(SoundNames.GeneratorStart), Clip(SoundNames.GeneratorRun));
        sounds.ExtraLockPlace.AddComponent<ExtraLockPlaceLjud>().lockPlaced = Clip(SoundNames.LockPlaced);
    }

    /// <summary>Her voice on a holder of its own under her root, which her brain plays too; her footfalls on the object whose walking clip calls "step".</summary>
    private void WireVorna()
    {
        var voiceHolder = CreateChild(vorna.Root, "VornaSounds");
        // The brain gets the holder object, not the VornaSounds component added to it next.
        vorna.Brain.vornaSounds = voiceHolder;
        var voice = voiceHolder.AddComponent<VornaSounds>();
        (voice.Glaugh, voice.skratt) = (Clips(SoundNames.Glaugh), Clip(SoundNames.Skratt));
        // The steps get an AudioSource on this object, apart from the one CreateChild put on the
        // voice holder, so voice and footfalls do not share a source.
        var legs = vorna.AnimationHolder;
        legs.AddComponent<AudioSource>();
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
    private static void WireVolumes(IReadOnlyList<GameObject> volumes, SoundHolderParts sounds, GameObject night)
    {
        var (outdoor, indoor, cellar, forest) = (sounds.Outdoor, sounds.Indoor, sounds.Cellar, sounds.Forest);
        foreach (var go in volumes)
        {
            // A volume is recognised by its object name, which must equal the component's class
            // name to the letter. Renaming one of these classes changes the label here, so the
            // name given to the volume must follow; a volume with any other name is passed over.
            switch (go.Name)
            {
                case nameof(fadeBGsounds):
                    // The order of the pair matters: Sound1 is the ambience on the near side,
                    // Sound2 the one it leads to. A border at x 23, z 14 gets indoor and cellar;
                    // one at x 23, z 13 gets outdoor and indoor, because both limits are strict.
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
