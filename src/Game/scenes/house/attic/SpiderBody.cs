/*
 * Builds the spider as a tree of nested objects and gives it its clips. Build stands an outer
 * parent on the floor point, hangs the tagged body with its box collider beneath it, adds torso,
 * legs, jaw collider, bite volume and sound source, and calls AddAnimator last. The clips reach
 * the parts by name path from the body, such as "torso/leg3", and repeat heights and angles that
 * Build sets, so a renamed part or a changed pose has to be changed in both methods.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The spider: a kinematic body tagged "Spider" that its controller glides about, with a jointed
/// look (head, body, abdomen, eight two-piece legs) and an animator with "idle", "Walk", "attack"
/// and "die"; its bite volume, the collider the food volume notices, and its sound holder.
/// </summary>
internal static class SpiderBody
{
    private const int Legs = 8;

    public static SpiderBodyParts Build(House house, Transform room, Vector3 floorPoint, float yaw)
    {
        var kit = house.Kit;
        var parent = kit.Group("spiderParent", room, floorPoint, yaw);
        var spider = kit.Group("Spider", parent.Transform);
        spider.Tag = "Spider";
        var body = spider.AddComponent<BoxCollider>();
        // Measured from the body's origin at floor level, the box spans 0.15 to 0.95 in height and
        // -1.1 to 0.9 along Z.
        body.Center = new Vector3(0, 0.55f, -0.1f);
        body.Size = new Vector3(1.4f, 0.8f, 2.0f);
        SceneKit.Kinematic(spider);

        // The look is built head toward -Z and turned round: the spider walks along its forward axis.
        var torso = kit.Group("torso", spider.Transform, new Vector3(0, 0.6f, 0), 180f);
        Ball(kit, torso.Transform, "thorax", Vector3.Zero, 0.38f);
        Ball(kit, torso.Transform, "abdomen", new Vector3(0, 0.15f, 0.75f), 0.55f, Palette.DarkWood);
        Ball(kit, torso.Transform, "head", new Vector3(0, -0.02f, -0.48f), 0.24f);
        foreach (var x in new[] { -0.09f, 0.09f })
            Ball(kit, torso.Transform, "eye", new Vector3(x, 0.08f, -0.68f), 0.05f, Palette.Red);
        for (var i = 0; i < Legs; i++)
        {
            // The first four legs take the -X side and the last four the +X side, with k counting
            // 0 to 3 from the head end. Leg 6 gets side 1 and k 2, so its hip sits at z 0.09 and
            // is yawed 14 degrees.
            var side = i < Legs / 2 ? -1f : 1f;
            var k = i % (Legs / 2);
            var hip = kit.Group("leg" + i, torso.Transform, new Vector3(side * 0.3f, 0, -0.25f + k * 0.17f));
            hip.Transform.LocalRotation = Maths.Euler(0, side * (60 + k * 22 - 90), side * -35);
            kit.Decor("thigh", hip.Transform, new Vector3(side * 0.35f, 0, 0), new Vector3(0.7f, 0.08f, 0.08f), Palette.DarkWood, isStatic: false);
            // The thigh is 0.7 long and centred at 0.35, so 0.7 is its outer end; the shin hangs
            // from the knee and follows the hip's turns.
            var knee = kit.Group("knee", hip.Transform, new Vector3(side * 0.7f, 0, 0));
            knee.Transform.LocalRotation = Maths.Euler(0, 0, side * 80);
            kit.Decor("shin", knee.Transform, new Vector3(side * 0.4f, 0, 0), new Vector3(0.8f, 0.06f, 0.06f), Palette.DarkWood, isStatic: false);
        }

        // Part of the spider's body (its tag is read off the body itself), at the jaws where it eats.
        var food = kit.Group("foodCollider", spider.Transform, new Vector3(0, 0.4f, 0.7f));
        food.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.4f, 0.4f);
        // Spans z 0.5 to 1.7, so it starts inside the body's collider and reaches 0.8 past its
        // front.
        var bite = kit.Volume("playerCollider", spider.Transform, new Vector3(0, 0.9f, 1.1f), new Vector3(1.2f, 1.6f, 1.2f));
        kit.Group("soundEffectHolder", spider.Transform, new Vector3(0, 0.6f, 0)).AddComponent<AudioSource>().SpatialBlend = 1f;

        AddAnimator(spider);
        return new SpiderBodyParts(parent, spider, food, bite);
    }

    private static void AddAnimator(GameObject spider)
    {
        var animator = spider.AddComponent<Animator>();
        // Must equal the torso's position in Build, or the torso jumps when a clip starts.
        var rest = new Vector3(0, 0.6f, 0);
        animator.AddState("idle", AnimationClip.Build("idle", 2f).Looping()
            .Move("torso", (0f, rest), (1f, rest + new Vector3(0, 0.04f, 0)), (2f, rest)));
        var walk = AnimationClip.Build("Walk", 0.6f).Looping().Move("torso", (0f, rest), (0.3f, rest + new Vector3(0, 0.05f, 0)), (0.6f, rest));
        for (var i = 0; i < Legs; i++)
        {
            var hipPath = "torso/leg" + i;
            var side = i < Legs / 2 ? -1f : 1f;
            var k = i % (Legs / 2);
            // The same yaw formula as in Build, so the legs swing about the pose they were built
            // in.
            var hipYaw = side * (60 + k * 22 - 90);
            var swing = (i + k) % 2 == 0 ? 18f : -18f;
            walk.Rotate(hipPath, (0f, new Vector3(0, hipYaw + swing, side * -35)), (0.3f, new Vector3(0, hipYaw - swing, side * -25)),
                (0.6f, new Vector3(0, hipYaw + swing, side * -35)));
        }
        animator.AddState("Walk", walk);
        var attack = AnimationClip.Build("attack", 0.8f).Move("torso", (0f, rest), (0.3f, rest + new Vector3(0, 0.25f, -0.1f)), (0.5f, rest + new Vector3(0, 0.05f, 0.3f)), (0.8f, rest));
        // Legs 0 and 4 are the front pair (k is 0), which is why the yaw below is 30 degrees: 60 +
        // 0 - 90, mirrored by side.
        foreach (var i in new[] { 0, Legs / 2 })
        {
            var side = i < Legs / 2 ? -1f : 1f;
            var hipYaw = side * -30f;
            attack.Rotate("torso/leg" + i, (0f, new Vector3(0, hipYaw, side * -35)), (0.3f, new Vector3(0, hipYaw, side * 30)), (0.8f, new Vector3(0, hipYaw, side * -35)));
        }
        animator.AddState("attack", attack);
        // The yaw of 180 is the torso's built turn; both keys carry it so that only the roll
        // changes as the spider tips over.
        var die = AnimationClip.Build("die", 1.5f).Move("torso", rest, new Vector3(0, 0.2f, 0)).Rotate("torso", new Vector3(0, 180, 0), new Vector3(0, 180, 170));
        animator.AddState("die", die);
        animator.DefaultState = "idle";
    }

    private static void Ball(SceneKit kit, Transform parent, string name, Vector3 at, float radius, string material = Palette.Black)
    {
        var go = kit.Group(name, parent, at);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Sphere(radius, 12, 8);
        renderer.SharedMaterial = kit.Palette[material];
    }
}
