namespace FiveDays.Platform.Rendering;

/// <summary>
/// The shader names the scenes ask for, mapped to the way we draw them. A name we do not know is
/// drawn opaque, as the standard lit look.
/// </summary>
public static class ShaderTable
{
    public const string Standard = "Standard";
    public const string Unlit = "Unlit/Color";
    public const string Transparent = "Legacy Shaders/Transparent/VertexLit";
    public const string XRay = "Custom/XRay";

    private static readonly Dictionary<string, RenderMode> Modes = new(StringComparer.Ordinal)
    {
        [Standard] = RenderMode.Opaque,
        ["Diffuse"] = RenderMode.Opaque,
        ["Legacy Shaders/Diffuse"] = RenderMode.Opaque,
        ["Mobile/Diffuse"] = RenderMode.Opaque,
        [Unlit] = RenderMode.Unlit,
        ["Unlit/Texture"] = RenderMode.Unlit,
        ["Emissive"] = RenderMode.Unlit,
        [Transparent] = RenderMode.Transparent,
        ["Mobile/Transparent/Vertex Color"] = RenderMode.Transparent,
        ["Transparent/Diffuse"] = RenderMode.Transparent,
        ["Legacy Shaders/Transparent/Diffuse"] = RenderMode.Transparent,
        [XRay] = RenderMode.XRay,
        ["XRay"] = RenderMode.XRay,
    };

    public static RenderMode ModeOf(string shaderName) =>
        Modes.TryGetValue(shaderName, out var mode) ? mode : RenderMode.Opaque;

    public static bool IsKnown(string shaderName) => Modes.ContainsKey(shaderName);
}
