using FiveDays.Game.Content;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The smaller dangers and scares: the nightmare rats and their bites, the bats' two seconds (the
/// secret room's and the crypt's), the crypt's skull whose fall wakes its bats, the landing's
/// mannequin, Quelith's apparition, and the two things that go off: the freeze trap and the petrol
/// can's blast (on the drop templates, so every laid copy carries them, and the blast also on the
/// can lying in the outhouse).
/// </summary>
public sealed class HazardsWiring(CellarRatsParts rats, BatRoost roost, SkullFall skull, AtticLandingParts landing, NurseryParts nursery,
    OuthouseParts outhouse, PlayerParts player, GameControllerParts parts) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        var (controller, eye) = (parts.Root, player.Eye);
        foreach (var rat in rats.Both) Rat(rat, controller, eye);

        foreach (var bats in new[] { roost.Bats, skull.Bats })
            bats.AddComponent<destroyBats>().bats = bats;
        skull.Trigger.AddComponent<skullTrigger>().skull = skull.Skull;
        var wake = skull.Landing.AddComponent<TriggerBats>();
        (wake.bats, wake.triggerHolder) = (skull.Bats, skull.Landing);
        landing.Mannequin.AddComponent<manikinMove>();
        var (quelith, look) = (nursery.Cradle.Quelith, nursery.Apparition);
        var apparition = quelith.AddComponent<quelithAppear>();
        (apparition.quelithTexture, apparition.quelithHairTexture) = (look.Body, look.Hair);
        apparition.particleSys = look.Haze.GetComponent<ParticleEmitter>();
        look.Leave.AddComponent<deactivateQuelith>().quelith = quelith;

        // A laid trap or can is built when it is laid: its pieces are found under the copy by the names its
        // template gave them. The can's copy carries the same blast as the one lying in the outhouse.
        world.Templates.Extend("newfreezeTrap", FreezeTrap);
        world.Templates.Extend("newgascan", can => PetrolCan(can, Child(can, PetrolCanBlast.Name)));
        PetrolCan(outhouse.PetrolCan, outhouse.PetrolCanBlast);
    }

    private static void Rat(RatParts parts, GameObject controller, GameObject eye)
    {
        var rat = parts.Body;
        var brain = rat.AddComponent<ratController>();
        (brain.ratNoise, brain.boxCol) = (SharedContent.Sounds.Get(SoundNames.RatNoise), rat.GetComponent<BoxCollider>());
        var bite = parts.Bite.AddComponent<ratBite>();
        (bite.playerAnim, bite.gameController, bite.ratController, bite.noiseDropPoint) = (eye, controller, rat, rat.Transform);
        (bite.noiseobject, bite.ratNoise, bite.ratNoise2) = (NoiseTemplates.NoiseVolume, brain.ratNoise, SharedContent.Sounds.Get(SoundNames.RatNoise2));
    }

    private static void FreezeTrap(GameObject trap)
    {
        var freeze = trap.AddComponent<freezeTrap>();
        (freeze.steam, freeze.red, freeze.green) = (Child(trap, DropTemplates.FrostCloud), Child(trap, DropTemplates.RedLamp), Child(trap, DropTemplates.GreenLamp));
        freeze.freezeSound = SharedContent.Sounds.Get(SoundNames.FreezeSound);
    }

    private static void PetrolCan(GameObject can, GameObject blast)
    {
        var fuse = can.AddComponent<explode>();
        (fuse.explosion, fuse.parent) = (blast, can);
        blast.AddComponent<explodeTrigger>();
    }

    private static GameObject Child(GameObject go, string name) =>
        go.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"'{go.Name}' has no '{name}'");
}
