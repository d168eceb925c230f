using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What is left of Vorna while she is knocked out. "VornaRagdoll" is her body on its back with her
/// stick beside her; "vornaForceRagdoll", the body a blast throws back, is the same figure, and its copy
/// takes the same name "VornaRagdoll(Clone)", so the game-over and car-escape clean-ups find either. "vornaFreezedoll" is her frozen statue,
/// its top, head and arms separate pieces for it to shatter into.
/// </summary>
public sealed class VornaBodyTemplates : IHouseArea
{
    public const string Ragdoll = "VornaRagdoll";
    public const string ForceRagdoll = "vornaForceRagdoll";
    public const string Freezedoll = "vornaFreezedoll";

    public void Build(House house)
    {
        var kit = house.Kit;
        house.World.Templates.Register(Ragdoll, _ => Lying(kit));
        // The blast's body is the same lying figure; her brain names its copy as the lifeless one's.
        house.World.Templates.Register(ForceRagdoll, _ => Lying(kit));
        house.World.Templates.Register(Freezedoll, _ => Frozen(kit));
    }

    private static GameObject Lying(SceneKit kit)
    {
        var root = kit.Group(Ragdoll);
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.45f, 0);
        collider.Size = new Vector3(1.3f, 0.9f, 2.8f);
        root.AddComponent<Rigidbody>().Mass = 40f;
        root.AddComponent<AudioSource>().SpatialBlend = 1f;
        // On her back, head toward -z, the whole length centred on the copy's origin.
        var pose = kit.Group("pose", root.Transform, new Vector3(0, 0.45f, VornaRig.Height / 2));
        pose.Transform.LocalRotation = Maths.Euler(-90, 0, 0);
        var parts = VornaFigure.Build(kit, pose.Transform, VornaLook.Living());
        parts.Skin.Name = "ragdollTexture";
        parts.StockingLeft.Name = "leg1Texture";
        parts.StockingRight.Name = "leg2Texture";
        parts.Eyes.Name = "Eyes";
        parts.ArmLeft.Transform.LocalRotation = Maths.Euler(-20, 0, -50);
        parts.ArmRight.Transform.LocalRotation = Maths.Euler(-10, 0, 60);
        parts.Head.Transform.LocalRotation = Maths.Euler(-20, 35, 0);
        var stick = new LookParts(kit, kit.Group("Bat", root.Transform, new Vector3(0.95f, 0.05f, 0)).Transform);
        stick.Cylinder(Vector3.Zero, 0.035f, 1.9f, Palette.DarkWood, new Vector3(90, 8, 0));
        stick.Box(new Vector3(0.06f, 0, -0.95f), new Vector3(0.2f, 0.06f, 0.06f), Palette.DarkWood, new Vector3(0, 8, 0));
        // Tells the floor it has landed on, for her fall sound.
        kit.Volume("ragdollFallSound", root.Transform, new Vector3(0, 0.4f, 0), new Vector3(1.4f, 1f, 2.9f));
        return root;
    }

    private static GameObject Frozen(SceneKit kit)
    {
        var root = kit.Group(Freezedoll);
        var collider = root.AddComponent<CapsuleCollider>();
        collider.Radius = 0.55f;
        collider.Height = VornaRig.Height;
        collider.Center = new Vector3(0, VornaRig.Height / 2, 0);
        SceneKit.Kinematic(root);
        var parts = VornaFigure.Build(kit, root.Transform, VornaLook.Frozen());
        parts.Body.Name = "top";
        parts.Head.Name = "head";
        parts.ArmLeft.Name = "leftArm";
        parts.ArmRight.Name = "RightArm";
        // Caught mid-reach.
        parts.ArmLeft.Transform.LocalRotation = Maths.Euler(-75, 0, -10);
        parts.ArmRight.Transform.LocalRotation = Maths.Euler(-90, 0, 10);
        var crash = kit.Group("crashLjud", root.Transform, new Vector3(0, 1.4f, 0));
        crash.AddComponent<AudioSource>().SpatialBlend = 1f;
        return root;
    }
}
