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

    private float _originX;
    private float _originZ;
    private int _columns = 1;
    private int _rows = 1;
    private int[] _cellStart = new int[2];
    private int[] _filled = new int[1];
    private int[] _items = [];

    public void Rebuild(ReadOnlySpan<NavPoly> polys)
    {
        Bounds(polys, out float minX, out float minZ, out float maxX, out float maxZ);
        _originX = minX;
        _originZ = minZ;
        _columns = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / CellSize) + 1);
        _rows = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / CellSize) + 1);
        int cells = _columns * _rows;
        if (_cellStart.Length < cells + 1)
        {
            _cellStart = new int[cells + 1];
            _filled = new int[cells];
        }
        Array.Clear(_cellStart, 0, cells + 1);
        Array.Clear(_filled, 0, cells);
        foreach (NavPoly poly in polys)
        {
            CellRange(poly.Min.X, poly.Min.Z, poly.Max.X, poly.Max.Z, out int c0, out int r0, out int c1, out int r1);
            for (int r = r0; r <= r1; r++)
            {
                for (int c = c0; c <= c1; c++)
                {
                    _cellStart[r * _columns + c + 1]++;
                }
            }
        }
        for (int cell = 0; cell < cells; cell++)
        {
            _cellStart[cell + 1] += _cellStart[cell];
        }
        if (_items.Length < _cellStart[cells])
        {
            _items = new int[_cellStart[cells] * 2];
        }
        for (int i = 0; i < polys.Length; i++)
        {
            CellRange(polys[i].Min.X, polys[i].Min.Z, polys[i].Max.X, polys[i].Max.Z, out int c0, out int r0, out int c1, out int r1);
            for (int r = r0; r <= r1; r++)
            {
                for (int c = c0; c <= c1; c++)
                {
                    int cell = r * _columns + c;
                    _items[_cellStart[cell] + _filled[cell]++] = i;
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
        int cell = row * _columns + column;
        return _items.AsSpan(_cellStart[cell], _cellStart[cell + 1] - _cellStart[cell]);
    }

    private static void Bounds(ReadOnlySpan<NavPoly> polys, out float minX, out float minZ, out float maxX, out float maxZ)
    {
        minX = minZ = maxX = maxZ = 0f;
        for (int i = 0; i < polys.Length; i++)
        {
            NavPoly poly = polys[i];
            minX = i == 0 ? poly.Min.X : MathF.Min(minX, poly.Min.X);
            minZ = i == 0 ? poly.Min.Z : MathF.Min(minZ, poly.Min.Z);
            maxX = i == 0 ? poly.Max.X : MathF.Max(maxX, poly.Max.X);
            maxZ = i == 0 ? poly.Max.Z : MathF.Max(maxZ, poly.Max.Z);
        }
    }

    private int Column(float x) => Math.Clamp((int)MathF.Floor((x - _originX) / CellSize), 0, _columns - 1);

    private int Row(float z) => Math.Clamp((int)MathF.Floor((z - _originZ) / CellSize), 0, _rows - 1);
}
