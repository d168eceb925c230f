using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// The walkable surface of a scene: convex polygons joined where their edges touch, minus the
/// footprints of carving obstacles. Queries are deterministic and allocate nothing; re-carving
/// after an obstacle changes reuses its buffers once they have grown. One thread at a time.
/// </summary>
public sealed class NavMesh
{
    private readonly NavPolygonList basePolygons;
    private readonly List<NavObstacle> obstacles = [];
    private readonly NavCarver carver = new();
    private readonly NavPolygonList carved = new();
    private readonly NavPolygonSet set;
    private readonly NavPathSearch search;
    private bool carvingDirty;
    private float carveMargin;

    internal NavMesh(NavPolygonList polygons, float weldTolerance, float stepHeight)
    {
        basePolygons = polygons;
        set = new NavPolygonSet(weldTolerance, stepHeight);
        set.Load(polygons);
        search = new NavPathSearch(set);
    }

    /// <summary>How far from the mesh the start and end of a path may be and still be moved onto it.</summary>
    public float ProjectionDistance { get; set; } = 2f;

    /// <summary>
    /// How far every carving footprint is grown on each side: the agents' radius, so they keep clear
    /// of obstacles as the floors' inset keeps them clear of walls.
    /// </summary>
    public float CarveMargin
    {
        get => carveMargin;
        set
        {
            if (value != carveMargin)
            {
                carveMargin = Math.Max(0f, value);
                MarkCarvingDirty();
            }
        }
    }

    /// <summary>Counts the changes of the walkable area; an agent re-plans when it moves on.</summary>
    public int Version { get; private set; }

    /// <summary>Walkable polygons after carving.</summary>
    public int PolygonCount => Polygons.Count;

    /// <summary>The obstacles standing on the mesh.</summary>
    public IReadOnlyList<NavObstacle> Obstacles => obstacles;

    internal NavPolygonSet Polygons
    {
        get
        {
            if (carvingDirty)
            {
                Recarve();
            }
            return set;
        }
    }

    /// <summary>
    /// Finds a path from start to end, both first moved to the nearest point of the mesh within
    /// <see cref="ProjectionDistance"/>. result receives the corners, start and end included (cleared
    /// first; left empty when the status is <see cref="NavPathStatus.None"/>). When the end cannot be
    /// reached the path leads to the reachable point nearest to it and the status is Partial.
    /// </summary>
    public NavPathStatus FindPath(Vector3 start, Vector3 end, List<Vector3> result)
    {
        result.Clear();
        var set = Polygons;
        var startPoly = set.FindNearest(start, ProjectionDistance, out var from);
        var endPoly = set.FindNearest(end, ProjectionDistance, out var to);
        if (startPoly < 0 || endPoly < 0)
        {
            return NavPathStatus.None;
        }
        return search.Find(startPoly, from, endPoly, to, result);
    }

    /// <summary>
    /// The nearest point of the mesh within maxDistance of point. A floor below the point is preferred
    /// to one the same distance above it, so a point at standing height finds the floor it stands on.
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        var poly = Polygons.FindNearest(point, maxDistance, out var nearest);
        hit = poly < 0 ? default : new NavHit(nearest, Vector3.Distance(point, nearest));
        return poly >= 0;
    }

    /// <summary>
    /// Walks the straight line from start (moved onto the mesh) toward end over the surface. Returns
    /// true when an edge of the walkable area stops it before end; hit is where it stops, or end on
    /// the surface when nothing does. A start off the mesh is blocked where it stands.
    /// </summary>
    public bool Raycast(Vector3 start, Vector3 end, out NavHit hit)
    {
        var set = Polygons;
        var poly = set.FindNearest(start, ProjectionDistance, out var from);
        if (poly < 0)
        {
            hit = new NavHit(start, 0f);
            return true;
        }
        var blocked = NavRaycast.Walk(set, poly, from, end, out var stop);
        hit = new NavHit(stop, Vector3.Distance(from, stop));
        return blocked;
    }

    /// <summary>Puts an obstacle on the mesh; it carves from the next query on while it is enabled and carving.</summary>
    public void AddObstacle(NavObstacle obstacle)
    {
        ArgumentNullException.ThrowIfNull(obstacle);
        if (obstacle.Owner == this)
        {
            return;
        }
        if (obstacle.Owner is not null)
        {
            throw new InvalidOperationException("The obstacle already stands on another mesh.");
        }
        obstacle.Owner = this;
        obstacles.Add(obstacle);
        if (obstacle.Carves)
        {
            MarkCarvingDirty();
        }
    }

    public bool RemoveObstacle(NavObstacle obstacle)
    {
        if (obstacle.Owner != this)
        {
            return false;
        }
        obstacle.Owner = null;
        obstacles.Remove(obstacle);
        if (obstacle.Carves)
        {
            MarkCarvingDirty();
        }
        return true;
    }

    internal void MarkCarvingDirty()
    {
        carvingDirty = true;
        Version++;
    }

    private void Recarve()
    {
        carvingDirty = false;
        carver.Carve(basePolygons, obstacles, carveMargin, carved);
        set.Load(carved);
    }
}
