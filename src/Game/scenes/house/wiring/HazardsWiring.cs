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
public sealed class HazardsWiring(PlayerParts player, GameControllerParts parts) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("hazards", name);
        var (controller, eye) = (parts.Root, player.Eye);
        foreach (var name in new[] { "Rat1", "Rat2" }) Rat(Need(name), controller, eye);

        foreach (var name in new[] { "bats", "cryptBats" })
        {
            var bats = Need(name);
            bats.AddComponent<destroyBats>().bats = bats;
        }
        Need("skullTrigger").AddComponent<skullTrigger>().skull = Need("skull");
        var landing = Need("skullLanding");
        var wake = landing.AddComponent<TriggerBats>();
        (wake.bats, wake.triggerHolder) = (Need("cryptBats"), landing);
        Need("manikinMove").AddComponent<manikinMove>();
        var quelith = Need("quelith");
        var apparition = quelith.AddComponent<quelithAppear>();
        (apparition.quelithTexture, apparition.quelithHairTexture) = (Need("quelithTexture"), Need("quelithHairTexture"));
        apparition.particleSys = quelith.Transform.Find("particleSys")?.GameObject.GetComponent<ParticleEmitter>();
        Need("deactivateQuelith").AddComponent<deactivateQuelith>().quelith = quelith;

        world.Templates.Extend("newfreezeTrap", FreezeTrap);
        world.Templates.Extend("newgascan", PetrolCan);
        PetrolCan(Need("gascanItem"));
    }

    private static void Rat(GameObject rat, GameObject controller, GameObject eye)
    {
        var brain = rat.AddComponent<ratController>();
        (brain.ratNoise, brain.boxCol) = (SharedContent.Sounds.Get(SoundNames.RatNoise), rat.GetComponent<BoxCollider>());
        var volume = rat.Transform.Find("ratBite")!.GameObject;
        var bite = volume.AddComponent<ratBite>();
        (bite.playerAnim, bite.gameController, bite.ratController, bite.noiseDropPoint) = (eye, controller, rat, rat.Transform);
        (bite.noiseobject, bite.ratNoise, bite.ratNoise2) = (NoiseTemplates.NoiseVolume, brain.ratNoise, SharedContent.Sounds.Get(SoundNames.RatNoise2));
    }

    private static void FreezeTrap(GameObject trap)
    {
        var freeze = trap.AddComponent<freezeTrap>();
        (freeze.steam, freeze.red, freeze.green) = (Child(trap, "steam"), Child(trap, "red"), Child(trap, "green"));
        freeze.freezeSound = SharedContent.Sounds.Get(SoundNames.FreezeSound);
    }

    private static void PetrolCan(GameObject can)
    {
        var blast = Child(can, PetrolCanBlast.Name);
        var fuse = can.AddComponent<explode>();
        (fuse.explosion, fuse.parent) = (blast, can);
        blast.AddComponent<explodeTrigger>();
    }

    private static GameObject Child(GameObject go, string name) =>
        go.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"'{go.Name}' has no '{name}'");
}
