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
/// The shotgun's shot on "Main Camera" with everything its blast reaches, its fire button, and the
/// workbench where its three parts are put together. An object the house lacks is logged and left unset.
/// </summary>
public sealed class WeaponsWiring : IHouseArea
{
    public int Order => 433;

    public void Build(House house)
    {
        var world = house.World;
        GameObject? Need(string name)
        {
            var go = world.FindAny(name);
            if (go == null) world.Log.Warning($"weapons: the house has no '{name}'");
            return go;
        }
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
