using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>One convex walkable polygon: its vertices and portals are ranges of the set's flat arrays.</summary>
internal struct NavPoly
{
    public int FirstVertex;
    public int VertexCount;
    public int FirstPortal;
    public int PortalCount;
    public float Area;
    public Vector3 Min;
    public Vector3 Max;
}
