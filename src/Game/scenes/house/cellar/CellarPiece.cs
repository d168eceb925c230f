using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A cellar piece of furniture that falls when knocked and raises the alarm when it lands. One
/// builder makes both the scene piece (under its plain name, beside its home "&lt;name&gt;Pos") and
/// the template the evening reset copies back.
/// </summary>
internal sealed class CellarPiece
{
    private readonly House house;
    private readonly string name;
    private readonly Vector3 size;
    private readonly Action<SceneKit, Transform> look;

    /// <param name="size">The piece's bounding box, its origin at the bottom centre.</param>
    public CellarPiece(House house, string name, Vector3 size, Action<SceneKit, Transform> look)
    {
        this.house = house;
        this.name = name;
        this.size = size;
        this.look = look;
    }

    public GameObject Place(Transform parent, Vector3 home, float yaw)
    {
        house.Kit.Point(name + "Pos", parent, home, yaw);
        var piece = Build(parent);
        piece.Transform.LocalPosition = home;
        piece.Transform.LocalRotation = Maths.Euler(0, yaw, 0);
        house.World.Templates.Register(name, _ => Build(null));
        return piece;
    }

    private GameObject Build(Transform? parent)
    {
        var kit = house.Kit;
        var piece = kit.Group(name, parent);
        var centre = new Vector3(0, size.Y / 2, 0);
        var collider = piece.AddComponent<BoxCollider>();
        collider.Center = centre;
        collider.Size = size;
        var body = piece.AddComponent<Rigidbody>();
        body.Mass = 4f;
        piece.AddComponent<AudioSource>().SpatialBlend = 1f;
        look(kit, piece.Transform);
        // Lifted clear of the surface it stands on, so it only touches a floor once the piece is down.
        const float lift = 0.12f;
        kit.Volume("fallTrigger", piece.Transform, centre + new Vector3(0, lift / 2, 0), size + new Vector3(0.1f, -lift, 0.1f));
        return piece;
    }
}
