using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A ground-floor piece of furniture that falls when knocked and raises the alarm when it lands.
/// One look function builds both the scene piece (under its plain name, beside its home transform
/// "&lt;name&gt;Pos") and the template the evening reset copies back ("&lt;name&gt;(Clone)").
/// </summary>
internal sealed class GroundPiece
{
    /// <summary>A standing piece's volumes start this far above its foot, so they touch a floor only once it is down.</summary>
    private const float Lift = 0.12f;

    private readonly House house;
    private readonly string name;
    private readonly Vector3 size;
    private readonly bool hangs;
    private readonly bool held;
    private readonly Action<LookParts> look;

    /// <param name="size">The bounding box; origin at the bottom centre, or for a hanging piece at the middle of its back.</param>
    /// <param name="hangs">A painting holds still on its wall (kinematic) until knocked; a standing piece is dynamic.</param>
    /// <param name="held">A standing piece that could not balance on its own (a plate on edge) is held kinematic like a painting.</param>
    public GroundPiece(House house, string name, Vector3 size, bool hangs, Action<LookParts> look, bool held = false)
    {
        this.held = held;
        this.house = house;
        this.name = name;
        this.size = size;
        this.hangs = hangs;
        this.look = look;
    }

    /// <summary>Builds the scene piece at its home (world position, yaw) and registers its template.</summary>
    public GameObject Place(Transform parent, Vector3 home, float yaw)
    {
        var pos = house.Kit.Point(name + "Pos", parent, Vector3.Zero);
        pos.Transform.Position = home;
        pos.Transform.Rotation = Maths.Euler(0, yaw, 0);
        var piece = Build(parent);
        piece.Transform.Position = home;
        piece.Transform.Rotation = Maths.Euler(0, yaw, 0);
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
        body.IsKinematic = hangs || held;
        body.UseGravity = true;
        piece.AddComponent<AudioSource>().SpatialBlend = 1f;
        look(new LookParts(kit, piece.Transform));
        var lift = hangs ? 0f : Lift;
        var raised = centre + new Vector3(0, lift / 2, 0);
        // The landing volume (the fall-to-floor member) and the knock volume round it (the player or an arrow topples it).
        kit.Volume("fallTrigger", piece.Transform, raised, size + new Vector3(0.1f, -lift, 0.1f));
        kit.Volume("knockTrigger", piece.Transform, raised, size + new Vector3(0.4f, -lift, 0.4f));
        return piece;
    }
}
