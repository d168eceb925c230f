/*
 * Prepares what happens when Vorna is knocked out and when she returns. Build gives her brain
 * three body templates and eight captions, then registers a callback on each template, so that a
 * copied body gets its fade or shatter behaviour and finds its own pieces by name. The return
 * component receives her root, body and four restart places. The remaining steps attach behaviours
 * that point back at her root to the blindness sensor, the sauna and the car, and hand the attic
 * volume its planks.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Vorna's knock-outs: the bodies her brain leaves (each with its fade), the eight "gone" captions,
/// her return on "GameController", the reach that ends her blindness, the sauna's volume, the
/// car's fronts and the attic planks she tears down.
/// </summary>
public sealed class StunWiring(VornaParts vorna, GameControllerParts controller, HudCaptionParts captions, CarParts car, DeviceParts devices) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;

        var brain = vorna.Brain;
        // The return component below receives this same body object, so the brain and the return
        // act on one figure.
        brain.vornaDisaper = vorna.Body;
        (brain.vornaRagdoll, brain.vornaForceRagdoll, brain.vornaFreezedoll) =
            (VornaBodyTemplates.Ragdoll, VornaBodyTemplates.ForceRagdoll, VornaBodyTemplates.Freezedoll);
        (brain.vornaGoneNormalText1, brain.vornaGoneEasyText1, brain.vornaGoneHardText1, brain.vornaGoneExtremeText1) =
            (Caption(captions.VornaKnockedOut.Normal), Caption(captions.VornaKnockedOut.Easy), Caption(captions.VornaKnockedOut.Hard), Caption(captions.VornaKnockedOut.Extreme));
        (brain.vornaGoneNormalShotText, brain.vornaGoneEasyShotText, brain.vornaGoneHardShotText, brain.vornaGoneExtremeShotText) =
            (Caption(captions.VornaBlownAway.Normal), Caption(captions.VornaBlownAway.Easy), Caption(captions.VornaBlownAway.Hard), Caption(captions.VornaBlownAway.Extreme));
        (brain.bastuDoor, brain.bastuDoorCarv) = (devices.Sauna.Door, devices.Sauna.DoorCarve);

        // The two ragdolls differ only in the fade component they carry; both go through Fade,
        // which accepts them as BodyFade. The work is done on the copy because its pieces must be
        // looked up inside that copy, not in the template or another body.
        world.Templates.Extend(VornaBodyTemplates.Ragdoll, copy => Fade(copy, copy.AddComponent<RagdollFade>()));
        world.Templates.Extend(VornaBodyTemplates.ForceRagdoll, copy => Fade(copy, copy.AddComponent<RagdollShotFade>()));
        world.Templates.Extend(VornaBodyTemplates.Freezedoll, Statue);

        var restart = controller.VornaReturn;
        (restart.Vorna, restart.VornaBody, restart.VornaEyeLock) = (vorna.Root, vorna.Body, vorna.Lock);
        (restart.VornaStartPos1, restart.VornaStartPos2, restart.VornaStartPos3, restart.VornaStartPos4) =
            (vorna.Starts.Restart1.Transform, vorna.Starts.Restart2.Transform, vorna.Starts.Restart3.Transform, vorna.Starts.Restart4.Transform);
        vorna.BlindSensor.AddComponent<VornaCloseSensor>().Vorna = vorna.Root;
        devices.Sauna.Inside.AddComponent<BastuTrigger>().Vorna = vorna.Root;
        WirePlanks(devices.Landing);
        // Front and rear each get a component of their own, so a hit can be noticed at either end
        // of the car.
        foreach (var side in new[] { car.Seat.HitFront, car.Seat.HitRear })
            side.AddComponent<carHitVorna>().Vorna = vorna.Root;
    }

    /// <summary>A caption that stays on its (shown) object while its graphic comes and goes.</summary>
    private static GameObject Caption(GameObject caption)
    {
        // The timer component sits on the caption object, so it is the graphic that gets hidden,
        // not the object. Switching the graphic off before the object is activated keeps the
        // caption from showing at load.
        var timed = caption.AddComponent<VornaGoneText>();
        timed.text = caption.GetComponent<Graphic>();
        // A caption without a Graphic is accepted: its text stays null and the object is still
        // activated and returned.
        if (timed.text != null) timed.text.Enabled = false;
        caption.SetActive(true);
        return caption;
    }

    /// <summary>The parts of the copied figure the fade hides at once and the skin it thins out.</summary>
    private static void Fade(GameObject copy, BodyFade fade)
    {
        // A missing piece gives null rather than an error, so renaming a part of the figure
        // silently leaves its field empty.
        GameObject? Part(string name) => Deep(copy.Transform, name)?.GameObject;
        (fade.ragdollTexture, fade.leg1Texture, fade.leg2Texture) = (Part("ragdollTexture"), Part("leg1Texture"), Part("leg2Texture"));
        (fade.Hair, fade.Eyes, fade.Tand, fade.Bat) = (Part("Hair"), Part("Eyes"), Part("Tand"), Part("Bat"));
        // The renderer comes from the skin part just found; with no "ragdollTexture" in the copy
        // it stays null.
        fade.rend = fade.ragdollTexture?.GetComponent<MeshRenderer>();
    }

    /// <summary>The statue's pieces that fall apart when it shatters, and the crack of the ice.</summary>
    private static void Statue(GameObject copy)
    {
        GameObject? Part(string name) => Deep(copy.Transform, name)?.GameObject;
        // The copy itself is the statue's parent, and the other pieces are searched beneath it.
        // Names must match exactly, including case: "leftArm" but "RightArm".
        var statue = copy.AddComponent<VornaBreak>();
        (statue.parent, statue.top, statue.head, statue.leftArm, statue.RightArm) = (copy, Part("top"), Part("head"), Part("leftArm"), Part("RightArm"));
        statue.crashLjud = SharedContent.Sounds.Get(SoundNames.IceBreak);
    }

    /// <summary>
    /// Searches depth first, starting with the transform itself, and returns the first exact match,
    /// or null when there is none. A child's whole subtree is searched before its next sibling, so
    /// with duplicate names the earlier branch wins.
    /// </summary>
    private static Transform? Deep(Transform t, string name)
    {
        if (t.GameObject.Name == name) return t;
        foreach (var child in t.Children)
            if (Deep(child, name) is { } found) return found;
        return null;
    }

    private static void WirePlanks(AtticLandingParts landing)
    {
        // The barricade must hold at least three planks, as indexes 0 to 2 are read without a
        // length check.
        var volume = landing.StopVorna;
        var tear = volume.AddComponent<stopVorna>();
        (tear.planka1, tear.planka2, tear.planka3) = (landing.Barricade[0], landing.Barricade[1], landing.Barricade[2]);
        tear.taBortPlanka = SharedContent.Sounds.Get(SoundNames.TaBortPlanka);
        volume.AddComponent<AudioSource>().SpatialBlend = 1f;
    }
}
