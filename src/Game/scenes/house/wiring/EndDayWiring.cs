/*
 * Connects the end-of-day logic to the scene: the evening, its variant under a bed, the capture on
 * the player and the revive panel. WireEvening comes first because WireUnderBed copies most of its
 * references from the finished endDay, and WireRevivePanel binds its buttons to methods of that
 * same object. The capture is filled on its own from the constructor's parts. References are
 * copied once, so a field changed on the evening later does not reach the under-bed variant.
 */
using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The capture scenes on "Player", the evening and the evening under a bed on "GameController", and
/// the revive panel's two buttons.
/// </summary>
public sealed class EndDayWiring(Bedroom1Parts bedroom, HidingParts hiding, PrisonParts prison, SpiderBodyParts spider, PlayerParts player, VornaParts vorna,
    GameControllerParts controller, HudParts controls, HudButtons buttons, HudCaptionParts captions, HudPanelParts panels,
    SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        // Passed to three of the four steps, so the normal evening, the one under a bed and the
        // revive buttons all work from one endDay.
        var evening = controller.Evening;
        WireEvening(evening, bedroom.InBed);
        WireUnderBed(controller.UnderBed, evening);
        WireCapture(House.Has<playerCaught>("end of day", player.Root));
        WireRevivePanel(evening, panels.Revive);
    }

    /// <summary>
    /// Fills the evening from the rigs and the HUD. The controller's root fills three fields,
    /// gameController, daysCountHolder and furnitureHolder, since it stands for all of those roles.
    /// </summary>
    private void WireEvening(endDay e, InBedRig bedRig)
    {
        e.FHobj = panels.Revive.Panel;
        e.fuhuoText = panels.Revive.Words;
        e.blackScreenTexture = captions.BlackScreen.GetComponent<Graphic>();
        (e.gameController, e.daysCountHolder, e.furnitureHolder) = (controller.Root, controller.Root, controller.Root);
        // The morning hides the whole in-bed rig, so the evening shows the rig again, not only its camera.
        e.playerInBedCam = bedRig.Root;
        // The animation comes from the same rig whose root is shown as the in-bed camera, so the
        // two must not be taken from different beds.
        e.playerBedAnim = bedRig.Animation;
        (e.Player, e.PlayerStartPos) = (player.Root, bedroom.PlayerStartPos.Transform);
        (e.Vorna, e.VornaStartPos) = (vorna.Root, vorna.Starts.Home.Transform);
        (e.playerCam, e.playerHead) = (player.Eye.Transform, player.Head.Transform);
        // Swipe, joystick and the buttons below are handed over as separate references, so a new
        // control needs a field and an assignment of its own here.
        e.swipe = controls.Swipe;
        (e.joystick, e.crouchButton, e.optionButton, e.mittPrick) = (controls.Joystick, controls.CrouchParent, controls.OptionButton, controls.AimDot);
        (e.brunnsvevButton, e.bedButton1, e.bedButton2, e.bedButton3) = (buttons.Crank, buttons.Bed1, buttons.Bed2, buttons.Bed3);
        (e.dropButtonHolder, e.shootButtonHolder) = (buttons.DropHolder, buttons.ShootHolder);
        (e.coffinButton1, e.coffinButton2, e.carButton) = (buttons.Coffin1, buttons.Coffin2, buttons.Car);
        (e.trapButton, e.trapBar, e.trapButtonUI) = (buttons.Trap, buttons.TrapBar, buttons.TrapRing.GetComponent<Image>());
        // No steam holder of its own is built for the evening to hide: the sauna's steam comes and goes by its volumes, so it stays unset.
        (e.spraySoundHolder, e.sprayButton, e.remoteButton) = (player.SpraySound, buttons.Spray, buttons.Remote);
        // This is the holder around the spray button, while the line above passes the spray and
        // remote buttons themselves.
        e.remoteAndSprayButtonParent = buttons.SprayHolder;
        (e.DoorHolder, e.PickUpHolder) = (player.Root, player.PickUpHolder);
        (e.teddyMusicHolder, e.vornaHuntMusicHolder) = (sounds.TeddyMusic, sounds.VornaHuntMusic);
        (e.soundHolder2, e.Sound1, e.Sound2, e.Sound3) = (hiding.Bed2.SoundHolder, sounds.Outdoor, sounds.Indoor, sounds.Cellar);
        e.Spider = spider.Body;
        (e.VornaEyeLock, e.VornaBlindSensor) = (vorna.Lock, vorna.BlindSensor);
        (e.cameraSee, e.prisonDoorTrigger, e.prisonDoor) = (prison.CameraTrigger, prison.CellTrigger, prison.Door);
        (e.prisonGaller, e.prisonGallerColliders) = (prison.Bars, prison.BarColliders);
    }

    /// <summary>The evening under a bed reaches the same day objects as the evening itself, and the beds besides.</summary>
    private void WireUnderBed(playerCaughtUnderBed u, endDay e)
    {
        // Whatever the evening has unset arrives here unset as well; the steam holder is such a
        // case. Only the drop button, the three bed views with their holders and the parent of the
        // bed buttons come from elsewhere.
        u.blackScreenTexture = e.blackScreenTexture;
        (u.daysCountHolder, u.furnitureHolder, u.playerBedAnim, u.playerInBedCam) = (e.daysCountHolder, e.furnitureHolder, e.playerBedAnim, e.playerInBedCam);
        (u.Player, u.PlayerStartPos, u.Vorna, u.VornaStartPos, u.playerCam) = (e.Player, e.PlayerStartPos, e.Vorna, e.VornaStartPos, e.playerCam);
        (u.joystick, u.crouchButton, u.optionButton, u.mittPrick) = (e.joystick, e.crouchButton, e.optionButton, e.mittPrick);
        (u.dropButtonHolder, u.shootButtonHolder, u.dropButton) = (e.dropButtonHolder, e.shootButtonHolder, buttons.Drop);
        (u.remoteAndSprayButtonParent, u.spraySoundholder, u.bastuSteamHolder) = (e.remoteAndSprayButtonParent, e.spraySoundHolder, e.bastuSteamHolder);
        (u.DoorHolder, u.PickUpHolder) = (e.DoorHolder, e.PickUpHolder);
        (u.teddyMusicHolder, u.vornaHuntMusicHolder, u.soundHolder2) = (e.teddyMusicHolder, e.vornaHuntMusicHolder, e.soundHolder2);
        (u.bedCam1Holder, u.bedCam2Holder, u.bedCam3Holder) = (hiding.Bed1.ViewHolder, hiding.Bed2.ViewHolder, hiding.Bed3.ViewHolder);
        (u.bedCam1, u.bedCam2, u.bedCam3) = (hiding.Bed1.View, hiding.Bed2.View, hiding.Bed3.View);
        (u.bedButton1, u.bedButton2, u.bedButton3) = (e.bedButton1, e.bedButton2, e.bedButton3);
        // The common parent of the hide buttons, in addition to the three single bed buttons
        // copied above.
        u.allBedButtons = buttons.HideHolder;
    }

    /// <summary>
    /// The capture takes transforms for the positions of Vorna, her eyes and the spider, but whole
    /// objects for the controls.
    /// </summary>
    private void WireCapture(playerCaught c)
    {
        (c.vorna, c.vornaEye, c.spiderPos) = (vorna.Root.Transform, vorna.Eyes.Transform, player.SpiderPosition.Transform);
        // The names cross here: playerEye receives the head's transform, while the object called
        // Eye becomes the main camera and also the footstep script's holder.
        c.playerEye = player.Head.Transform;
        c.MainCam = player.Eye;
        c.footstepScriptHolder = c.MainCam;
        (c.joystick, c.swipe, c.duckaKnapp, c.optionButton) = (controls.Joystick, controls.Swipe, controls.CrouchParent, controls.OptionButton);
        // The crouch button itself; duckaKnapp above receives its parent, so the two fields refer
        // to different objects.
        c.playerHukaKnapp = controls.Crouch;
        (c.player, c.dooropener, c.seeHolder) = (player.Root, player.Root, player.PickUpHolder);
        // Only the Image component is passed, so a bar object without one leaves the field null.
        c.removeBar = buttons.RemoveBar.GetComponent<Image>();
        (c.trapButton, c.trapBar) = (buttons.Trap, buttons.TrapBar);
        (c.soundHolder, c.gameController) = (sounds.Effects, controller.Root);
        (c.bedButton1, c.bedButton2, c.bedButton3) = (buttons.Bed1, buttons.Bed2, buttons.Bed3);
        (c.CoffinButton1, c.CoffinButton2, c.CarButton) = (buttons.Coffin1, buttons.Coffin2, buttons.Car);
    }

    /// <summary>
    /// The first button runs fuhuo and the second chongshi, both on the evening wired above.
    /// Listeners add up, so running Build twice on the same panel would call each method twice per
    /// click.
    /// </summary>
    private static void WireRevivePanel(endDay evening, RevivePanel revive)
    {
        revive.Watch.OnClick.AddListener(evening.fuhuo);
        revive.Menu.OnClick.AddListener(evening.chongshi);
    }
}
