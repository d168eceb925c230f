/*
 * Connects the window climb, the freeze, the ravine fall, the catch floor and the bat volume to
 * the objects they act on. Build asks House.Has for the climb controller and takes the freeze from
 * the controller's parts, while the zones, the ravine edge, the player and the bat volume get
 * their behaviours here through AddComponent. The outdoor and indoor sound holders are shared by
 * the ravine fall and the catch floor.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The player's accidents and the climb window: the freeze on "GameController", the window's climb
/// with its two zones, the edge of the ravine that arms the deadly fall, the catch floor under the
/// world and the one-time bat volume.
/// </summary>
public sealed class FallWiring(
    PlayerParts parts, VornaParts vornaParts, GameControllerParts controller, HudParts controls, HudButtons buttons,
    ClimbWindowParts window, Transform playerResetPos, BatRoost batRoost, GameObject ravineEdge, HudOverlayParts overlays, SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var (player, vorna) = (parts.Root, vornaParts.Root);
        // The order matters: both users take the pair as Sound1 outdoor and Sound2 indoor, and a
        // swap here would still compile.
        var (sound1, sound2) = (sounds.Outdoor, sounds.Indoor);
        WireFreeze(controller.Freeze);
        WireWindow(House.Has<PlayerWindowController>("falls", window.Window), player, vorna);
        window.CanJumpOut.AddComponent<CanJumpOut>().player = player;
        window.CanJumpIn.AddComponent<CanJumpIn>().player = player;
        var fall = ravineEdge.AddComponent<stratFallTimer>();
        (fall.player, fall.Sound1, fall.Sound2) = (player, sound1, sound2);
        var floor = player.AddComponent<playerResetFloor>();
        (floor.player, floor.playerResetPos, floor.Sound1, floor.Sound2) = (player, playerResetPos, sound1, sound2);
        // The behaviour sits on the volume and also receives that volume as triggerHolder, beside
        // the bats it concerns.
        var once = batRoost.Volume.AddComponent<resetFloorTrigger>();
        (once.bats, once.triggerHolder) = (batRoost.Bats, batRoost.Volume);
    }

    private void WireFreeze(PlayerFreeze freeze)
    {
        freeze.FreezeScreen = overlays.Frost.GetComponent<Graphic>();
        (freeze.Vorna, freeze.VornaEye, freeze.player) = (vornaParts.Root, vornaParts.Eyes, parts.Root);
        (freeze.playerHead, freeze.footstepScriptHolder) = (parts.Head, parts.Eye);
        (freeze.joystick, freeze.crawlButtonParent, freeze.allBedButtons) = (controls.Joystick, controls.CrouchParent, buttons.HideHolder);
        // Neither ray is added here: the door ray is asked for on the player's root, the pick-up
        // ray on PickUpHolder.
        freeze.doorRay = House.Has<openDoors>("falls", parts.Root);
        freeze.pickUpRay = House.Has<PickUp>("falls", parts.PickUpHolder);
        freeze.iceBreakSoundHolder = sounds.IceBreak;
    }

    /// <summary>
    /// The climb's window is the object its controller sits on, so only the cameras, positions,
    /// collider and sounds come from the window's parts.
    /// </summary>
    private void WireWindow(PlayerWindowController climb, GameObject player, GameObject vorna)
    {
        (climb.player, climb.vorna, climb.window) = (player, vorna, climb.GameObject);
        (climb.camIndoor, climb.camOutdoor) = (window.CamIndoor, window.CamOutdoor);
        (climb.PlayerOutPos, climb.PlayerInPos) = (window.PlayerOutPos, window.PlayerInPos);
        (climb.crouchButton, climb.holeCollider) = (controls.CrouchParent, window.HoleCollider);
        (climb.SoundOut, climb.SoundIn) = (window.SoundOut, window.SoundIn);
    }
}
