namespace FiveDays.Game.Scenes.House;

/// <summary>Heights of the cellar, shared by its rooms.</summary>
internal static class CellarLevel
{
    /// <summary>Top of the cellar floor.</summary>
    public const float Floor = -4.1f;

    /// <summary>Underside of the ground floor's slabs, which are the cellar's ceiling.</summary>
    public const float Ceiling = -0.3f;

    public const float WallHeight = Ceiling - Floor;

    /// <summary>Clear height of the crawl holes, the tunnel and the passage: a crouched player (1.8) passes, a standing one (2.76) does not.</summary>
    public const float CrawlClear = 2.2f;
}
