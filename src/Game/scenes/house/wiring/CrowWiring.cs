/*
 * Fills the CrowControl that House.Has returns for the bird holder with the outhouse's objects,
 * the shared noise template and a squawk clip, then gives the same holder a sound source, so the
 * outhouse parts have to be built before Build runs.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The crow at the outhouse: its looks, the cage door, the seed plate, the guard before the part and its squawk.</summary>
public sealed class CrowWiring(OuthouseParts outhouse) : IHouseArea
{
    public void Build(House house)
    {
        var birds = outhouse.Crow;
        var crow = House.Has<CrowControl>("crow", birds.Holder);
        (crow.CrowBur, crow.CrowFlyAnim, crow.CrowFlyEat, crow.CrowFlyBack, crow.CrowEat) =
            (birds.Perched, birds.Flights, birds.FlyEat, birds.FlyBack, birds.Eating);
        (crow.BurDoor, crow.Seed, crow.seedPlate, crow.crowGone) = (birds.Door, outhouse.Seed, outhouse.SeedPlate, outhouse.CrowGone);
        crow.CrowAnimHolder = birds.Perched.GetComponent<Animation>();
        (crow.VornaHear, crow.VornaHearSP) = (NoiseTemplates.NoiseVolume, outhouse.VornaHearSpot.Transform);
        crow.crowShootLjud = SharedContent.Sounds.Get(SoundNames.CrowShootLjud);
        // Blend 1 makes the sound fully positional, so it is heard from the holder's place.
        birds.Holder.AddComponent<AudioSource>().SpatialBlend = 1f;
    }
}
