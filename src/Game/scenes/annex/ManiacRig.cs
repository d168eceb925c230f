/*
 * Assembles the maniac as a tree of objects, then wires its parts into the behaviours that drive
 * him. The root carries collider, agent and footsteps, while a child figure of boxes and spheres
 * carries the body clips, so animation bends the figure without moving the root. Build depends on
 * Figure to hand back the head and the weapon hand, which it gives to the AI and the strike. Clips
 * finds limbs by path, so the names given in Figure and the paths in Clips have to change
 * together.
 */
using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// The maniac in room A: a tall man in a stained apron with a sack over his head, on his capsule
/// (tag "Maniac", on the layer his rays skip) with his agent; his clips "Walk", "idle", "attack"
/// and "hurt", the nodding head, the cleaver shown while he chases, his two forward rays at eye
/// height, and the holders of his breathing and his voice.
/// </summary>
public static class ManiacRig
{
    /// <summary>
    /// Sets both the capsule's height and its centre: centred at 1.3, the capsule spans 0 to 2.6,
    /// which puts its bottom at the root's origin on the floor.
    /// </summary>
    public const float Height = 2.6f;
    // Paths run from the figure, which carries the clips.
    private const string Body = "";

    /// <summary>
    /// Returns the root, which the scene's doors and volumes take as the maniac. Its position is
    /// the first patrol point, so moving that point also moves where he starts.
    /// </summary>
    public static GameObject Build(House.House house, Transform root)
    {
        var kit = house.Kit;
        var sounds = SharedContent.Sounds;
        var maniac = kit.Group("Maniac", root, AnnexShell.PatrolPoints[0], 180);
        maniac.Tag = "Maniac";
        maniac.Layer = Layers.HiddenFromSight;
        var capsule = maniac.AddComponent<CapsuleCollider>();
        (capsule.Height, capsule.Radius, capsule.Center) = (Height, 0.45f, new Vector3(0, Height / 2, 0));
        SceneKit.Kinematic(maniac);
        // Patrol speed is only the starting value here, taken from the AI class so that the two
        // agree.
        var agent = maniac.AddComponent<NavMeshAgent>();
        (agent.Speed, agent.AngularSpeed, agent.Acceleration) = (AIfollow.PatrolSpeed, 360f, 20f);
        var feet = maniac.AddComponent<AudioSource>();
        feet.SpatialBlend = 1f;

        var figure = Figure(kit, maniac.Transform, out var head, out var hand);
        var ai = maniac.AddComponent<AIfollow>();
        ai.animationHolder = figure;
        // The clips go on the figure rather than the root because their paths, such as
        // "Torso/ArmR", are resolved from the object that holds the Animation.
        figure.AddComponent<Animation>().WithClips(Clips());
        ai.monsterHeadAnim = head;
        // The head has its own Animation, so the nod can run over any body clip: none of those
        // rotates the head itself, though it still follows the torso.
        var nod = head.AddComponent<Animation>();
        nod.PlayAutomatically = false;
        nod.AddClip(AnimationClip.Build("ManiacHeadAnim", 2.4f).Looping().Smooth()
            .Rotate("", (0f, Vector3.Zero), (1.2f, new Vector3(8, 12, 0)), (2.4f, Vector3.Zero)));
        ai.maniacHandSmash = hand;
        hand.AddComponent<ManiacArmSmash>().smashSound = sounds.Get(SoundNames.PlayerHit);
        // Hidden from the start, together with its trigger collider, so the blade can touch
        // nothing until the hand is activated.
        hand.SetActive(false);
        ai.yellowRay1 = Ray(kit, "yellowRay1", maniac.Transform, 2.1f);
        ai.yellowRay2 = Ray(kit, "yellowRay2", maniac.Transform, 1.4f);
        ai.yellowRayLenght = 14f;
        ai.maniacFootstepsWalk = sounds.Get(SoundNames.ManiacFootstepsWalk);
        ai.maniacFootstepsFollow = sounds.Get(SoundNames.ManiacFootstepsFollow);

        // Breath and voice each get a holder with its own audio source, separate from the
        // footsteps on the root, so one sound need not replace another.
        var breathHolder = Holder(kit, "maniacBreath", maniac.Transform);
        var breath = breathHolder.AddComponent<maniacBreath>();
        (breath.breathSlow, breath.breathFast) = (sounds.Get(SoundNames.BreathSlow), sounds.Get(SoundNames.BreathFast));
        (breath.hurt, breath.freezed) = (sounds.Get(SoundNames.ManiacHurt), sounds.Get(SoundNames.ManiacFreezed));
        ai.breathSoundHolder = breathHolder;
        var screamHolder = Holder(kit, "maniacScream", maniac.Transform);
        var scream = screamHolder.AddComponent<maniacScream>();
        (scream.seePlayerSound, scream.hitSword, scream.scream) =
            (sounds.Get(SoundNames.ManiacScream), sounds.Get(SoundNames.PlayerHit), sounds.Get(SoundNames.ManiacScream));
        ai.screamSoundHolder = screamHolder;

        // Comes last because it needs both the AI and the ManiacArmSmash already added to the
        // hand.
        var strike = maniac.AddComponent<ManiacStrike>();
        (strike.maniac, strike.arm) = (ai, hand.GetComponent<ManiacArmSmash>());
        return maniac;
    }

    /// <summary>
    /// The origin sits 0.5 in front of the root, just outside the capsule's 0.45 radius, so a
    /// forward ray begins beyond his own body.
    /// </summary>
    private static GameObject Ray(SceneKit kit, string name, Transform parent, float height)
    {
        var ray = kit.Point(name, parent, new Vector3(0, height, 0.5f));
        ray.Layer = Layers.HiddenFromSight;
        return ray;
    }

    private static GameObject Holder(SceneKit kit, string name, Transform parent)
    {
        var holder = kit.Point(name, parent, new Vector3(0, 2.1f, 0));
        holder.AddComponent<AudioSource>().SpatialBlend = 1f;
        return holder;
    }

    /// <summary>
    /// Torso and legs both pivot at hip height, 1.25. Head and arms are children of the torso and
    /// lean with it; the legs hang from the figure and stay planted when it bends.
    /// </summary>
    private static GameObject Figure(SceneKit kit, Transform parent, out GameObject head, out GameObject hand)
    {
        var apron = Shapes.Tint("maniacApron", new Color(0.36f, 0.3f, 0.24f));
        var shirt = Shapes.Tint("maniacShirt", new Color(0.16f, 0.15f, 0.14f));
        var sack = Shapes.Tint("maniacSack", new Color(0.55f, 0.47f, 0.33f));
        var blood = Shapes.Tint("maniacBlood", new Color(0.42f, 0.04f, 0.03f));
        var steel = kit.Palette[Palette.Metal];
        var figure = kit.Group("ManiacBody", parent);
        var torso = kit.Group("Torso", figure.Transform, new Vector3(0, 1.25f, 0));
        Shapes.Box(kit, "chest", torso.Transform, new Vector3(0, 0.45f, 0), new Vector3(0.75f, 0.9f, 0.42f), shirt, isStatic: false);
        Shapes.Box(kit, "apron", torso.Transform, new Vector3(0, 0.2f, 0.23f), new Vector3(0.6f, 1.0f, 0.04f), apron, isStatic: false);
        Shapes.Box(kit, "stain", torso.Transform, new Vector3(0.1f, 0.1f, 0.26f), new Vector3(0.28f, 0.22f, 0.02f), blood, isStatic: false);
        head = kit.Group("Head", torso.Transform, new Vector3(0, 1.0f, 0));
        Shapes.Sphere(kit, "sack", head.Transform, new Vector3(0, 0.2f, 0), 0.25f, sack, isStatic: false).Transform.LocalScale = new Vector3(1, 1.2f, 1);
        Shapes.Box(kit, "eyeholes", head.Transform, new Vector3(0, 0.26f, 0.23f), new Vector3(0.22f, 0.05f, 0.03f), kit.Palette[Palette.Black], isStatic: false);
        // Filled on the loop's second pass, when side is 1, and needed afterwards as the cleaver's
        // parent, so that the weapon follows every swing of that arm.
        Transform? right = null;
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = kit.Group(side < 0 ? "ArmL" : "ArmR", torso.Transform, new Vector3(side * 0.47f, 0.85f, 0));
            if (side > 0) right = arm.Transform;
            // Centred half its length below the group's origin, so rotating the group swings the
            // arm from the shoulder instead of spinning it about its middle.
            Shapes.Box(kit, "arm", arm.Transform, new Vector3(0, -0.45f, 0), new Vector3(0.18f, 0.9f, 0.18f), shirt, isStatic: false);
            var leg = kit.Group(side < 0 ? "LegL" : "LegR", figure.Transform, new Vector3(side * 0.2f, 1.25f, 0));
            Shapes.Box(kit, "leg", leg.Transform, new Vector3(0, -0.62f, 0), new Vector3(0.24f, 1.25f, 0.26f), shirt, isStatic: false);
        }
        // The cleaver in his right hand.
        hand = kit.Group("maniacHandSmash", right, new Vector3(0, -0.95f, 0.15f));
        hand.Layer = Layers.HiddenFromSight;
        Shapes.Box(kit, "blade", hand.Transform, new Vector3(0, 0, 0.25f), new Vector3(0.03f, 0.22f, 0.45f), steel, isStatic: false);
        Shapes.Box(kit, "grip", hand.Transform, Vector3.Zero, new Vector3(0.05f, 0.05f, 0.15f), kit.Palette[Palette.DarkWood], isStatic: false);
        // The box runs from z 0 to 0.5, slightly more than the blade's 0.025 to 0.475. As a
        // trigger it reports overlaps without pushing anything.
        var edge = hand.AddComponent<BoxCollider>();
        (edge.Size, edge.Center, edge.IsTrigger) = (new Vector3(0.1f, 0.25f, 0.5f), new Vector3(0, 0, 0.25f), true);
        return figure;
    }

    private static AnimationClip[] Clips()
    {
        const string armL = Body + "Torso/ArmL", armR = Body + "Torso/ArmR", legL = Body + "LegL", legR = Body + "LegR", torso = Body + "Torso";
        // Looping clips end on the pose they start with, so the repeat shows no jump. Idle holds
        // the legs at zero to clear a stride left by the walk. The attack starts and ends with the
        // right arm at -30, idle's own angle; between them it rises to -170 by 0.35 s and chops to
        // -10 by 0.6 s.
        return
        [
            AnimationClip.Build("Walk", 1.1f).Looping().Smooth()
                .Rotate(legL, (0f, X(25)), (0.55f, X(-25)), (1.1f, X(25)))
                .Rotate(legR, (0f, X(-25)), (0.55f, X(25)), (1.1f, X(-25)))
                .Rotate(armL, (0f, X(-20)), (0.55f, X(20)), (1.1f, X(-20)))
                .Rotate(armR, (0f, X(-50)), (0.55f, X(-40)), (1.1f, X(-50))),
            AnimationClip.Build("idle", 3f).Looping().Smooth()
                .Rotate(torso, (0f, Vector3.Zero), (1.5f, X(4)), (3f, Vector3.Zero))
                .Rotate(armR, X(-30), X(-30))
                .Rotate(legL, Vector3.Zero, Vector3.Zero)
                .Rotate(legR, Vector3.Zero, Vector3.Zero),
            AnimationClip.Build("attack", 0.9f).Smooth()
                .Rotate(armR, (0f, X(-30)), (0.35f, X(-170)), (0.6f, X(-10)), (0.9f, X(-30)))
                .Rotate(torso, (0f, Vector3.Zero), (0.35f, X(-8)), (0.6f, X(14)), (0.9f, Vector3.Zero)),
            AnimationClip.Build("hurt", 1f).Smooth()
                .Rotate(torso, (0f, Vector3.Zero), (0.2f, X(-18)), (1f, Vector3.Zero)),
        ];
    }

    /// <summary>
    /// Pitch only, in degrees: negative values swing a hanging limb forward and tip the torso back.
    /// </summary>
    private static Vector3 X(float degrees) => new(degrees, 0, 0);
}
