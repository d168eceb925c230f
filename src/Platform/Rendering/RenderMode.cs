namespace FiveDays.Platform.Rendering;

/// <summary>How a material is drawn, in pass order.</summary>
public enum RenderMode
{
    /// <summary>Lit by the lamps and the ambient light, writes depth.</summary>
    Opaque,

    /// <summary>Full colour regardless of light (lamp bulbs, screens, glowing eyes).</summary>
    Unlit,

    /// <summary>Alpha-blended, drawn after the opaque world from back to front (fading bodies).</summary>
    Transparent,

    /// <summary>Drawn over everything, walls included (the rewarded x-ray view of Vorna).</summary>
    XRay,
}
