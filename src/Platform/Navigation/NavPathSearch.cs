/*
 * Finds a route between two points already placed on known polygons and turns it into path
 * corners. Find sizes the buffers, lets Search expand polygons from a binary heap ordered by
 * estimated total length, has BuildPortals walk the parent links back into an ordered list of
 * portals, and passes that to the funnel, which fills the result. The per-polygon arrays are
 * indexed by polygon number and survive between calls; an entry counts only while its stamp equals
 * the current search number. Everything works on these shared buffers, so one search must finish
 * before the next begins.
 */
using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// A* over the polygons (a polygon is entered at the middle of the portal it was reached through),
/// then string pulling through the corridor's portals so the path hugs corners. All buffers are
/// kept between searches; one search at a time.
/// </summary>
internal sealed class NavPathSearch
{
    private readonly NavPolygonSet set;
    private readonly NavFunnel funnel = new();
    private float[] cost = [];
    /// <summary>
    /// Length of the path so far plus the straight distance left to the end; this is the heap's
    /// sort key.
    /// </summary>
    private float[] estimate = [];
    /// <summary>
    /// The portal through which each polygon was entered, or -1 for the start polygon, which ends
    /// the walk back.
    /// </summary>
    private int[] parentPortal = [];
    private Vector3[] entry = [];
    private int[] stamp = [];
    private bool[] closed = [];
    /// <summary>
    /// Where each queued polygon sits in the heap, so a cheaper way in can move it without a scan.
    /// </summary>
    private int[] heapIndex = [];
    private int[] heap = [];
    private int[] corridor = [];
    private Vector3[] left = [];
    private Vector3[] right = [];
    private int heapCount;
    private int search;

    public NavPathSearch(NavPolygonSet set) => this.set = set;

    public NavPathStatus Find(int startPoly, Vector3 start, int endPoly, Vector3 end, List<Vector3> result)
    {
        // The polygon count can change when the mesh is re-carved, so it is checked on each
        // search. Doubling leaves room: 100 polygons allocate 200 entries, enough until the count
        // passes 200.
        if (stamp.Length < set.Count)
        {
            Resize(set.Count * 2);
        }
        var reached = Search(startPoly, start, endPoly, end);
        var status = NavPathStatus.Complete;
        if (reached != endPoly)
        {
            status = NavPathStatus.Partial;
            // The end polygon was not reached, so the path finishes at the point of the reached
            // polygon closest to the wanted end.
            end = NavGeometry.ClosestPoint(set.PolygonVertices(reached), end);
        }
        var portals = BuildPortals(reached, start, end);
        funnel.Pull(left.AsSpan(0, portals), right.AsSpan(0, portals), result);
        return status;
    }

    /// <summary>Runs A* and returns the end polygon, or when it is out of reach the reached polygon nearest to the end.</summary>
    private int Search(int startPoly, Vector3 start, int endPoly, Vector3 end)
    {
        // A new number makes all old stamps stale without clearing the arrays. Before the counter
        // can overflow, the stamps are wiped and numbering restarts at 1, which no cleared stamp
        // matches.
        if (++search == int.MaxValue)
        {
            Array.Clear(stamp);
            search = 1;
        }
        heapCount = 0;
        Open(startPoly, start, 0f, -1, Vector3.Distance(start, end));
        while (heapCount > 0)
        {
            var poly = Pop();
            if (poly == endPoly)
            {
                return poly;
            }
            closed[poly] = true;
            Expand(poly, endPoly, end);
        }
        return NearestReached(end);
    }

    /// <summary>
    /// Runs only after the heap has emptied, so the stamped polygons are those reachable from the
    /// start, itself included. On equal distances the lower index wins.
    /// </summary>
    private int NearestReached(Vector3 end)
    {
        var nearest = -1;
        var nearestDistance = float.PositiveInfinity;
        for (var poly = 0; poly < set.Count; poly++)
        {
            if (stamp[poly] != search)
            {
                continue;
            }
            var distance = Vector3.DistanceSquared(NavGeometry.ClosestPoint(set.PolygonVertices(poly), end), end);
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
        var p = set.Polys[poly];
        for (var i = 0; i < p.PortalCount; i++)
        {
            var portalIndex = p.FirstPortal + i;
            var portal = set.Portals[portalIndex];
            var entry = portal.Midpoint;
            var cost = this.cost[poly] + Vector3.Distance(this.entry[poly], entry);
            var toEnd = Vector3.Distance(entry, end);
            if (portal.To == endPoly)
            {
                // The last stretch is known exactly: count it as cost, not estimate.
                cost += toEnd;
                toEnd = 0f;
            }
            // For the end polygon whole path lengths are compared: entering at cost 5 with 4 to go
            // (9) loses to cost 6 with 2 to go (8). A closed polygon is opened again if a cheaper
            // way in turns up.
            if (stamp[portal.To] != search || cost < this.cost[portal.To])
            {
                Open(portal.To, entry, cost, portalIndex, cost + toEnd);
            }
        }
    }

    private void Open(int poly, Vector3 entry, float cost, int parentPortal, float estimate)
    {
        var known = stamp[poly] == search;
        // A polygon still queued keeps its single heap slot; a new or closed one is appended. The
        // heap therefore never holds more entries than there are polygons.
        var queued = known && !closed[poly];
        stamp[poly] = search;
        closed[poly] = false;
        this.cost[poly] = cost;
        this.entry[poly] = entry;
        this.parentPortal[poly] = parentPortal;
        this.estimate[poly] = estimate;
        if (queued)
        {
            SiftUp(heapIndex[poly]);
        }
        else
        {
            heap[heapCount] = poly;
            heapIndex[poly] = heapCount;
            SiftUp(heapCount++);
        }
    }

    private int BuildPortals(int endPoly, Vector3 start, Vector3 end)
    {
        var length = 0;
        // Parent links run from end to start, so the portals are collected backwards and read in
        // reverse below. Two portals give four entries: start, first, second, end. Start and end
        // are portals of zero width.
        for (var poly = endPoly; parentPortal[poly] >= 0; poly = set.Portals[parentPortal[poly]].From)
        {
            corridor[length++] = parentPortal[poly];
        }
        left[0] = right[0] = start;
        for (var i = 0; i < length; i++)
        {
            var portal = set.Portals[corridor[length - 1 - i]];
            left[i + 1] = portal.Left;
            right[i + 1] = portal.Right;
        }
        left[length + 1] = right[length + 1] = end;
        return length + 2;
    }

    private void Resize(int n)
    {
        cost = new float[n];
        estimate = new float[n];
        parentPortal = new int[n];
        entry = new Vector3[n];
        stamp = new int[n];
        closed = new bool[n];
        heapIndex = new int[n];
        heap = new int[n];
        corridor = new int[n];
        // A corridor through n polygons crosses n - 1 portals; start and end bring that to n + 1.
        left = new Vector3[n + 1];
        right = new Vector3[n + 1];
        funnel.Reserve(n + 1);
        search = 0;
    }

    private int Pop()
    {
        var top = heap[0];
        heapCount--;
        if (heapCount > 0)
        {
            heap[0] = heap[heapCount];
            heapIndex[heap[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    /// <summary>
    /// Ties go to the lower polygon index, so the order of expansion is repeatable.
    /// </summary>
    private bool Before(int a, int b) =>
        estimate[a] < estimate[b] || (estimate[a] == estimate[b] && a < b);

    private void SiftUp(int index)
    {
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (!Before(heap[index], heap[parent]))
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
            var smallest = index;
            var left = 2 * index + 1;
            var right = left + 1;
            if (left < heapCount && Before(heap[left], heap[smallest]))
            {
                smallest = left;
            }
            if (right < heapCount && Before(heap[right], heap[smallest]))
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
        (heap[a], heap[b]) = (heap[b], heap[a]);
        heapIndex[heap[a]] = a;
        heapIndex[heap[b]] = b;
    }
}
