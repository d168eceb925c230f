using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The bear traps Vorna drops behind her: an iron plate with two toothed jaws lying open, chained
/// to a stake. "Beartrap" snaps the jaws shut; the organic trap, a thing of bone and gristle, also
/// has "BeartrapLive", its jaws working slowly while it waits. Each carries its <c>BearTrap</c>.
/// </summary>
public sealed class TrapTemplates : IHouseArea
{
    public const string Plain = "bearTrap";
    public const string Organic = "bearTrapOrganic";
    private const float OpenAngle = 80f;

    public void Build(House house)
    {
        var kit = house.Kit;
        house.World.Templates.Register(Plain, _ => Trap(kit, Plain, organic: false));
        house.World.Templates.Register(Organic, _ => Trap(kit, Organic, organic: true));
    }

    private static GameObject Trap(SceneKit kit, string name, bool organic)
    {
        // The trap springs on whoever steps near, not only on the plate itself.
        var root = TemplateBodies.Falling(kit, name, "beartrap", new Vector3(1.1f, 0.12f, 0.8f), "trapTrigger", mass: 6f,
            volumeSize: new Vector3(1.4f, 0.8f, 1.2f));
        root.AddComponent<AudioSource>().SpatialBlend = 1f;
        var iron = organic ? Shapes.Tint("trapGristle", new Color(0.42f, 0.14f, 0.12f)) : kit.Palette[Palette.Rust];
        var teeth = organic ? Shapes.Tint("trapBone", new Color(0.85f, 0.8f, 0.66f)) : kit.Palette[Palette.Metal];
        var parts = new LookParts(kit, root.Transform);
        parts.Cylinder(new Vector3(0, 0.03f, 0), 0.22f, 0.05f, iron);
        parts.Cylinder(new Vector3(0, 0.06f, 0), 0.12f, 0.02f, teeth);
        parts.Box(new Vector3(0, 0.02f, -0.5f), new Vector3(0.04f, 0.03f, 0.25f), Palette.Metal);
        parts.Cylinder(new Vector3(0, 0.1f, -0.64f), 0.025f, 0.2f, Palette.Metal);
        Jaw(kit, root.Transform, "JawL", -1, iron, teeth);
        Jaw(kit, root.Transform, "JawR", 1, iron, teeth);

        var trap = root.AddComponent<FiveDays.Game.Hazards.BearTrap>();
        (trap.ObjectLjud, trap.BeartrapOnFloor) = (SharedContent.Sounds.Get(SoundNames.BearTrapSnap), SharedContent.Sounds.Get(SoundNames.BeartrapOnFloor));
        var animation = root.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        animation.AddClip(AnimationClip.Build("Beartrap", 0.15f)
            .Rotate("JawL", new Vector3(0, 0, OpenAngle), Vector3.Zero)
            .Rotate("JawR", new Vector3(0, 0, -OpenAngle), Vector3.Zero));
        if (organic)
        {
            root.AddComponent<FiveDays.Game.Hazards.organicBeartrap>();
            animation.AddClip(AnimationClip.Build("BeartrapLive", 2.4f).Looping().Smooth()
                .Rotate("JawL", (0f, new Vector3(0, 0, OpenAngle)), (1.2f, new Vector3(0, 0, OpenAngle - 25)), (2.4f, new Vector3(0, 0, OpenAngle)))
                .Rotate("JawR", (0f, new Vector3(0, 0, -OpenAngle)), (1.2f, new Vector3(0, 0, 25 - OpenAngle)), (2.4f, new Vector3(0, 0, -OpenAngle))));
        }
        return root;
    }

    /// <summary>A half-ring jaw hinged on the trap's middle line; upright (shut) at rest, laid open by the set pose.</summary>
    private static void Jaw(SceneKit kit, Transform trap, string name, int side, Material iron, Material teeth)
    {
        var jaw = kit.Group(name, trap, new Vector3(0, 0.06f, 0));
        jaw.Transform.LocalRotation = Maths.Euler(0, 0, -side * OpenAngle);
        var parts = new LookParts(kit, jaw.Transform);
        parts.Box(new Vector3(side * 0.02f, 0.36f, 0), new Vector3(0.04f, 0.04f, 0.7f), iron);
        parts.Box(new Vector3(side * 0.02f, 0.18f, 0.33f), new Vector3(0.04f, 0.36f, 0.04f), iron);
        parts.Box(new Vector3(side * 0.02f, 0.18f, -0.33f), new Vector3(0.04f, 0.36f, 0.04f), iron);
        for (var i = 0; i < 6; i++)
            parts.Box(new Vector3(0, 0.3f, -0.25f + i * 0.1f), new Vector3(0.03f, 0.1f, 0.03f), teeth);
    }
}
