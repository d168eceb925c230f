/*
 * Keeps the cell lists in one flat array of polygon indices, with a table saying where each cell's
 * run begins. Rebuild goes over the polygons twice, first to count and then to place, and both
 * passes must use the same CellRange or the runs would overlap. Queries turn a region into a cell
 * range and read it cell by cell through Cell. A polygon spanning several cells appears in each of
 * them, so a caller that wants it once has to skip repeats.
 */
using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// A uniform grid over the floor plan listing the polygons whose bounds touch each cell, so the
/// nearest-polygon and stitching queries look at a handful of polygons instead of the whole house.
/// Rebuilding reuses its arrays when they are big enough.
/// </summary>
internal sealed class NavPolyGrid
{
    private const float CellSize = 2f;

    private float originX;
    private float originZ;
    private int columns = 1;
    private int rows = 1;
    /// <summary>
    /// Cell k owns items[cellStart[k]] up to, but not including, items[cellStart[k + 1]], hence one
    /// entry more than there are cells. The initial sizes describe a single empty cell, so a query
    /// before the first Rebuild finds nothing.
    /// </summary>
    private int[] cellStart = new int[2];
    private int[] filled = new int[1];
    private int[] items = [];

    public void Rebuild(ReadOnlySpan<NavPoly> polys)
    {
        Bounds(polys, out var minX, out var minZ, out var maxX, out var maxZ);
        originX = minX;
        originZ = minZ;
        // The extra column gives the far edge a cell of its own: a width of 4 makes 3 columns, and
        // x = originX + 4 falls in column 2.
        columns = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / CellSize) + 1);
        rows = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / CellSize) + 1);
        var cells = columns * rows;
        if (cellStart.Length < cells + 1)
        {
            cellStart = new int[cells + 1];
            filled = new int[cells];
        }
        Array.Clear(cellStart, 0, cells + 1);
        Array.Clear(filled, 0, cells);
        foreach (var poly in polys)
        {
            CellRange(poly.Min.X, poly.Min.Z, poly.Max.X, poly.Max.Z, out var c0, out var r0, out var c1, out var r1);
            for (var r = r0; r <= r1; r++)
            {
                for (var c = c0; c <= c1; c++)
                {
                    // Counts go one slot ahead so that the running sum below turns them into
                    // starts in place: counts 2, 0, 3 are stored as 0, 2, 0, 3 and become 0, 2, 2,
                    // 5.
                    cellStart[r * columns + c + 1]++;
                }
            }
        }
        for (var cell = 0; cell < cells; cell++)
        {
            cellStart[cell + 1] += cellStart[cell];
        }
        if (items.Length < cellStart[cells])
        {
            items = new int[cellStart[cells] * 2];
        }
        for (var i = 0; i < polys.Length; i++)
        {
            CellRange(polys[i].Min.X, polys[i].Min.Z, polys[i].Max.X, polys[i].Max.Z, out var c0, out var r0, out var c1, out var r1);
            for (var r = r0; r <= r1; r++)
            {
                for (var c = c0; c <= c1; c++)
                {
                    var cell = r * columns + c;
                    items[cellStart[cell] + filled[cell]++] = i;
                }
            }
        }
    }

    /// <summary>The cells covering a rectangle of the floor plan, clamped to the grid.</summary>
    public void CellRange(float minX, float minZ, float maxX, float maxZ, out int c0, out int r0, out int c1, out int r1)
    {
        c0 = Column(minX);
        r0 = Row(minZ);
        c1 = Column(maxX);
        r1 = Row(maxZ);
    }

    public void CellRange(Vector3 center, float radius, out int c0, out int r0, out int c1, out int r1) =>
        CellRange(center.X - radius, center.Z - radius, center.X + radius, center.Z + radius, out c0, out r0, out c1, out r1);

    public ReadOnlySpan<int> Cell(int column, int row)
    {
        var cell = row * columns + column;
        return items.AsSpan(cellStart[cell], cellStart[cell + 1] - cellStart[cell]);
    }

    private static void Bounds(ReadOnlySpan<NavPoly> polys, out float minX, out float minZ, out float maxX, out float maxZ)
    {
        minX = minZ = maxX = maxZ = 0f;
        for (var i = 0; i < polys.Length; i++)
        {
            var poly = polys[i];
            // The first polygon replaces the zeros, which would otherwise pull the world origin
            // into the bounds.
            minX = i == 0 ? poly.Min.X : MathF.Min(minX, poly.Min.X);
            minZ = i == 0 ? poly.Min.Z : MathF.Min(minZ, poly.Min.Z);
            maxX = i == 0 ? poly.Max.X : MathF.Max(maxX, poly.Max.X);
            maxZ = i == 0 ? poly.Max.Z : MathF.Max(maxZ, poly.Max.Z);
        }
    }

    /// <summary>
    /// Positions off the grid land in the border column, so a far query still gets cells and the
    /// caller must check real distances.
    /// </summary>
    private int Column(float x) => Math.Clamp((int)MathF.Floor((x - originX) / CellSize), 0, columns - 1);

    private int Row(float z) => Math.Clamp((int)MathF.Floor((z - originZ) / CellSize), 0, rows - 1);
}
