using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The body every dropped or thrown thing shares: a solid box a ray can hit, a dynamic rigid body,
/// and a child trigger, a little larger than the box unless its size is given, that notices the floor it lands on.
/// </summary>
internal static class TemplateBodies
{
    /// <summary>A falling thing whose origin is at the bottom centre of <paramref name="box"/>.</summary>
    public static GameObject Falling(SceneKit kit, string name, string tag, Vector3 box, string volumeName, float mass = 1f,
        Vector3? volumeSize = null)
    {
        var root = kit.Group(name);
        root.Tag = tag;
        var centre = new Vector3(0, box.Y / 2, 0);
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = centre;
        collider.Size = box;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = true;
        kit.Volume(volumeName, root.Transform, centre, volumeSize ?? box + new Vector3(0.1f, 0.1f, 0.1f));
        return root;
    }
}
