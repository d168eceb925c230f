using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// A uniform grid over the floor plan listing the polygons whose bounds touch each cell, so the
/// nearest-polygon and stitching queries look at a handful of polygons instead of the whole house.
/// </summary>
internal sealed class NavPolyGrid
{
    private const float CellSize = 2f;

    private readonly float _originX;
    private readonly float _originZ;
    private readonly int _columns;
    private readonly int _rows;
    private readonly int[] _cellStart;
    private readonly int[] _items;

    public NavPolyGrid(NavPoly[] polys)
    {
        float minX = float.PositiveInfinity, minZ = float.PositiveInfinity;
        float maxX = float.NegativeInfinity, maxZ = float.NegativeInfinity;
        foreach (NavPoly poly in polys)
        {
            minX = MathF.Min(minX, poly.Min.X);
            minZ = MathF.Min(minZ, poly.Min.Z);
            maxX = MathF.Max(maxX, poly.Max.X);
            maxZ = MathF.Max(maxZ, poly.Max.Z);
        }
        if (polys.Length == 0)
        {
            minX = minZ = maxX = maxZ = 0f;
        }
        _originX = minX;
        _originZ = minZ;
        _columns = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / CellSize) + 1);
        _rows = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / CellSize) + 1);
        _cellStart = new int[_columns * _rows + 1];
        for (int i = 0; i < polys.Length; i++)
        {
            ForEachCell(polys[i], cell => _cellStart[cell + 1]++);
        }
        for (int cell = 0; cell < _columns * _rows; cell++)
        {
            _cellStart[cell + 1] += _cellStart[cell];
        }
        _items = new int[_cellStart[^1]];
        int[] filled = new int[_columns * _rows];
        for (int i = 0; i < polys.Length; i++)
        {
            ForEachCell(polys[i], cell => _items[_cellStart[cell] + filled[cell]++] = i);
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

    public ReadOnlySpan<int> Cell(int column, int row)
    {
        int cell = row * _columns + column;
        return _items.AsSpan(_cellStart[cell], _cellStart[cell + 1] - _cellStart[cell]);
    }

    public void CellRange(Vector3 center, float radius, out int c0, out int r0, out int c1, out int r1) =>
        CellRange(center.X - radius, center.Z - radius, center.X + radius, center.Z + radius, out c0, out r0, out c1, out r1);

    private void ForEachCell(NavPoly poly, Action<int> visit)
    {
        CellRange(poly.Min.X, poly.Min.Z, poly.Max.X, poly.Max.Z, out int c0, out int r0, out int c1, out int r1);
        for (int r = r0; r <= r1; r++)
        {
            for (int c = c0; c <= c1; c++)
            {
                visit(r * _columns + c);
            }
        }
    }

    private int Column(float x) => Math.Clamp((int)MathF.Floor((x - _originX) / CellSize), 0, _columns - 1);

    private int Row(float z) => Math.Clamp((int)MathF.Floor((z - _originZ) / CellSize), 0, _rows - 1);
}
