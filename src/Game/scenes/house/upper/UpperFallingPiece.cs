using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A piece of furniture that falls when knocked and raises the alarm when it lands. One look
/// function builds both the scene piece (under its plain name, beside its home transform
/// "&lt;name&gt;Pos") and the template the evening reset copies back.
/// </summary>
internal sealed class UpperFallingPiece
{
    private readonly House house;
    private readonly string name;
    private readonly Vector3 size;
    private readonly bool hangs;
    private readonly Action<SceneKit, Transform> look;

    /// <param name="size">The piece's bounding box, its origin at the bottom centre (a painting: at its back centre).</param>
    /// <param name="hangs">A hanging piece (painting) holds still on its wall until knocked down; a standing one is dynamic.</param>
    public UpperFallingPiece(House house, string name, Vector3 size, bool hangs, Action<SceneKit, Transform> look)
    {
        this.house = house;
        this.name = name;
        this.size = size;
        this.hangs = hangs;
        this.look = look;
    }

    /// <summary>Builds the scene piece at its home and registers the template.</summary>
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
        var centre = hangs ? new Vector3(0, 0, -size.Z / 2) : new Vector3(0, size.Y / 2, 0);
        var collider = piece.AddComponent<BoxCollider>();
        collider.Center = centre;
        collider.Size = size;
        var body = piece.AddComponent<Rigidbody>();
        body.Mass = 4f;
        body.IsKinematic = hangs;
        body.UseGravity = true;
        var audio = piece.AddComponent<AudioSource>();
        audio.SpatialBlend = 1f;
        look(kit, piece.Transform);
        // Lifted clear of the floor it stands on, so it only touches one once the piece is down.
        var lift = hangs ? 0f : 0.12f;
        kit.Volume("fallTrigger", piece.Transform, centre + new Vector3(0, lift / 2, 0), size + new Vector3(0.1f, -lift, 0.1f));
        return piece;
    }
}
