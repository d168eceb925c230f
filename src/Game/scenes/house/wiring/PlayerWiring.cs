using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Content;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Player;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Puts the player's behaviours on the rig and the HUD: walking on "Player", look and footsteps on
/// "Main Camera", the knob and its pad, the crouch button, the fall wind, the sensitivity holder and
/// the crawl volumes of the house. A scene without Vorna or the house's sound holders (the annex)
/// passes none, and what would watch her or play on them is left without.
/// </summary>
public sealed class PlayerWiring(PlayerParts parts, VornaParts? vornaParts, GameObject? soundHolder, HudParts controls) : IHouseArea
{
    private static readonly Lazy<SoundLibrary> sounds = new(() => SharedContent.Sounds);

    public void Build(House house)
    {
        var world = house.World;
        var (player, head, eye) = (parts.Root, parts.Head, parts.Eye);
        var knob = controls.JoystickCircle.AddComponent<GameTouch>();
        var pad = controls.Joystick.AddComponent<Joystick>();
        pad.touchPad = true;
        pad.JoystickBase = controls.JoystickBase;
        pad.joystickCircle = knob.GameObject;
        var vorna = vornaParts?.Root;

        var walker = player.AddComponent<FPSControllerNEW>();
        walker.GameTouch = knob;
        walker.moveTouchPad = pad;
        walker.cameraPivot = head.Transform;
        walker.headBobAnimHolder = eye;
        walker.footstepScriptHolder = eye;
        walker.soundHolder = soundHolder;
        walker.FallsoundHolder = parts.FallSound;
        walker.vorna = vorna;
        walker.Player = player;
        walker.checkGround = parts.CheckGround;
        player.AddComponent<playerCaught>();

        var fall = parts.FallSound.AddComponent<playerFallingSound>();
        fall.fallWindSound = sounds.Value.Get(SoundNames.FallWindSound);

        var look = eye.AddComponent<CameraFollowExample>();
        look.RotateJoystick = controls.Swipe.GetComponent<TouchPad>();
        look.player = player.Transform;
        look.playerHead = head.Transform;
        look.playerActive = player;
        look.senseHolder = SenseHolder(world);

        var steps = eye.AddComponent<Footsteps>();
        steps.footstepConcrete = Clips(SoundNames.FootstepWood);
        steps.footstepConcreteSticky = Clips(SoundNames.FootstepConcreteSticky);
        steps.footstepGrus = Clips(SoundNames.FootstepGrus);
        steps.footstepWater = Clips(SoundNames.FootstepWater);
        steps.headBob = eye;

        WireCrouch(world, controls.Crouch, player, head, soundHolder, vorna);
        WireVolumes(house.Kit.Volumes, controls.CrouchParent, vorna, vornaParts?.Eyes);
    }

    private static AudioClip[] Clips(IReadOnlyList<string> names) => names.Select(sounds.Value.Get).ToArray();

    /// <summary>The scene's own sensitivity holder; it survives the load into the next scene.</summary>
    private static GameObject SenseHolder(World world)
    {
        return saveSensitivityData.Holder(world).GameObject;
    }

    private static void WireCrouch(World world, GameObject buttonObject, GameObject player, GameObject head, GameObject? soundHolder,
        GameObject? vorna)
    {
        var crawl = buttonObject.AddComponent<playerCrawl>();
        crawl.player = player;
        crawl.playerHead = head;
        crawl.soundHolder = soundHolder;
        crawl.button = buttonObject.GetComponent<Image>();
        crawl.btn1 = buttonObject.GetComponent<Button>();
        crawl.standTexture = crawl.button?.Sprite;
        crawl.crouchTexture = HudIcons.Knob();
        crawl.vornaParent = vorna;
        crawl.vorna = vorna;
    }

    /// <summary>Every crawl hole, duct and low place among the volumes the areas built, each named after its behaviour.</summary>
    private static void WireVolumes(IReadOnlyList<GameObject> volumes, GameObject crouchParent, GameObject? vorna, GameObject? eyes)
    {
        foreach (var go in volumes)
        {
            switch (go.Name)
            {
                case nameof(crawlHoleTrigger):
                    var hole = go.AddComponent<crawlHoleTrigger>();
                    (hole.vorna, hole.vornaEyes, hole.crouchButton) = (vorna, eyes, crouchParent);
                    break;
                case nameof(crawlVentilTrumma):
                    var duct = go.AddComponent<crawlVentilTrumma>();
                    (duct.vorna, duct.vornaEyes, duct.crouchButton) = (vorna, eyes, crouchParent);
                    break;
                case nameof(hideCrouchButton):
                    go.AddComponent<hideCrouchButton>().crouchButton = crouchParent;
                    break;
            }
        }
    }
}
