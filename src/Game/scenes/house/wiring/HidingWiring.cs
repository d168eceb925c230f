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
public sealed class HidingWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("hiding", name);
        for (var bed = 1; bed <= 3; bed++) WireBed(world, bed, Need);
        WireCoffin(buttons.Coffin1.AddComponent<coffinButton>(), Need("coffinHead1"), Need("coffinLock"), Need("PlayerCoffinPos"), Need);
        WireCoffin(buttons.Coffin2.AddComponent<coffinButtonBackyard>(), Need("coffinHead2"), Need("coffinLockBY"), Need("PlayerCoffinBYPos"), Need);
        WireCar(buttons.Car.AddComponent<insideCarButton>(), Need("camInCar"), Need("PlayerCarPos"), Need);
        WireVolumes(world, vorna.Root, vorna.Eyes);
    }

    private void WireBed(Platform.Loop.World world, int bed, Func<string, GameObject> need)
    {
        var go = need("bedButton" + bed);
        var holder = need($"bedCam{bed}Holder");
        var cam = need("BedCam" + bed);
        BedHidingButton button = bed switch { 1 => go.AddComponent<bedButton>(), 2 => go.AddComponent<bedButton2>(), _ => go.AddComponent<bedButton3>() };
        Common(button, holder, need);
        (button.underBed, button.underBedCam) = (holder, cam);
        UnderBedView eyes = bed switch { 1 => cam.AddComponent<bedEyes>(), 2 => cam.AddComponent<bedEyes2>(), _ => cam.AddComponent<bedEyes3>() };
        eyes.vorna = vorna.Root.Transform;
        var look = cam.AddComponent<CameraFollowExample>();
        (look.RotateJoystick, look.player, look.playerActive) = (controls.Swipe.GetComponent<TouchPad>(), cam.Transform, cam);
        look.senseHolder = saveSensitivityData.Holder(world).GameObject;
    }

    private void WireCoffin(CoffinHidingButton button, GameObject view, GameObject lid, GameObject pulledOutAt, Func<string, GameObject> need)
    {
        Common(button, pulledOutAt, need);
        // The coffin views keep the angles they were built with: they look up past the lid's open end.
        // Getting in (and out) shuts the lid Vorna may have thrown open.
        (button.inCoffin, button.coffinLock) = (view, lid);
        (button.lockRotXNer, button.lockRotXUpp) = (0f, 0f);
    }

    private void WireCar(insideCarButton button, GameObject view, GameObject pulledOutAt, Func<string, GameObject> need)
    {
        Common(button, pulledOutAt, need);
        (button.inCoffin, button.underBedCam) = (view, view);
        (button.startButton, button.reverseButton, button.forwardButton) = (buttons.Start, buttons.Reverse, buttons.Forward);
        button.gameController = controller.Root;
        (button.engineOffSound, button.engineOnSound, button.engineStartSound) = (need("engineOffSound"), need("engineOnSound"), need("engineStartSound"));
        button.objectsHolder = need("objectsHolder");
        (button.hideWords, button.unhideWords) = ("Get in", "Get out");
    }

    /// <summary>The controls every hide button hides and shows, its pictures, and the volume and exit beside its place.</summary>
    private void Common(HidingButton button, GameObject place, Func<string, GameObject> need)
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
        button.soundHolder = need("SoundEffects");
        button.btn1 = go.GetComponent<Button>();
        button.button = go.Transform.Find("icon")?.GameObject.GetComponent<Image>();
        (button.hideTexture, button.UnhideTexture) = (HudIcons.Eye(), HudIcons.EyeClosed());
    }

    /// <summary>The hide volumes and the wardrobes, named after their behaviours.</summary>
    private static void WireVolumes(Platform.Loop.World world, GameObject vorna, GameObject vornaEye)
    {
        foreach (var go in world.AllObjects.ToArray())
        {
            if (go.Name == nameof(hideTrigger)) (go.AddComponent<hideTrigger>().vorna, go.GetComponent<hideTrigger>()!.vornaEye) = (vorna, vornaEye);
            else if (go.Name == nameof(gardeTrigger)) go.AddComponent<gardeTrigger>().vorna = vorna;
        }
    }
}
