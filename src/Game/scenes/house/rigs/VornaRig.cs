using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Vorna as she waits in the cellar hall for the first day: her root "VornaParent" (capsule,
/// kinematic body, walking agent, the brain switched off until the day starts), her figure with its
/// clips, her eye, her sensors and the probe origins. Everything of hers is on the layer her own
/// sight ignores.
/// </summary>
public static class VornaRig
{
    public const string RootName = "VornaParent";
    public const float Height = 2.7f;
    public const float EyeFieldOfView = 90f;

    public static VornaParts Build(House house, VornaStarts starts)
    {
        var kit = house.Kit;
        var start = starts.Home.Transform;

        var vorna = kit.Group(RootName);
        vorna.Tag = "vorna";
        vorna.Transform.Position = start.Position;
        vorna.Transform.Rotation = start.Rotation;
        SceneKit.Kinematic(vorna);
        var capsule = vorna.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.5f;
        // Lifted a hand off the floor, so her floor probe starts below her own capsule.
        capsule.Height = Height - 0.1f;
        capsule.Center = new Vector3(0, 0.1f + capsule.Height / 2, 0);
        var agent = vorna.AddComponent<NavMeshAgent>();
        agent.Speed = 1.2f;
        var brain = vorna.AddComponent<EnemyAIVorna>();
        brain.Enabled = false;

        // Untagged, so volumes that wait for "vorna" react to her capsule, not to this reach.
        var reach = Sensor(kit, "VornaNearTrigger", vorna.Transform, 6f);

        var holder = kit.Group("animationHolder", vorna.Transform);
        var animation = holder.AddComponent<Animation>();
        foreach (var clip in VornaClips.All()) animation.AddClip(clip);
        animation.Clip = animation.GetClip("idle");
        var body = kit.Group("VornaBody", holder.Transform);
        var parts = VornaFigure.Build(kit, body.Transform, VornaLook.Living());

        var eye = kit.Group("VornaEyes", parts.Head.Transform, VornaFigure.EyeInHead);
        // Her sight is computed, never drawn. Wide enough that a player standing close before her
        // stooped head is still in view, so a man at arm's length is seen (and caught), not missed.
        var sight = eye.AddComponent<Camera>();
        (sight.FieldOfView, sight.Enabled) = (EyeFieldOfView, false);
        var looks = eye.AddComponent<EnemyEye>();
        var closedEyes = kit.Group("vornaLock", parts.Head.Transform);
        Shapes.Box(kit, "lids", closedEyes.Transform, VornaFigure.EyeInHead - new Vector3(0, 0, 0.03f), new Vector3(0.3f, 0.07f, 0.04f),
            VornaLook.Living().Skin, isStatic: false);
        closedEyes.SetActive(false);

        // Her reach while she is blinded: the player's touch there gives her back her eye.
        var blind = Sensor(kit, "VornaBlindSensor", vorna.Transform, 1.5f);
        blind.SetActive(false);
        var near = Sensor(kit, "vornaSeePlayerTrigger", vorna.Transform, 3f);

        var doorRay = kit.Point("doorRay", vorna.Transform, new Vector3(0, 2.2f, 0.6f));
        var ground = kit.Point("checkGround", vorna.Transform, new Vector3(0, 0.05f, 0));
        var trapSpawn = kit.Point("bearTrapSP", vorna.Transform, new Vector3(0, 0.05f, -1f));

        SetLayer(vorna.Transform, Layers.HiddenFromSight);
        return new VornaParts(vorna, brain, agent, holder, body, parts, eye, looks, closedEyes, reach, blind, near, doorRay, ground, trapSpawn, starts);
    }

    private static GameObject Sensor(SceneKit kit, string name, Transform parent, float radius)
    {
        var go = kit.Group(name, parent, new Vector3(0, 1.35f, 0));
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        return go;
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        foreach (var child in t.Children) SetLayer(child, layer);
    }
}
