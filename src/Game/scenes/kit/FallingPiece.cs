using System.Numerics;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// A piece of furniture that falls when knocked and gives the player away when it lands. One
/// builder makes both the scene piece (under its plain name, beside its home "&lt;name&gt;Pos") and
/// the template the evening reset copies back ("&lt;name&gt;(Clone)"), so the copy is the same piece.
/// </summary>
public sealed class FallingPiece
{
    /// <summary>A standing piece's volumes start this far above its foot, so they touch a floor only once it is down.</summary>
    public const float Lift = 0.12f;

    private readonly SceneKit kit;
    private readonly string name;
    private readonly Vector3 size;
    private readonly PieceStance stance;
    private readonly Action<SceneKit, Transform> look;

    /// <param name="size">The bounding box; origin at the bottom centre, or for a hanging piece at the middle of its back.</param>
    public FallingPiece(SceneKit kit, string name, Vector3 size, PieceStance stance, Action<SceneKit, Transform> look)
    {
        this.kit = kit;
        this.name = name;
        this.size = size;
        this.stance = stance;
        this.look = look;
    }

    public FallingPiece(SceneKit kit, string name, Vector3 size, PieceStance stance, Action<LookParts> look)
        : this(kit, name, size, stance, (k, t) => look(new LookParts(k, t)))
    {
    }

    public float Mass { get; init; } = 4f;

    /// <summary>Adds the wider "knockTrigger" round the piece, through which the player or an arrow topples it.</summary>
    public bool KnockVolume { get; init; }

    /// <summary>The "fallTrigger" box in the piece's space, where the default (the piece lifted clear of its floor) does not fit.</summary>
    public (Vector3 Centre, Vector3 Size)? FallVolume { get; init; }

    /// <summary>Builds the home marker and the scene piece at home (in the parent's space), and registers the template.</summary>
    public GameObject Place(Transform parent, Vector3 home, float yaw)
    {
        kit.Homed(name, kit.Point(name + "Pos", parent, home, yaw).Transform);
        var piece = Build(parent);
        piece.Transform.LocalPosition = home;
        piece.Transform.LocalRotation = Maths.Euler(0, yaw, 0);
        RegisterTemplate();
        return piece;
    }

    /// <summary>The template the evening reset copies, built by the same builder in the copying world.</summary>
    public void RegisterTemplate() =>
        kit.World.Templates.Register(name, w => Build(w == kit.World ? kit : new SceneKit(w, kit.Palette), null).Piece);

    /// <summary>The scene piece alone at the parent's origin, kept among the kit's falling pieces.</summary>
    public GameObject Build(Transform? parent)
    {
        var placed = Build(kit, parent);
        kit.Placed(placed);
        return placed.Piece;
    }

    private PlacedPiece Build(SceneKit into, Transform? parent)
    {
        var piece = into.Group(name, parent);
        var hangs = stance == PieceStance.Hanging;
        var centre = hangs ? new Vector3(0, 0, -size.Z / 2) : new Vector3(0, size.Y / 2, 0);
        var collider = piece.AddComponent<BoxCollider>();
        collider.Center = centre;
        collider.Size = size;
        var body = piece.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.IsKinematic = stance != PieceStance.Standing;
        piece.AddComponent<AudioSource>().SpatialBlend = 1f;
        look(into, piece.Transform);
        var lift = hangs ? 0f : Lift;
        var raised = centre + new Vector3(0, lift / 2, 0);
        var (fallCentre, fallSize) = FallVolume ?? (raised, size + new Vector3(0.1f, -lift, 0.1f));
        var fall = into.Volume("fallTrigger", piece.Transform, fallCentre, fallSize);
        var knock = KnockVolume ? into.Volume("knockTrigger", piece.Transform, raised, size + new Vector3(0.4f, -lift, 0.4f)) : null;
        return new PlacedPiece(piece, fall, knock);
    }
}

/// <summary>A falling piece placed in the scene, with the volume that hears it land and the wider one that knocks it, if it has one.</summary>
public sealed record PlacedPiece(GameObject Piece, GameObject Fall, GameObject? Knock);
