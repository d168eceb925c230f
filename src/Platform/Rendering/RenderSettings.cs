namespace FiveDays.Platform.Rendering;

/// <summary>
/// The scene's light and air: the ambient light that keeps dark rooms readable, and linear fog that
/// closes in from its start distance to full fog colour at its end distance. One per world.
/// </summary>
public sealed class RenderSettings
{
    public Color AmbientLight { get; set; } = new(0.22f, 0.22f, 0.25f);
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.05f, 0.05f, 0.06f);
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 30f;

    /// <summary>How much of a surface's own colour is left at a distance (1 near, 0 in full fog).</summary>
    public float FogFactor(float distance)
    {
        if (!Fog) return 1f;
        var span = FogEndDistance - FogStartDistance;
        if (span <= 1e-6f) return distance < FogEndDistance ? 1f : 0f;
        return Math.Clamp((FogEndDistance - distance) / span, 0f, 1f);
    }

    public static RenderSettings Of(Loop.World world) => world.GetSystem<RenderSystem>().Settings;
}
