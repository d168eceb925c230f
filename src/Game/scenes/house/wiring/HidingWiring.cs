using FiveDays.Game.Content;
using FiveDays.Game.Player;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The hiding places: the three beds with their views from under them, the two coffins and the car,
/// each with its hide button and the volume beside it that shows the button, and the volumes where
/// the player counts as hidden without a button. A place's volume and exit point are found beside a
/// part that only it has (its view, or the spot Vorna pulls him out to).
/// </summary>
public sealed class HidingWiring(HidingParts hiding, CarParts car, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls,
    HudButtons buttons, GameObject soundEffects) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        WireBed(world, 1, buttons.Bed1, hiding.Bed1);
        WireBed(world, 2, buttons.Bed2, hiding.Bed2);
        WireBed(world, 3, buttons.Bed3, hiding.Bed3);
        WireCoffin(buttons.Coffin1.AddComponent<coffinButton>(), hiding.CryptCoffin);
        WireCoffin(buttons.Coffin2.AddComponent<coffinButtonBackyard>(), hiding.YardCoffin);
        WireCar(buttons.Car.AddComponent<insideCarButton>(), car.Seat.Camera, car.Sets.PlayerCarPos);
        WireVolumes(house.Kit.Volumes, vorna.Root, vorna.Eyes);
    }

    private void WireBed(Platform.Loop.World world, int bed, GameObject go, BedHiding place)
    {
        var (holder, cam) = (place.ViewHolder, place.View);
        BedHidingButton button = bed switch { 1 => go.AddComponent<bedButton>(), 2 => go.AddComponent<bedButton2>(), _ => go.AddComponent<bedButton3>() };
        Common(button, holder);
        (button.underBed, button.underBedCam) = (holder, cam);
        UnderBedView eyes = bed switch { 1 => cam.AddComponent<bedEyes>(), 2 => cam.AddComponent<bedEyes2>(), _ => cam.AddComponent<bedEyes3>() };
        eyes.vorna = vorna.Root.Transform;
        var look = cam.AddComponent<CameraFollowExample>();
        (look.RotateJoystick, look.player, look.playerActive) = (controls.Swipe.GetComponent<TouchPad>(), cam.Transform, cam);
        look.senseHolder = saveSensitivityData.Holder(world).GameObject;
    }

    private void WireCoffin(CoffinHidingButton button, CoffinHiding coffin)
    {
        Common(button, coffin.PulledOutAt);
        // The coffin views keep the angles they were built with: they look up past the lid's open end.
        // Getting in (and out) shuts the lid Vorna may have thrown open.
        (button.inCoffin, button.coffinLock) = (coffin.View, coffin.Lid);
        (button.lockRotXNer, button.lockRotXUpp) = (0f, 0f);
    }

    private void WireCar(insideCarButton button, GameObject view, GameObject pulledOutAt)
    {
        Common(button, pulledOutAt);
        (button.inCoffin, button.underBedCam) = (view, view);
        (button.startButton, button.reverseButton, button.forwardButton) = (buttons.Start, buttons.Reverse, buttons.Forward);
        button.gameController = controller.Root;
        (button.engineOffSound, button.engineOnSound, button.engineStartSound) = (car.Seat.Sounds.EngineOff, car.Seat.Sounds.EngineOn, car.Seat.Sounds.EngineStart);
        button.objectsHolder = car.Seat.Clutter;
        (button.hideWords, button.unhideWords) = ("Get in", "Get out");
    }

    /// <summary>The controls every hide button hides and shows, its pictures, and the volume and exit beside its place.</summary>
    private void Common(HidingButton button, GameObject place)
    {
        var go = button.GameObject;
        (button.player, button.vorna) = (player.Root, vorna.Root);
        var beside = place.Transform.Parent;
        button.playerPosition = beside?.Find("playerPosition");
        if (beside?.Find("bedTrigger")?.GameObject is { } volume) volume.AddComponent<bedTrigger>().button = go;
        else go.World.Log.Warning($"hiding: no 'bedTrigger' beside '{place.Name}'");
        (button.joystick, button.crouchButton) = (controls.Joystick, controls.CrouchParent);
        (button.dropButtonHolder, button.shootButtonHolder) = (buttons.DropHolder, buttons.ShootHolder);
        // One holder carries both the crossbow's and the shotgun's fire buttons; the spray rides with the remote.
        (button.shootGunButtonHolder, button.sprayButtonHolder) = (button.shootButtonHolder, buttons.SprayHolder);
        (button.pickupButton, button.openDoorButton, button.mittenRing) = (buttons.PickUp, buttons.OpenDoor, buttons.MittenRing);
        (button.spraySoundholder, button.sprayButton, button.sprayParticle) = (player.SpraySound, buttons.Spray, player.Spray);
        button.soundHolder = soundEffects;
        button.btn1 = go.GetComponent<Button>();
        button.button = go.Transform.Find("icon")?.GameObject.GetComponent<Image>();
        (button.hideTexture, button.UnhideTexture) = (HudIcons.Eye(), HudIcons.EyeClosed());
    }

    /// <summary>The hide volumes and the wardrobes among the volumes the areas built, named after their behaviours.</summary>
    private static void WireVolumes(IReadOnlyList<GameObject> volumes, GameObject vorna, GameObject vornaEye)
    {
        foreach (var go in volumes)
        {
            if (go.Name == nameof(hideTrigger)) (go.AddComponent<hideTrigger>().vorna, go.GetComponent<hideTrigger>()!.vornaEye) = (vorna, vornaEye);
            else if (go.Name == nameof(gardeTrigger)) go.AddComponent<gardeTrigger>().vorna = vorna;
        }
    }
}
