namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// What one scene must contain, written by hand from the game's names and the lookups its behaviours
/// make. Empty tables mean "nothing of that kind is required here".
/// </summary>
public sealed class SceneInventory
{
    /// <summary>The scene's registered name; null for the scene the game opens with (the first registered).</summary>
    public string? SceneName { get; init; }

    public IReadOnlyList<RequiredObject> Objects { get; init; } = [];

    /// <summary>Names behaviours look up at run time: at most one shown object may carry each.</summary>
    public IReadOnlyList<string> UniqueNames { get; init; } = [];

    /// <summary>Tags some behaviour tests for, so at least one object (shown or hidden) must carry each.</summary>
    public IReadOnlyList<string> Tags { get; init; } = [];

    public IReadOnlyList<TagCount> TagCounts { get; init; } = [];

    /// <summary>Tags a ray reads: each object carrying one needs a solid collider or a ray-target volume.</summary>
    public IReadOnlyList<string> RayTags { get; init; } = [];

    public IReadOnlyList<RequiredClips> Clips { get; init; } = [];

    public IReadOnlyList<RequiredTemplate> Templates { get; init; } = [];

    public IReadOnlyList<RequiredParent> Parents { get; init; } = [];

    /// <summary>Objects (by name) whose collider must move with a kinematic body at start.</summary>
    public IReadOnlyList<string> KinematicObjects { get; init; } = [];

    /// <summary>Tags whose carriers' colliders must move with a kinematic body at start.</summary>
    public IReadOnlyList<string> KinematicTags { get; init; } = [];

    /// <summary>Components that must not sit on a shown object of this scene.</summary>
    public IReadOnlyList<string> ForbiddenActiveComponents { get; init; } = [];

    /// <summary>Where Vorna starts; every point of <see cref="Reachable"/> must be reachable on foot from it.</summary>
    public string? WalkStart { get; init; }

    public IReadOnlyList<string> Reachable { get; init; } = [];

    /// <summary>
    /// Patrol points, and how far apart any two must be: Vorna counts a point as reached within a few
    /// metres of it, so two close points (even a storey apart) would let her skip one.
    /// </summary>
    public IReadOnlyList<string> PatrolPoints { get; init; } = [];

    public float PatrolSpacing { get; init; }

    /// <summary>Props whose child trigger volumes must not touch a floor tagged "golv" at start.</summary>
    public IReadOnlyList<string> FallingProps { get; init; } = [];

    /// <summary>Volumes that hide a crawling player: no spot where he can stand upright may reach into one.</summary>
    public IReadOnlyList<string> CrawlVolumes { get; init; } = [];

    /// <summary>Volumes that hide a player standing in them: each reaches only the floor it stands on.</summary>
    public IReadOnlyList<string> HidingVolumes { get; init; } = [];

    public string DisplayName => SceneName ?? "the opening scene";

    public override string ToString() => DisplayName;
}
