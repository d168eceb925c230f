using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The player beside bed 1: his capsule (2.76 high, on the layer his own rays ignore), the floor
/// probe at his feet, the freeze trap's drop point ahead of them, the fall-wind holder, and his
/// head pivot carrying the eye "Main Camera" with its head-bob, hurt, recoil and death clips and the
/// points his view needs (the ray origin, the hand, the drop point, the spot the spider holds its
/// face). He waits hidden: the day starts with him in bed.
/// </summary>
public static class PlayerRig
{
    public const float Height = 2.76f;
    public const float Radius = 0.5f;
    public const float HeadHeight = 0.786f;

    /// <summary>Where the freeze trap is laid from, in the body's own space (its centre).</summary>
    public static readonly Vector3 FreezeTrapDrop = new(0, -0.8f, 1.2f);

    /// <summary>Builds the player standing on <paramref name="startPos"/>, the spot each day hands him back to.</summary>
    public static PlayerParts Build(House house, GameObject startPos)
    {
        var kit = house.Kit;
        var start = startPos.Transform;

        var player = kit.Group("Player");
        player.Tag = "Player";
        player.Layer = Layers.HiddenFromInteraction;
        var controller = player.AddComponent<CharacterController>();
        controller.Height = Height;
        controller.Radius = Radius;
        player.Transform.Position = start.Position + new Vector3(0, Height / 2 + controller.SkinWidth, 0);
        player.Transform.Rotation = start.Rotation;
        player.AddComponent<AudioSource>();

        // Just inside the capsule's bottom, so the floor ray starts at the soles and skips the capsule.
        var ground = Marker(kit, "checkGround", player.Transform, new Vector3(0, -Height / 2 + 0.1f, 0));
        var fallWind = Marker(kit, "FallSound", player.Transform, Vector3.Zero);
        fallWind.AddComponent<AudioSource>();
        // Where the shotgun's bang is heard from: the player himself.
        var noise = Marker(kit, "noiceDP", player.Transform, Vector3.Zero);
        // The freeze trap is set down ahead of his feet on the turning body, never on the pitching eye:
        // looking down would lay the armed trap under himself. Low enough to drop only a hand's breadth
        // when he crouches, ahead of the capsule by more than the trap's half width.
        var trapDrop = Marker(kit, "dropPointFreezeTrap", player.Transform, FreezeTrapDrop);

        var head = Marker(kit, "CameraShakeAnim", player.Transform, new Vector3(0, HeadHeight, 0));
        var parts = Eye(kit, player, ground, fallWind, head, noise, startPos, trapDrop);

        player.SetActive(false);
        return parts;
    }

    private static PlayerParts Eye(SceneKit kit, GameObject player, GameObject ground, GameObject fallWind, GameObject head, GameObject noise, GameObject startPos,
        GameObject trapDrop)
    {
        var eye = Marker(kit, Camera.MainCameraName, head.Transform, Vector3.Zero);
        eye.Tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 35f;
        eye.AddComponent<AudioListener>();
        eye.AddComponent<AudioSource>();
        var anim = eye.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        foreach (var clip in PlayerClips.All()) anim.AddClip(clip);

        var t = eye.Transform;
        var seeRay = Marker(kit, "SeeRay", t, Vector3.Zero);
        var hand = Marker(kit, "PickUpHolder", t, new Vector3(0.45f, -0.45f, 0.8f));
        var crank = Marker(kit, "brunnsvevsHolder", t, new Vector3(0.45f, -0.5f, 0.9f));
        // The held item falls from in front of the chest.
        var drop = Marker(kit, "dropPoint", t, new Vector3(0, -0.6f, 1.5f));
        // Where the spider's face hangs when it drops on him: just in front of the eye.
        var spiderFace = Marker(kit, "spiderPlayerPosition", t, new Vector3(0, 0, 0.8f));
        // The crossbow's muzzle, just ahead of the bow held low in the middle.
        var muzzle = Marker(kit, "bulletSpawn", t, new Vector3(-0.12f, -0.36f, 1.4f));
        // The spray can's nozzle, aimed so the cloud meets the aiming dot a few metres ahead.
        var nozzle = new Vector3(-0.04f, -0.17f, 0.95f);
        var spray = Marker(kit, "spray", t, nozzle);
        spray.Transform.LocalRotation = Maths.LookRotation(new Vector3(0, 0, 3.5f) - nozzle);
        var spraySound = Marker(kit, "spraySound", t, Vector3.Zero);
        spraySound.AddComponent<AudioSource>();
        // The aiming beams start a little ahead of the eye, where the barrel ends, so they read as a thin line, not a wedge.
        var shootRay = Marker(kit, "shootRay", t, new Vector3(0, -0.1f, 7f));
        kit.Decor("beam", shootRay.Transform, Vector3.Zero, new Vector3(0.012f, 0.012f, 12f), Palette.LampGlow, isStatic: false);
        var arrowRay = Marker(kit, "shootArrowRay", t, new Vector3(0, -0.1f, 7f));
        kit.Decor("beam", arrowRay.Transform, Vector3.Zero, new Vector3(0.01f, 0.01f, 12f), Palette.Red, isStatic: false);
        foreach (var hidden in new[] { spray, shootRay, arrowRay }) hidden.SetActive(false);
        return new PlayerParts(player, ground, fallWind, head, eye, seeRay, hand, crank, spiderFace, muzzle, spray, spraySound, arrowRay, noise, startPos,
            drop, trapDrop, shootRay);
    }

    /// <summary>An empty point of the rig on the player's own layer.</summary>
    private static GameObject Marker(SceneKit kit, string name, Transform parent, Vector3 local)
    {
        var go = kit.Group(name, parent.GameObject.Transform);
        go.Transform.LocalPosition = local;
        go.Layer = Layers.HiddenFromInteraction;
        return go;
    }
}
