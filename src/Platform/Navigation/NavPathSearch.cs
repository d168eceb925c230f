using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// A* over the polygons (a polygon is entered at the middle of the portal it was reached through),
/// then string pulling through the corridor's portals so the path hugs corners. All buffers are
/// kept between searches; one search at a time.
/// </summary>
internal sealed class NavPathSearch
{
    private readonly NavPolygonSet _set;
    private readonly NavFunnel _funnel = new();
    private float[] _cost = [];
    private float[] _estimate = [];
    private int[] _parentPortal = [];
    private Vector3[] _entry = [];
    private int[] _stamp = [];
    private bool[] _closed = [];
    private int[] _heapIndex = [];
    private int[] _heap = [];
    private int[] _corridor = [];
    private Vector3[] _left = [];
    private Vector3[] _right = [];
    private int _heapCount;
    private int _search;

    public NavPathSearch(NavPolygonSet set) => _set = set;

    public NavPathStatus Find(int startPoly, Vector3 start, int endPoly, Vector3 end, List<Vector3> result)
    {
        if (_stamp.Length < _set.Count)
        {
            Resize(_set.Count * 2);
        }
        int reached = Search(startPoly, start, endPoly, end);
        NavPathStatus status = NavPathStatus.Complete;
        if (reached != endPoly)
        {
            status = NavPathStatus.Partial;
            end = NavGeometry.ClosestPoint(_set.PolygonVertices(reached), end);
        }
        int portals = BuildPortals(reached, start, end);
        _funnel.Pull(_left.AsSpan(0, portals), _right.AsSpan(0, portals), result);
        return status;
    }

    /// <summary>Runs A* and returns the end polygon, or when it is out of reach the reached polygon nearest to the end.</summary>
    private int Search(int startPoly, Vector3 start, int endPoly, Vector3 end)
    {
        if (++_search == int.MaxValue)
        {
            Array.Clear(_stamp);
            _search = 1;
        }
        _heapCount = 0;
        Open(startPoly, start, 0f, -1, Vector3.Distance(start, end));
        while (_heapCount > 0)
        {
            int poly = Pop();
            if (poly == endPoly)
            {
                return poly;
            }
            _closed[poly] = true;
            Expand(poly, endPoly, end);
        }
        return NearestReached(end);
    }

    private int NearestReached(Vector3 end)
    {
        int nearest = -1;
        float nearestDistance = float.PositiveInfinity;
        for (int poly = 0; poly < _set.Count; poly++)
        {
            if (_stamp[poly] != _search)
            {
                continue;
            }
            float distance = Vector3.DistanceSquared(NavGeometry.ClosestPoint(_set.PolygonVertices(poly), end), end);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = poly;
            }
        }
        return nearest;
    }

    private void Expand(int poly, int endPoly, Vector3 end)
    {
        NavPoly p = _set.Polys[poly];
        for (int i = 0; i < p.PortalCount; i++)
        {
            int portalIndex = p.FirstPortal + i;
            NavPortal portal = _set.Portals[portalIndex];
            Vector3 entry = portal.Midpoint;
            float cost = _cost[poly] + Vector3.Distance(_entry[poly], entry);
            float toEnd = Vector3.Distance(entry, end);
            if (portal.To == endPoly)
            {
                // The last stretch is known exactly: count it as cost, not estimate.
                cost += toEnd;
                toEnd = 0f;
            }
            if (_stamp[portal.To] != _search || cost < _cost[portal.To])
            {
                Open(portal.To, entry, cost, portalIndex, cost + toEnd);
            }
        }
    }

    private void Open(int poly, Vector3 entry, float cost, int parentPortal, float estimate)
    {
        bool known = _stamp[poly] == _search;
        bool queued = known && !_closed[poly];
        _stamp[poly] = _search;
        _closed[poly] = false;
        _cost[poly] = cost;
        _entry[poly] = entry;
        _parentPortal[poly] = parentPortal;
        _estimate[poly] = estimate;
        if (queued)
        {
            SiftUp(_heapIndex[poly]);
        }
        else
        {
            _heap[_heapCount] = poly;
            _heapIndex[poly] = _heapCount;
            SiftUp(_heapCount++);
        }
    }

    private int BuildPortals(int endPoly, Vector3 start, Vector3 end)
    {
        int length = 0;
        for (int poly = endPoly; _parentPortal[poly] >= 0; poly = _set.Portals[_parentPortal[poly]].From)
        {
            _corridor[length++] = _parentPortal[poly];
        }
        _left[0] = _right[0] = start;
        for (int i = 0; i < length; i++)
        {
            NavPortal portal = _set.Portals[_corridor[length - 1 - i]];
            _left[i + 1] = portal.Left;
            _right[i + 1] = portal.Right;
        }
        _left[length + 1] = _right[length + 1] = end;
        return length + 2;
    }

    private void Resize(int n)
    {
        _cost = new float[n];
        _estimate = new float[n];
        _parentPortal = new int[n];
        _entry = new Vector3[n];
        _stamp = new int[n];
        _closed = new bool[n];
        _heapIndex = new int[n];
        _heap = new int[n];
        _corridor = new int[n];
        _left = new Vector3[n + 1];
        _right = new Vector3[n + 1];
        _funnel.Reserve(n + 1);
        _search = 0;
    }

    private int Pop()
    {
        int top = _heap[0];
        _heapCount--;
        if (_heapCount > 0)
        {
            _heap[0] = _heap[_heapCount];
            _heapIndex[_heap[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    private bool Before(int a, int b) =>
        _estimate[a] < _estimate[b] || (_estimate[a] == _estimate[b] && a < b);

    private void SiftUp(int index)
    {
        while (index > 0)
        {
            int parent = (index - 1) / 2;
            if (!Before(_heap[index], _heap[parent]))
            {
                break;
            }
            Swap(index, parent);
            index = parent;
        }
    }

    private void SiftDown(int index)
    {
        while (true)
        {
            int smallest = index;
            int left = 2 * index + 1;
            int right = left + 1;
            if (left < _heapCount && Before(_heap[left], _heap[smallest]))
            {
                smallest = left;
            }
            if (right < _heapCount && Before(_heap[right], _heap[smallest]))
            {
                smallest = right;
            }
            if (smallest == index)
            {
                return;
            }
            Swap(index, smallest);
            index = smallest;
        }
    }

    private void Swap(int a, int b)
    {
        (_heap[a], _heap[b]) = (_heap[b], _heap[a]);
        _heapIndex[_heap[a]] = a;
        _heapIndex[_heap[b]] = b;
    }
}
