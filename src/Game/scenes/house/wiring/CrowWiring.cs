using FiveDays.Game.Content;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The crow at the outhouse: its looks, the cage door, the seed plate, the guard before the part and its squawk.</summary>
public sealed class CrowWiring : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("crow", name);
        var holder = Need("crow");
        var crow = House.Has<CrowControl>("crow", holder);
        (crow.CrowBur, crow.CrowFlyAnim, crow.CrowFlyEat, crow.CrowFlyBack, crow.CrowEat) =
            (Need("CrowBur"), Need("CrowFlyAnim"), Need("CrowFlyEat"), Need("CrowFlyBack"), Need("CrowEat"));
        (crow.BurDoor, crow.Seed, crow.seedPlate, crow.crowGone) = (Need("BurDoor"), Need("Seed"), Need("seedPlate"), Need("crowGone"));
        crow.CrowAnimHolder = crow.CrowBur.GetComponent<Animation>();
        (crow.VornaHear, crow.VornaHearSP) = (NoiseTemplates.NoiseVolume, Need("VornaHearSP").Transform);
        crow.crowShootLjud = SharedContent.Sounds.Get(SoundNames.CrowShootLjud);
        holder.AddComponent<AudioSource>().SpatialBlend = 1f;
    }
}
