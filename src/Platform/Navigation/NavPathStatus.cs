namespace FiveDays.Platform.Navigation;

/// <summary>What a path search found.</summary>
public enum NavPathStatus
{
    /// <summary>No path: the start or the end is not near enough to the mesh.</summary>
    None,

    /// <summary>The end cannot be reached; the path leads to the reachable point nearest to it.</summary>
    Partial,

    /// <summary>The path reaches the end (projected onto the mesh).</summary>
    Complete,
}
