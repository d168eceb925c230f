using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Collects the walkable pieces of a scene (room floors, doorway strips, stair ramps) and joins them
/// into a <see cref="NavMesh"/>. Pieces join wherever their edges touch along a usable width at
/// matching heights, even when one edge is only part of the other (a doorway strip against a wall
/// of a room). Pieces should touch, not overlap: overlapping pieces are not joined to each other.
/// Give the area an agent's centre may reach: floors inset from the walls by the agent's radius,
/// since paths pass corners as close as the mesh allows.
/// </summary>
public sealed class NavMeshBuilder
{
    private readonly NavPolygonList polygons = new();

    /// <summary>How far apart on the floor plan two edges may be and still count as touching.</summary>
    public float WeldTolerance { get; set; } = 0.01f;

    /// <summary>The largest height difference where two edges meet that still joins them.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Walkable pieces added so far.</summary>
    public int Count => polygons.Count;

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
        var polygon = corners.ToArray();
        var area2 = NavGeometry.SignedArea2(polygon);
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
        polygons.Add(polygon);
    }

    /// <summary>Joins the pieces into a mesh; the builder can go on collecting for another one.</summary>
    public NavMesh Build()
    {
        var polygons = new NavPolygonList();
        for (var i = 0; i < this.polygons.Count; i++)
        {
            polygons.Add(this.polygons[i]);
        }
        return new NavMesh(polygons, WeldTolerance, StepHeight);
    }
}
