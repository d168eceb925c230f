using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A straight sloping run of a low passage (the tunnel's rise, the crawl passage's climb): floor,
/// side walls and a roof parallel to the floor, all in one frame tilted along the run, so the clear
/// height is the same all the way up.
/// </summary>
internal static class CellarPassage
{
    /// <param name="foot">Middle of the floor at the low end.</param>
    /// <param name="top">Middle of the floor at the high end.</param>
    /// <param name="clear">Vertical clear height over the floor; 0 leaves the roof to what lies above.</param>
    /// <param name="walls">False when the passage's side walls are built upright round it instead.</param>
    /// <param name="inside">A volume of that name filling the passage between floor and roof, and no more.</param>
    public static Transform Run(House house, Transform parent, string name, Vector3 foot, Vector3 top, float width, float clear,
        string material, bool walls = true, string? inside = null)
    {
        var kit = house.Kit;
        var flat = new Vector3(top.X - foot.X, 0, top.Z - foot.Z);
        var run = flat.Length();
        var rise = top.Y - foot.Y;
        var length = MathF.Sqrt(run * run + rise * rise);
        var frame = kit.Group(name, parent, (foot + top) / 2);
        frame.Transform.LocalRotation = Maths.Euler(-MathF.Atan2(rise, run) * Maths.Rad2Deg, MathF.Atan2(flat.X, flat.Z) * Maths.Rad2Deg, 0);

        const float slab = Shell.SlabThickness, wall = Shell.WallThickness;
        var inner = clear * run / length;
        kit.Solid("passage floor", frame.Transform, new Vector3(0, -slab / 2, 0), new Vector3(width, slab, length), material, "golv");
        if (clear > 0)
        {
            // Cut back at the foot so the roof's underside starts right over the foot, not behind it at head height.
            var trim = inner * rise / run;
            kit.Solid("passage roof", frame.Transform, new Vector3(0, inner + slab / 2, trim / 2), new Vector3(width + 2 * wall, slab, length - trim), material);
            if (inside != null) kit.Volume(inside, frame.Transform, new Vector3(0, inner / 2, 0), new Vector3(width, inner, length));
        }
        if (!walls || clear <= 0) return frame.Transform;
        // Upright wall pieces in steps: a tilted wall would lean out over the floor before the foot.
        var sides = kit.Group(name + " walls", parent, foot, MathF.Atan2(flat.X, flat.Z) * Maths.Rad2Deg).Transform;
        var pieces = (int)MathF.Ceiling(run);
        for (var i = 0; i < pieces; i++)
        {
            var a = run * i / pieces;
            var b = run * (i + 1) / pieces;
            var bottom = rise * a / run - slab;
            var high = rise * b / run + clear + slab;
            foreach (var side in new[] { -1f, 1f })
            {
                kit.Solid("passage wall", sides, new Vector3(side * (width + wall) / 2, (bottom + high) / 2, (a + b) / 2),
                    new Vector3(wall, high - bottom, b - a), material);
            }
        }
        return frame.Transform;
    }
}
