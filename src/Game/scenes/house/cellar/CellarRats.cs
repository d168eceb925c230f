/*
 * Builds two rats under one group of the cellar area and hands both back with that group, which is
 * switched off before it is returned. Each rat is a root object carrying collider, agent and
 * animator, with its visible shapes on a child. The agent moves the root while the animator's
 * clips shift only the child.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The two rats of nightmare mode in the cellar hall, hidden otherwise: each a small body the
/// shotgun tells apart by its tag, a bite volume round it, an "Idle"/"Run" animator and a small
/// walking agent.
/// </summary>
public static class CellarRats
{
    public static CellarRatsParts Build(House house)
    {
        var rats = house.Kit.Group("rats", house.Area("Cellar").Transform);
        var parts = new CellarRatsParts(
            Rat(house, rats.Transform, "Rat1", "rat1", new Vector3(17.5f, Floor, 1.6f), 60f),
            Rat(house, rats.Transform, "Rat2", "rat2", new Vector3(10.5f, Floor, 7f), 200f),
            rats);
        // Switching off the parent hides both rats at once, so showing them again takes only the
        // returned group.
        rats.SetActive(false);
        return parts;
    }

    private static RatParts Rat(House house, Transform parent, string name, string tag, Vector3 at, float yaw)
    {
        var kit = house.Kit;
        var rat = kit.Group(name, parent, at, yaw);
        rat.Tag = tag;
        var collider = rat.AddComponent<BoxCollider>();
        // Spans y 0.01 to 0.27, its underside just clear of the floor; the tail reaches back to z
        // -0.55, past the box's end at -0.3.
        collider.Center = new Vector3(0, 0.14f, 0);
        collider.Size = new Vector3(0.3f, 0.26f, 0.6f);
        SceneKit.Kinematic(rat);
        rat.AddComponent<AudioSource>().SpatialBlend = 1f;
        var agent = rat.AddComponent<NavMeshAgent>();
        agent.Speed = 3f;
        agent.StoppingDistance = 0.3f;

        // The clips find this child by the name "ratBody", so renaming it here means renaming it
        // in both clips.
        var body = kit.Group("ratBody", rat.Transform, Vector3.Zero);
        var fur = Shapes.Tint("rat fur", new Platform.Rendering.Color(0.28f, 0.24f, 0.22f));
        Shapes.Sphere(kit, "rat back", body.Transform, new Vector3(0, 0.13f, 0), 0.14f, fur, isStatic: false);
        Shapes.Sphere(kit, "rat head", body.Transform, new Vector3(0, 0.1f, 0.2f), 0.08f, fur, isStatic: false);
        Shapes.Box(kit, "rat tail", body.Transform, new Vector3(0, 0.05f, -0.35f), new Vector3(0.025f, 0.025f, 0.4f), kit.Palette[Palette.Skin], isStatic: false);
        foreach (var x in new[] { -0.03f, 0.03f })
            Shapes.Sphere(kit, "rat eye", body.Transform, new Vector3(x, 0.13f, 0.27f), 0.012f, kit.Palette[Palette.Red], isStatic: false);

        var animator = rat.AddComponent<Animator>();
        // Both clips begin and end at zero offset, so the loop repeats without a jump.
        animator.AddState("Idle", AnimationClip.Build("Idle", 1.2f).Looping()
            .Move("ratBody", (0f, Vector3.Zero), (0.6f, new Vector3(0, 0.015f, 0)), (1.2f, Vector3.Zero)));
        animator.AddState("Run", AnimationClip.Build("Run", 0.3f).Looping()
            .Move("ratBody", (0f, Vector3.Zero), (0.15f, new Vector3(0, 0.05f, 0.02f)), (0.3f, Vector3.Zero)));
        animator.DefaultState = "Idle";

        // Set 0.1 forward, it reaches 0.7 ahead and 0.5 behind, further than the agent's stopping
        // distance of 0.3.
        var bite = kit.Volume("ratBite", rat.Transform, new Vector3(0, 0.4f, 0.1f), new Vector3(1f, 0.8f, 1.2f));
        return new RatParts(rat, bite);
    }
}
