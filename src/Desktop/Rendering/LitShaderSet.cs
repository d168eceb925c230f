using FiveDays.Platform.Rendering;

namespace FiveDays.Desktop.Rendering;

/// <summary>The compiled cases of the world shader, each made the first time a draw needs it.</summary>
internal sealed class LitShaderSet : IDisposable
{
    private readonly Dictionary<(int Lights, bool AnyKind, bool Fog, bool Opaque, bool Textured), LitShader> shaders = new();

    /// <summary>The case for an item: its lamp count (-1 when unlit), whether a spot or the moon is among them, fog, opacity, a picture.</summary>
    public LitShader For(RenderFrame frame, in DrawItem item, bool unlit, bool opaque)
    {
        var lights = unlit ? -1 : Math.Min(item.LightCount, ShaderSources.MaxLights);
        var anyKind = false;
        for (var k = 0; k < lights; k++) anyKind |= frame.Lights[frame.LightIndices[item.LightStart + k]].Type != LightType.Point;
        var textured = item.Material.MainTexture != null;
        var key = (lights, anyKind, frame.Settings.Fog, opaque, textured);
        if (!shaders.TryGetValue(key, out var shader))
        {
            shader = new LitShader(lights, anyKind, frame.Settings.Fog, opaque, textured);
            shaders.Add(key, shader);
        }
        return shader;
    }

    public void Dispose()
    {
        foreach (var s in shaders.Values) s.Dispose();
        shaders.Clear();
    }
}
