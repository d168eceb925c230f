using FiveDays.Game.Content;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The pepper spray: its button, the can's counter on "GameController", the cloud that leaves the
/// "spray" point in front of the player's eye (an orange mist whose drops tell what they reach), and
/// the hiss of "spraySound".
/// </summary>
public sealed class SprayWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudButtons buttons, HudHintParts hints,
    SpiderLoftParts loft) : IHouseArea
{
    private static readonly Color Mist = new(1f, 0.55f, 0.2f, 0.75f);

    public void Build(House house)
    {
        var (cloud, hiss, button) = (player.Spray, player.SpraySound, buttons.Spray);

        controller.SprayCan.sprayEmptyText = hints.sprayEmptyText;
        var spray = House.Has<sprayPepper>("spray", button);
        (spray.spray, spray.soundHolder, spray.btn1, spray.checkSpray) = (cloud, hiss, button.GetComponent<Button>(), controller.Root);

        Cloud(cloud);
        var hit = cloud.AddComponent<PepperSprayHit>();
        (hit.vorna, hit.spider) = (vorna.Root, loft.Spider.Body);
        hit.VornaClosetrigger = vorna.BlindSensor;
        if (hiss.GetComponent<AudioSource>() is { } source)
        {
            (source.Clip, source.Loop, source.PlayOnAwake) = (SharedContent.Sounds.Get(SoundNames.SpraySound), true, true);
            hiss.SetActive(false);
        }
    }

    /// <summary>A second's burst of fine drops that carries nearly six metres from the eye, past her reach, and stops at what it meets.</summary>
    private static void Cloud(GameObject point)
    {
        var emitter = point.AddComponent<ParticleEmitter>();
        emitter.Rate = 160f;
        emitter.Speed = 7.5f;
        emitter.Spread = 9f;
        emitter.Lifetime = 0.65f;
        emitter.Size = 0.12f;
        emitter.StartColor = Mist;
        emitter.EndColor = Mist with { A = 0f };
        emitter.Gravity = 0.1f;
        emitter.Collides = true;
        // Past the player himself and what every ray skips.
        emitter.CollisionMask = ~Layers.Mask(Layers.HiddenFromInteraction, Layers.IgnoreRaycast);
        emitter.PlayOnActivation = true;
    }
}
