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
public sealed class FallWiring : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("falls", name);
        var player = Need("Player");
        var vorna = Need(VornaRig.RootName);
        var (sound1, sound2) = (Need("Sound1"), Need("Sound2"));
        WireFreeze(Need("GameController"), player, vorna, Need);
        WireWindow(Need("window")?.GetComponent<PlayerWindowController>(), player, vorna, Need);
        if (Need("CanJumpOut") is { } outZone) outZone.AddComponent<CanJumpOut>().player = player;
        if (Need("CanJumpIn") is { } inZone) inZone.AddComponent<CanJumpIn>().player = player;
        foreach (var edge in world.AllObjects.Where(o => o.Name == nameof(stratFallTimer)).ToArray())
        {
            var fall = edge.AddComponent<stratFallTimer>();
            (fall.player, fall.Sound1, fall.Sound2) = (player, sound1, sound2);
        }
        if (player != null)
        {
            var floor = player.AddComponent<playerResetFloor>();
            (floor.player, floor.playerResetPos, floor.Sound1, floor.Sound2) = (player, Need("playerResetPos")?.Transform, sound1, sound2);
        }
        if (Need("resetFloorTrigger") is { } bats)
        {
            var once = bats.AddComponent<resetFloorTrigger>();
            (once.bats, once.triggerHolder) = (Need("bats"), bats);
        }
    }

    private static void WireFreeze(GameObject? controller, GameObject? player, GameObject? vorna, Func<string, GameObject?> need)
    {
        if (controller == null) return;
        var freeze = controller.GetComponent<PlayerFreeze>() ?? controller.AddComponent<PlayerFreeze>();
        freeze.FreezeScreen = need("FreezeScreen")?.GetComponent<Graphic>();
        (freeze.Vorna, freeze.VornaEye, freeze.player) = (vorna, need("VornaEyes"), player);
        freeze.playerHead = player?.Transform.Find("CameraShakeAnim")?.GameObject;
        freeze.footstepScriptHolder = player?.Transform.Find("CameraShakeAnim/Main Camera")?.GameObject;
        (freeze.joystick, freeze.crawlButtonParent, freeze.allBedButtons) = (need("JoystickParent"), need("CrouchButtonParent"), need("AllBedButtons"));
        freeze.doorRay = player?.GetComponent<openDoors>();
        freeze.pickUpRay = need(HandModels.Holder)?.GetComponent<PickUp>();
        freeze.iceBreakSoundHolder = need("deactivateIceBreakSound");
    }

    private static void WireWindow(PlayerWindowController? climb, GameObject? player, GameObject? vorna, Func<string, GameObject?> need)
    {
        if (climb == null) return;
        (climb.player, climb.vorna, climb.window) = (player, vorna, climb.GameObject);
        (climb.camIndoor, climb.camOutdoor) = (need("camIndoor"), need("camOutdoor"));
        (climb.PlayerOutPos, climb.PlayerInPos) = (need("PlayerOutPos")?.Transform, need("PlayerInPos")?.Transform);
        (climb.crouchButton, climb.holeCollider) = (need("CrouchButtonParent"), need("holeCollider"));
        (climb.SoundOut, climb.SoundIn) = (need("SoundOut"), need("SoundIn"));
    }
}
