using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Partitions under the roof: each runs up to just below the slope, so a wall across the house
/// steps down toward the eaves in metre-long pieces. Openings are gaps with a lintel at their top.
/// </summary>
internal sealed class AtticWalls
{
    private readonly SceneKit kit;
    private readonly Transform parent;

    public AtticWalls(SceneKit kit, Transform parent)
    {
        this.kit = kit;
        this.parent = parent;
    }

    /// <summary>A wall along x at constant z: one height, the clear height there.</summary>
    public void AlongX(float z, float x0, float x1, string material, params Opening[] openings) =>
        Run(x0, x1, _ => AtticClear(z) - 0.05f, (a, b, y0, y1) => Piece(new Vector3((a + b) / 2, (y0 + y1) / 2, z), new Vector3(b - a, y1 - y0, Shell.WallThickness), material), openings);

    /// <summary>A wall along z at constant x, stepping with the roof.</summary>
    public void AlongZ(float x, float z0, float z1, string material, params Opening[] openings) =>
        Run(z0, z1, z => AtticClear(z) - 0.05f, (a, b, y0, y1) => Piece(new Vector3(x, (y0 + y1) / 2, (a + b) / 2), new Vector3(Shell.WallThickness, y1 - y0, b - a), material), openings);

    private static void Run(float from, float to, Func<float, float> heightAt, Action<float, float, float, float> piece, Opening[] openings)
    {
        var cuts = new SortedSet<float> { from, to };
        for (var c = MathF.Ceiling(from); c < to; c++) cuts.Add(c);
        foreach (var o in openings)
        {
            cuts.Add(o.From);
            cuts.Add(o.To);
        }
        var edges = cuts.ToArray();
        for (var i = 0; i + 1 < edges.Length; i++)
        {
            var (a, b) = (edges[i], edges[i + 1]);
            if (b - a < 0.01f) continue;
            // The lower end of the piece under the slope decides its height.
            var height = MathF.Min(heightAt(a), heightAt(b));
            var mid = (a + b) / 2;
            var hole = openings.FirstOrDefault(o => mid > o.From && mid < o.To);
            if (hole == default)
            {
                piece(a, b, Attic, Attic + height);
                continue;
            }
            if (hole.Bottom > 0) piece(a, b, Attic, Attic + hole.Bottom);
            if (hole.Top < height) piece(a, b, Attic + hole.Top, Attic + height);
        }
    }

    private void Piece(Vector3 centre, Vector3 size, string material)
    {
        if (size.Y > 0.01f) kit.Solid("attic wall", parent, centre, size, material);
    }
}
