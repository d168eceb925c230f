using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Collects the walkable pieces of a scene (room floors, doorway strips, stair ramps) and joins them
/// into a <see cref="NavMesh"/>. Pieces join wherever their edges touch along a usable width at
/// matching heights, even when one edge is only part of the other (a doorway strip against a wall
/// of a room). Pieces must touch, not overlap. Give the area an agent's centre may reach: floors
/// inset from the walls by the agent's radius, since paths pass corners as close as the mesh allows.
/// </summary>
public sealed class NavMeshBuilder
{
    // Touching pieces share at most a sliver of rounding error; anything larger is a real overlap.
    private const float MinOverlapArea = 1e-3f;

    private readonly NavPolygonList _polygons = new();

    /// <summary>How far apart on the floor plan two edges may be and still count as touching.</summary>
    public float WeldTolerance { get; set; } = 0.01f;

    /// <summary>The largest height difference where two edges meet that still joins them.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Walkable pieces added so far.</summary>
    public int Count => _polygons.Count;

    /// <summary>A flat rectangle aligned with the axes at height y (a room floor, a doorway strip).</summary>
    public void AddRect(float minX, float minZ, float maxX, float maxZ, float y)
    {
        if (!(maxX > minX && maxZ > minZ))
        {
            throw new ArgumentException($"Empty walkable rectangle ({minX}, {minZ}) - ({maxX}, {maxZ}).");
        }
        AddPolygon([new(minX, y, minZ), new(maxX, y, minZ), new(maxX, y, maxZ), new(minX, y, maxZ)]);
    }

    /// <summary>A quad given by its corners in order around it, either way round; sloped for a stair ramp.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => AddPolygon([a, b, c, d]);

    /// <summary>A convex polygon given by its corners in order around it, either way round.</summary>
    public void AddPolygon(ReadOnlySpan<Vector3> corners)
    {
        if (corners.Length < 3)
        {
            throw new ArgumentException("A walkable polygon needs at least three corners.");
        }
        Vector3[] polygon = corners.ToArray();
        float area2 = NavGeometry.SignedArea2(polygon);
        if (MathF.Abs(area2) < 1e-6f)
        {
            throw new ArgumentException("A walkable polygon must have an area on the floor plan.");
        }
        if (area2 < 0f)
        {
            Array.Reverse(polygon);
        }
        if (!NavGeometry.IsConvex(polygon))
        {
            throw new ArgumentException("A walkable polygon must be convex.");
        }
        _polygons.Add(polygon);
    }

    /// <summary>
    /// Joins the pieces into a mesh; the builder can go on collecting for another one. Throws when two
    /// pieces at one height overlap, which would leave them unjoined.
    /// </summary>
    public NavMesh Build()
    {
        CheckOverlaps();
        var polygons = new NavPolygonList();
        for (int i = 0; i < _polygons.Count; i++)
        {
            polygons.Add(_polygons[i]);
        }
        return new NavMesh(polygons, WeldTolerance, StepHeight);
    }

    private void CheckOverlaps()
    {
        for (int a = 0; a < _polygons.Count; a++)
        {
            for (int b = a + 1; b < _polygons.Count; b++)
            {
                if (OverlapAtOneHeight(_polygons[a], _polygons[b], out Vector3 where))
                {
                    throw new ArgumentException(
                        $"Walkable pieces {a} and {b} overlap around ({where.X}, {where.Y}, {where.Z}); pieces must only touch.");
                }
            }
        }
    }

    private bool OverlapAtOneHeight(ReadOnlySpan<Vector3> first, ReadOnlySpan<Vector3> second, out Vector3 where)
    {
        where = default;
        if (!BoundsOverlap(first, second))
        {
            return false;
        }
        int room = first.Length + second.Length + 1;
        Span<Vector3> common = new Vector3[room];
        Span<Vector3> clipped = new Vector3[room];
        first.CopyTo(common);
        int count = first.Length;
        for (int i = 0; i < second.Length && count >= 3; i++)
        {
            count = NavGeometry.ClipLeft(common[..count], second[i], second[(i + 1) % second.Length], clipped);
            clipped[..count].CopyTo(common);
        }
        if (count < 3 || NavGeometry.SignedArea2(common[..count]) * 0.5f < MinOverlapArea)
        {
            return false;
        }
        Vector3 centre = Vector3.Zero;
        foreach (Vector3 v in common[..count])
        {
            centre += v / count;
        }
        where = centre;
        return MathF.Abs(NavGeometry.HeightAt(first, centre) - NavGeometry.HeightAt(second, centre)) <= StepHeight;
    }

    private static bool BoundsOverlap(ReadOnlySpan<Vector3> first, ReadOnlySpan<Vector3> second)
    {
        Bounds(first, out Vector2 min1, out Vector2 max1);
        Bounds(second, out Vector2 min2, out Vector2 max2);
        return min1.X < max2.X && min2.X < max1.X && min1.Y < max2.Y && min2.Y < max1.Y;
    }

    private static void Bounds(ReadOnlySpan<Vector3> polygon, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.PositiveInfinity);
        max = new Vector2(float.NegativeInfinity);
        foreach (Vector3 v in polygon)
        {
            min = Vector2.Min(min, new Vector2(v.X, v.Z));
            max = Vector2.Max(max, new Vector2(v.X, v.Z));
        }
    }
}
