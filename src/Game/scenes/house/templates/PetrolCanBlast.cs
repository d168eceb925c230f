using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The fireball of a petrol can and the volume it knocks out or kills in, hidden until the can is
/// shot. Every can carries the same one: the can lying in the outhouse and each copy the player lays.
/// </summary>
public static class PetrolCanBlast
{
    public const string Name = "explosion";
    public const float Radius = 4f;

    public static GameObject Add(SceneKit kit, Transform can)
    {
        var explosion = kit.Group(Name, can, new Vector3(0, 0.3f, 0));
        var volume = explosion.AddComponent<SphereCollider>();
        volume.Radius = Radius;
        volume.IsTrigger = true;
        explosion.Layer = Layers.IgnoreRaycast;
        var fire = new LookParts(kit, explosion.Transform);
        fire.Ball(Vector3.Zero, 1.2f, Shapes.Tint("blastFire", new Color(1f, 0.55f, 0.1f, 0.7f)));
        fire.Ball(Vector3.Zero, 0.7f, Shapes.Tint("blastCore", new Color(1f, 0.9f, 0.5f, 0.85f)));
        explosion.SetActive(false);
        return explosion;
    }
}
