using System.Numerics;
using FiveDays.Platform.Rendering;
using Raylib_cs;
using Color = FiveDays.Platform.Rendering.Color;

namespace FiveDays.Desktop.Rendering;

/// <summary>The world shader: its uniform slots, and setting them for the frame and for each draw.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int baseColor, ambient, viewPos, lightCount, lightPos, lightColor, lightDir, unlit, opaque, fogOn, fogColor, fogRange, uvTransform;
    private readonly float[] positions = new float[ShaderSources.MaxLights * 4];
    private readonly float[] colors = new float[ShaderSources.MaxLights * 4];
    private readonly float[] directions = new float[ShaderSources.MaxLights * 4];

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        baseColor = Loc("baseColor");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        lightCount = Loc("lightCount");
        lightPos = Loc("lightPos");
        lightColor = Loc("lightColor");
        lightDir = Loc("lightDir");
        unlit = Loc("unlit");
        opaque = Loc("opaque");
        fogOn = Loc("fogOn");
        fogColor = Loc("fogColor");
        fogRange = Loc("fogRange");
        uvTransform = Loc("uvTransform");
    }

    public Shader Shader { get; }

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    public void SetFrame(RenderFrame frame)
    {
        var s = frame.Settings;
        Set(ambient, new Vector3(s.AmbientLight.R, s.AmbientLight.G, s.AmbientLight.B));
        Set(viewPos, frame.CameraPosition);
        Raylib.SetShaderValue(Shader, fogOn, s.Fog ? 1 : 0, ShaderUniformDataType.Int);
        Set(fogColor, new Vector3(s.FogColor.R, s.FogColor.G, s.FogColor.B));
        Raylib.SetShaderValue(Shader, fogRange, new Vector2(s.FogStartDistance, s.FogEndDistance), ShaderUniformDataType.Vec2);
    }

    public void SetItem(RenderFrame frame, in DrawItem item, bool isUnlit, bool isOpaque)
    {
        var m = item.Material;
        Raylib.SetShaderValue(Shader, baseColor, new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, uvTransform, new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, unlit, isUnlit ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, opaque, isOpaque ? 1 : 0, ShaderUniformDataType.Int);
        var n = Math.Min(item.LightCount, ShaderSources.MaxLights);
        for (var k = 0; k < n; k++) Pack(frame.Lights[frame.LightIndices[item.LightStart + k]], k);
        Raylib.SetShaderValue(Shader, lightCount, n, ShaderUniformDataType.Int);
        if (n == 0) return;
        Raylib.SetShaderValueV(Shader, lightPos, positions, ShaderUniformDataType.Vec4, n);
        Raylib.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec4, n);
        Raylib.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec4, n);
    }

    private void Pack(Light light, int k)
    {
        var p = light.Transform.Position;
        var d = light.Transform.Forward;
        var kind = light.Type switch { LightType.Point => 0f, LightType.Spot => 1f, _ => 2f };
        Put(positions, k, p.X, p.Y, p.Z, kind);
        var c = light.Color;
        var i = light.Intensity;
        Put(colors, k, c.R * i, c.G * i, c.B * i, MathF.Max(light.Range, 0.001f));
        Put(directions, k, d.X, d.Y, d.Z, MathF.Cos(light.SpotAngle * 0.5f * MathF.PI / 180f));
    }

    private static void Put(float[] into, int k, float x, float y, float z, float w)
    {
        into[k * 4] = x;
        into[k * 4 + 1] = y;
        into[k * 4 + 2] = z;
        into[k * 4 + 3] = w;
    }

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);

    internal static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
