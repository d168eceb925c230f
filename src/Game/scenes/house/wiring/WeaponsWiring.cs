using FiveDays.Game.Content;
using FiveDays.Game.Items;
using FiveDays.Game.Weapons;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The shotgun's shot and the crossbow's on "Main Camera" with everything they reach, their buttons,
/// the flying dart and the volumes that wait for it, and the workbench where the gun's three parts are
/// put together.
/// </summary>
public sealed class WeaponsWiring : IHouseArea
{
    public void Build(House house)
    {
        GameObject Need(string name) => house.Need("weapons", name);
        var view = Need(Camera.MainCameraName);
        var holder = Need(HandModels.Holder);
        if (view == null || holder == null) return;
        var inventory = Need("GameController")?.GetComponent<InventoryController>();

        var gun = view.AddComponent<shootGun>();
        (gun.SeeRay1, gun.Vorna, gun.playerShootAnim) = (Need("SeeRay"), Need(VornaRig.RootName), view);
        gun.shotgunAnim = holder.Transform.Find($"oldShotgun/{HandModels.AnimatedShotgun}")?.GameObject;
        (gun.shootButton, gun.ammoCheckHolder, gun.soundHolder) = (Need("shootButton"), holder, Need("SoundEffects"));
        (gun.vornaHearSound, gun.noiceDP) = (NoiseTemplates.NoiseVolume, Need("noiceDP"));
        (gun.Spider, gun.rat1, gun.rat2) = (Need("Spider"), Need("Rat1"), Need("Rat2"));
        (gun.crow, gun.crowBurDead, gun.crowEatDead, gun.Skjutplatta) = (Need("crow"), Need("crowBurDead"), Need("crowEatDead"), Need("Skjutplatta"));
        if (gun.shootButton is { } fire)
        {
            var button = fire.AddComponent<shootGunButton>();
            (button.shootHolder, button.btn1) = (view, fire.GetComponent<Button>());
        }

        WireCrossbow(house, view, holder, Need);
        WireBench(Need, inventory);
    }

    private static void WireCrossbow(House house, GameObject view, GameObject holder, Func<string, GameObject?> need)
    {
        GameObject? Held(string path) => holder.Transform.Find(path)?.GameObject;
        var bow = view.AddComponent<ShootArrow>();
        (bow.SeeRay, bow.arrow, bow.bulletSpawn) = (need("SeeRay"), ArrowTemplates.Flying, need("bulletSpawn"));
        (bow.shootButton, bow.gameController, bow.soundHolder, bow.shootArrowRay) = (need("arrowButton"), need("GameController"), need("SoundEffects"), need("shootArrowRay"));
        (bow.laddad, bow.Oladdad, bow.Arrow) = (Held("armborst/Armborstladdad"), Held("armborst/ArmborstOladdad"), Held("armborst/arrowArmborst"));
        if (bow.shootButton is { } fire)
        {
            var button = fire.AddComponent<shootArrowButton>();
            (button.shootHolder, button.btn1) = (view, fire.GetComponent<Button>());
        }
        house.World.Templates.Extend(ArrowTemplates.Flying, dart =>
        {
            dart.AddComponent<arrowHit>().arrow = ArrowTemplates.Falling;
            // A dart flies straight to the ring's point; once it glances off something it falls.
            if (dart.GetComponent<FiveDays.Platform.Physics.Rigidbody>() is { } body) body.UseGravity = false;
        });
        foreach (var name in VornaNoiseWiring.FallingPieces)
        {
            if (need(name)?.Transform.Find("knockTrigger")?.GameObject is { } knock) knock.AddComponent<rivNerTavla>();
            if (house.World.Templates.Contains(name))
                house.World.Templates.Extend(name, copy => copy.Transform.Find("knockTrigger")?.GameObject.AddComponent<rivNerTavla>());
        }
        if (need("crowArrowShot") is { } cage) cage.AddComponent<crowArrowShot>().crow = need("crow");
        if (need("crowArrowShotEat") is { } eating)
        {
            eating.AddComponent<crowArrowShotEat>().crowShootLjud = SharedContent.Sounds.Get(SoundNames.CrowShootLjud);
            if (eating.GetComponent<AudioSource>() == null) eating.AddComponent<AudioSource>().SpatialBlend = 1f;
        }
    }

    private static void WireBench(Func<string, GameObject?> Need, InventoryController? inventory)
    {
        if (Need("DeliverShotgunParts") is not { } bench) return;
        var parts = bench.AddComponent<DeliverShotgunParts>();
        parts.gameController = Need("GameController");
        (parts.shotgunPart1Table, parts.shotgunPart2Table, parts.shotgunPart3Table) = (Need("shotgunPart1Table"), Need("shotgunPart2Table"), Need("shotgunPart3Table"));
        (parts.shotgunPart1Hand, parts.shotgunPart2Hand, parts.shotgunPart3Hand) = (inventory?.gunDel1, inventory?.gunDel2, inventory?.gunDel3);
        (parts.dropObjectButton, parts.Shotgun, parts.moreAmmo) = (Need("dropObjectButton"), Need("Shotgun"), Need("moreAmmo"));
        parts.placeObjectSound = SharedContent.Sounds.Get(SoundNames.PlaceObjectSound);
        if (bench.GetComponent<AudioSource>() == null) bench.AddComponent<AudioSource>().SpatialBlend = 1f;
    }
}
