using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Floors, ceilings, walls with openings and stair ramps, from plain numbers in world metres
/// (x east, z north, y up). Walls are centred on their line; openings are cut as gaps with a
/// lintel above and a sill below.
/// </summary>
public sealed class Shell
{
    public const float WallThickness = 0.25f;
    public const float SlabThickness = 0.3f;

    private readonly SceneKit kit;
    private int pieces;

    public Shell(SceneKit kit, Transform parent)
    {
        this.kit = kit;
        Parent = parent;
    }

    public Transform Parent { get; }

    /// <summary>A floor slab whose top is at y; tagged and named as the behaviours read floors.</summary>
    public GameObject Floor(string name, float x0, float x1, float z0, float z1, float y, string material, string tag = "golv")
    {
        var size = new Vector3(x1 - x0, SlabThickness, z1 - z0);
        var center = new Vector3((x0 + x1) / 2, y - SlabThickness / 2, (z0 + z1) / 2);
        return kit.Solid(name, Parent, center, size, material, tag);
    }

    /// <summary>A ceiling slab whose underside is at y.</summary>
    public GameObject Ceiling(float x0, float x1, float z0, float z1, float y, string material)
    {
        var size = new Vector3(x1 - x0, SlabThickness, z1 - z0);
        var center = new Vector3((x0 + x1) / 2, y + SlabThickness / 2, (z0 + z1) / 2);
        return kit.Solid("ceiling", Parent, center, size, material);
    }

    /// <summary>A wall along x at constant z, from x0 to x1, standing on y0.</summary>
    public void WallX(float z, float x0, float x1, float y0, float height, string material, params Opening[] openings) =>
        Wall(true, z, x0, x1, y0, height, material, openings);

    /// <summary>A wall along z at constant x, from z0 to z1, standing on y0.</summary>
    public void WallZ(float x, float z0, float z1, float y0, float height, string material, params Opening[] openings) =>
        Wall(false, x, z0, z1, y0, height, material, openings);

    private void Wall(bool alongX, float line, float from, float to, float y0, float height, string material, Opening[] openings)
    {
        var cursor = from;
        foreach (var o in openings.OrderBy(o => o.From))
        {
            if (o.From < from - 0.01f || o.To > to + 0.01f || o.To <= o.From)
                throw new ArgumentException($"opening {o.From}..{o.To} does not fit the wall {from}..{to} at {line}");
            Piece(alongX, line, cursor, o.From, y0, y0 + height, material);
            if (o.Bottom > 0) Piece(alongX, line, o.From, o.To, y0, y0 + o.Bottom, material);
            if (o.Top < height) Piece(alongX, line, o.From, o.To, y0 + o.Top, y0 + height, material);
            cursor = o.To;
        }
        Piece(alongX, line, cursor, to, y0, y0 + height, material);
    }

    private void Piece(bool alongX, float line, float a, float b, float yBottom, float yTop, string material)
    {
        if (b - a < 0.01f || yTop - yBottom < 0.01f) return;
        var length = b - a;
        var mid = (a + b) / 2;
        var size = alongX ? new Vector3(length, yTop - yBottom, WallThickness) : new Vector3(WallThickness, yTop - yBottom, length);
        var center = alongX ? new Vector3(mid, (yBottom + yTop) / 2, line) : new Vector3(line, (yBottom + yTop) / 2, mid);
        kit.Solid("wall " + pieces++, Parent, center, size, material);
    }

    /// <summary>
    /// A flight of stairs from the middle of its foot to the middle of its top edge, of that width:
    /// visible treads, and one smooth ramp collider named "StairColliderC" over them, tagged "golv".
    /// </summary>
    public GameObject Stairs(Vector3 foot, Vector3 top, float width, string material, int steps = 0)
    {
        var flat = new Vector3(top.X - foot.X, 0, top.Z - foot.Z);
        var run = flat.Length();
        var rise = top.Y - foot.Y;
        var yaw = MathF.Atan2(flat.X, flat.Z) * Maths.Rad2Deg;
        var pitch = -MathF.Atan2(rise, run) * Maths.Rad2Deg;
        var ramp = kit.World.CreateObject("StairColliderC", Parent);
        ramp.Tag = "golv";
        ramp.Transform.LocalPosition = (foot + top) / 2 - new Vector3(0, 0.05f, 0);
        ramp.Transform.LocalRotation = Maths.Euler(pitch, yaw, 0);
        var collider = ramp.AddComponent<FiveDays.Platform.Physics.BoxCollider>();
        collider.Size = new Vector3(width, 0.1f, MathF.Sqrt(run * run + rise * rise));

        if (steps <= 0) steps = Math.Max(4, (int)MathF.Round(rise / 0.3f));
        var along = flat / run;
        var riser = rise / steps;
        var tread = run / steps;
        for (var i = 0; i < steps; i++)
        {
            var h = MathF.Max(riser, 0.05f) + 0.2f;
            var centre = foot + along * ((i + 0.5f) * tread) + new Vector3(0, (i + 1) * riser - h / 2, 0);
            kit.Decor("step", Parent, centre, new Vector3(width, h, tread + 0.02f), material, yaw);
        }
        return ramp;
    }
}
