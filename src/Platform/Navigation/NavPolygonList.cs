using System.Numerics;
using System.Runtime.InteropServices;

namespace FiveDays.Platform.Navigation;

/// <summary>Convex polygons stored end to end in one vertex list, reused from one carving to the next.</summary>
internal sealed class NavPolygonList
{
    private readonly List<Vector3> vertices = [];
    private readonly List<int> starts = [0];

    public int Count => starts.Count - 1;

    public int VertexCount => vertices.Count;

    public ReadOnlySpan<Vector3> this[int index] =>
        CollectionsMarshal.AsSpan(vertices)[starts[index]..starts[index + 1]];

    public void Add(ReadOnlySpan<Vector3> polygon)
    {
        vertices.AddRange(polygon);
        starts.Add(vertices.Count);
    }

    public void Clear()
    {
        vertices.Clear();
        starts.Clear();
        starts.Add(0);
    }
}
