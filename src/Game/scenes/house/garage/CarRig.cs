using System.Numerics;
using FiveDays.Game.Car;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The player's seat in the car (the driver's head that the knocks throw about, the in-car camera, the
/// clutter hidden while he sits there), Vorna waiting in the back seat, and the car's sensors: the box the garage's volumes feel and the hit volumes.
/// </summary>
public static class CarRig
{
    public static CarSeat Build(House house, CarBody body)
    {
        var kit = house.Kit;
        var car = body.Root.Transform;
        var hidden = new List<GameObject>();

        // Things that would stand in front of the in-car camera: the driver's door, seat back and wheel.
        var clutter = kit.Group("objectsHolder", car);
        kit.Decor("driver door", clutter.Transform, new Vector3(-1.32f, 0.85f, 0.6f), new Vector3(0.08f, 0.7f, 1.6f), Palette.Black, isStatic: false);
        Shapes.Box(kit, "driver door skin", clutter.Transform, new Vector3(-1.36f, 0.85f, 0.6f), new Vector3(0.02f, 0.68f, 1.58f), Car.Paint, isStatic: false);
        kit.Decor("driver seat back", clutter.Transform, new Vector3(-0.55f, 1.5f, -0.45f), new Vector3(0.8f, 0.7f, 0.15f), Palette.Fabric, isStatic: false);
        Shapes.Cylinder(kit, "steering wheel", clutter.Transform, new Vector3(-0.55f, 1.45f, 1.05f), 0.22f, 0.04f, kit.Palette[Palette.Black],
            new Vector3(-60f, 0, 0), isStatic: false, segments: 12);
        kit.Decor("passenger seat", car, new Vector3(0.7f, 1.1f, 0.1f), new Vector3(0.8f, 0.2f, 0.8f), Palette.Fabric, isStatic: false);

        var headPose = new Vector3(-0.55f, 1.6f, -0.1f);
        var head = kit.Group("headAnim", car, headPose);
        var anim = head.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        // The knocks throw the driver's head: back against the rest at the rear wall, forward at the front, and it settles again.
        anim.AddClip(AnimationClip.Build("HeadBackward", 0.6f).Rotate("", (0f, Vector3.Zero), (0.12f, new Vector3(-14f, 0, 0)), (0.6f, Vector3.Zero)));
        anim.AddClip(AnimationClip.Build("HeadForward", 0.6f).Rotate("", (0f, Vector3.Zero), (0.12f, new Vector3(16f, 0, 0)), (0.6f, Vector3.Zero)));
        var carHead = kit.Group("carHead", head.Transform);
        var cam = kit.Group("camInCar", carHead.Transform);
        cam.AddComponent<Camera>().FarClipPlane = 35f;
        hidden.Add(cam);

        var vorna = BuildVornaInCar(kit, car);
        hidden.Add(vorna);

        var sensors = kit.Group("carSensors", car);
        // What the garage's door-line and back-wall volumes feel: an unseen "car" box filling the body.
        // It rides with the sensors, so the game over that has Vorna drive the car hides them and her
        // drive knocks nothing and hands no driver's buttons back.
        var feel = kit.Group("carSensorBox", sensors.Transform, Car.BodyCentre);
        (feel.Tag, feel.Layer) = (carFrontSensor.CarTag, Layers.IgnoreRaycast);
        feel.AddComponent<BoxCollider>().Size = Car.BodySize;
        SceneKit.Kinematic(feel);
        var hits = kit.Group("CarHitTriggers", sensors.Transform);
        var hitFront = kit.Volume("carHitFront", hits.Transform, new Vector3(0, 1.2f, 3.6f), new Vector3(2.8f, 2.2f, 0.8f));
        var hitRear = kit.Volume("carHitRear", hits.Transform, new Vector3(0, 1.2f, -3.6f), new Vector3(2.8f, 2.2f, 0.8f));
        hidden.Add(hits);
        var sounds = BuildSounds(kit, car).ToList();
        hidden.AddRange(sounds);

        foreach (var go in hidden) go.SetActive(false);
        return new CarSeat(head, carHead, cam, clutter, vorna, sensors, hits, hitFront, hitRear,
            new CarSounds(sounds[0], sounds[1], sounds[2], sounds[3], sounds[4], sounds[5], sounds[6], sounds[7], sounds[8], sounds[9]));
    }

    /// <summary>
    /// The car's sounds, riding with it: each plays while its holder is shown (the starter, the idle,
    /// the engine dying, each drive, the knocks at either end and against the garage door, the
    /// petrol pouring) and the escape's music, which is everywhere; in the order of <see cref="CarSounds"/>.
    /// </summary>
    private static IEnumerable<GameObject> BuildSounds(SceneKit kit, Transform car)
    {
        foreach (var (name, clip, loop, at) in new[]
                 {
                     ("engineStartSound", SoundNames.EngineStartSound, false, new Vector3(0, 1f, 2.3f)),
                     ("engineOnSound", SoundNames.EngineOnSound, true, new Vector3(0, 1f, 2.3f)),
                     ("engineOffSound", SoundNames.EngineOffSound, false, new Vector3(0, 1f, 2.3f)),
                     ("carDriveForwardSound", SoundNames.CarForwardSound, false, new Vector3(0, 1f, 2.3f)),
                     ("carReverseSound1", SoundNames.CarReverseSound, false, new Vector3(0, 1f, 2.3f)),
                     ("frontCrashSound", SoundNames.FrontCrashSound, false, new Vector3(0, 1f, 3.2f)),
                     ("crashSoundPort", SoundNames.CrashSoundPort, false, new Vector3(0, 1f, 3.2f)),
                     ("backCrashSound", SoundNames.BackCrashSound, false, new Vector3(0, 1f, -3.2f)),
                     ("fillingGasSound", SoundNames.FillingGas, true, new Vector3(-1.4f, 1f, -2.4f)),
                 })
        {
            var holder = SoundHolders.Holder(kit, name, car, car.TransformPoint(at), clip, loop, playOnAwake: true);
            holder.GetComponent<AudioSource>()!.SpatialBlend = 1f;
            yield return holder;
        }
        yield return SoundHolders.Holder(kit, "escapeMusic", car, car.Position, SoundNames.EscapeMusic, loop: true, playOnAwake: true, volume: 0.6f);
    }

    /// <summary>Vorna crouched in the back seat: a pale figure with dark hair, seen only when she is there.</summary>
    private static GameObject BuildVornaInCar(SceneKit kit, Transform car)
    {
        var vorna = kit.Group("vornaInCar", car, new Vector3(0.6f, 0.8f, -1.1f));
        var dress = Shapes.Tint("vornaDress", new Color(0.28f, 0.26f, 0.24f));
        Shapes.Box(kit, "body", vorna.Transform, new Vector3(0, 0.55f, 0), new Vector3(0.6f, 0.8f, 0.4f), dress, isStatic: false);
        Shapes.Sphere(kit, "head", vorna.Transform, new Vector3(0, 1.12f, 0.05f), 0.2f, kit.Palette[Palette.Skin], isStatic: false);
        Shapes.Box(kit, "hair", vorna.Transform, new Vector3(0, 1.1f, -0.08f), new Vector3(0.44f, 0.5f, 0.2f), kit.Palette[Palette.Black], isStatic: false);
        return vorna;
    }
}
