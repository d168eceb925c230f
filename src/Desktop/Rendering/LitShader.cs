using System.Numerics;
using FiveDays.Platform.Rendering;
using Raylib_cs;
using Color = FiveDays.Platform.Rendering.Color;

namespace FiveDays.Desktop.Rendering;

/// <summary>One compiled case of the world shader: its uniform slots, and setting them for the frame and for each draw.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int baseColor, ambient, viewPos, lightPos, lightColor, lightDir, fogColor, fogRange, uvTransform;
    private readonly float[] positions = new float[ShaderSources.MaxLights * 4];
    private readonly float[] colors = new float[ShaderSources.MaxLights * 4];
    private readonly float[] directions = new float[ShaderSources.MaxLights * 4];
    private readonly int lights;
    private long frameSet = -1;

    public LitShader(int lights, bool anyKind, bool fog, bool opaque, bool textured)
    {
        this.lights = lights;
        Shader = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment(lights, anyKind, fog, opaque, textured));
        baseColor = Loc("baseColor");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        lightPos = Loc("lightPos");
        lightColor = Loc("lightColor");
        lightDir = Loc("lightDir");
        fogColor = Loc("fogColor");
        fogRange = Loc("fogRange");
        uvTransform = Loc("uvTransform");
    }

    public Shader Shader { get; }

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>Sets the frame's ambient light, eye and fog, once per frame this case is used in.</summary>
    public void SetFrame(RenderFrame frame, long frameNumber)
    {
        if (frameSet == frameNumber) return;
        frameSet = frameNumber;
        var s = frame.Settings;
        Set(ambient, new Vector3(s.AmbientLight.R, s.AmbientLight.G, s.AmbientLight.B));
        Set(viewPos, frame.CameraPosition);
        Set(fogColor, new Vector3(s.FogColor.R, s.FogColor.G, s.FogColor.B));
        var span = MathF.Max(s.FogEndDistance - s.FogStartDistance, 0.0001f);
        Raylib.SetShaderValue(Shader, fogRange, new Vector2(1f / span, s.FogEndDistance), ShaderUniformDataType.Vec2);
    }

    public void SetItem(RenderFrame frame, in DrawItem item)
    {
        var m = item.Material;
        Raylib.SetShaderValue(Shader, baseColor, new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, uvTransform, new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y), ShaderUniformDataType.Vec4);
        if (lights <= 0) return;
        for (var k = 0; k < lights; k++) Pack(frame.Lights[frame.LightIndices[item.LightStart + k]], k);
        Raylib.SetShaderValueV(Shader, lightPos, positions, ShaderUniformDataType.Vec4, lights);
        Raylib.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec4, lights);
        Raylib.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec4, lights);
    }

    private void Pack(Light light, int k)
    {
        var p = light.Transform.Position;
        var d = light.Transform.Forward;
        var kind = light.Type switch { LightType.Point => 0f, LightType.Spot => 1f, _ => 2f };
        Put(positions, k, p.X, p.Y, p.Z, kind);
        var c = light.Color;
        var i = light.Intensity;
        // The shader multiplies by one over the range rather than dividing per pixel.
        Put(colors, k, c.R * i, c.G * i, c.B * i, 1f / MathF.Max(light.Range, 0.001f));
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

    public void Dispose() => Raylib.UnloadShader(Shader);
}
