using System.Numerics;
using System.Runtime.InteropServices;

namespace FiveDays.Platform.Navigation;

/// <summary>Convex polygons stored end to end in one vertex list, reused from one carving to the next.</summary>
internal sealed class NavPolygonList
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _starts = [0];

    public int Count => _starts.Count - 1;

    public int VertexCount => _vertices.Count;

    public ReadOnlySpan<Vector3> this[int index] =>
        CollectionsMarshal.AsSpan(_vertices)[_starts[index].._starts[index + 1]];

    public void Add(ReadOnlySpan<Vector3> polygon)
    {
        _vertices.AddRange(polygon);
        _starts.Add(_vertices.Count);
    }

    public void Clear()
    {
        _vertices.Clear();
        _starts.Clear();
        _starts.Add(0);
    }
}
