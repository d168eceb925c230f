using System.Numerics;
using FiveDays.Platform.Rendering;
using Raylib_cs;
using Color = FiveDays.Platform.Rendering.Color;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// One compiled case of the world shader: its uniform slots, and setting them for the frame and for
/// each draw. Every setter writes to the program bound at the time, which must be this one.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int mvp, matModel, matNormal;
    private readonly int baseColor, ambient, viewPos, lightPos, lightColor, lightDir, fogColor, fogRange, uvTransform;
    private readonly float[] positions = new float[ShaderSources.MaxLights * 4];
    private readonly float[] colors = new float[ShaderSources.MaxLights * 4];
    private readonly float[] directions = new float[ShaderSources.MaxLights * 4];
    private readonly int lights;
    private readonly int[] lightsSet = new int[ShaderSources.MaxLights];
    private long frameSet = -1;
    private long lightsFrame = -1;
    private Vector4 colorSet = new(float.NaN), uvSet = new(float.NaN);

    public LitShader(int lights, bool anyKind, bool fog, bool opaque, bool textured)
    {
        this.lights = lights;
        Shader = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment(lights, anyKind, fog, opaque, textured));
        mvp = Loc("mvp");
        matModel = Loc("matModel");
        matNormal = Loc("matNormal");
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
        var range = new Vector2(1f / span, s.FogEndDistance);
        Rlgl.SetUniform(fogRange, &range, (int)ShaderUniformDataType.Vec2, 1);
    }

    /// <summary>
    /// The item's colour, texture placement and lamps. A program keeps its uniforms between draws, so
    /// only what differs from the last draw with this case is sent (merged batches all draw in white
    /// at the picture's own placement, and neighbours often share their lamps).
    /// </summary>
    public void SetItem(RenderFrame frame, in DrawItem item, long frameNumber)
    {
        var m = item.Material;
        var color = new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A);
        if (color != colorSet)
        {
            Rlgl.SetUniform(baseColor, &color, (int)ShaderUniformDataType.Vec4, 1);
            colorSet = color;
        }
        var uv = new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y);
        if (uv != uvSet)
        {
            Rlgl.SetUniform(uvTransform, &uv, (int)ShaderUniformDataType.Vec4, 1);
            uvSet = uv;
        }
        if (lights <= 0 || SameLights(frame, item, frameNumber)) return;
        for (var k = 0; k < lights; k++) Pack(frame.Lights[frame.LightIndices[item.LightStart + k]], k);
        SetArray(lightPos, positions);
        SetArray(lightColor, colors);
        SetArray(lightDir, directions);
    }

    /// <summary>The draw's model matrix and its projection, in Raylib's layout, and the normal matrix Raylib would send with them.</summary>
    public void SetMatrices(in Matrix4x4 model, in Matrix4x4 modelViewProjection)
    {
        Rlgl.SetUniformMatrix(matModel, model);
        Rlgl.SetUniformMatrix(matNormal, RaylibMatrix.InverseTranspose(model));
        Rlgl.SetUniformMatrix(mvp, modelViewProjection);
    }

    private void SetArray(int loc, float[] values)
    {
        fixed (float* p = values) Rlgl.SetUniform(loc, p, (int)ShaderUniformDataType.Vec4, lights);
    }

    /// <summary>The lamps sent last, this frame, are the item's (lamps move and flicker, so a new frame sends them again).</summary>
    private bool SameLights(RenderFrame frame, in DrawItem item, long frameNumber)
    {
        var same = lightsFrame == frameNumber;
        for (var k = 0; k < lights; k++)
        {
            var index = frame.LightIndices[item.LightStart + k];
            same &= lightsSet[k] == index;
            lightsSet[k] = index;
        }
        lightsFrame = frameNumber;
        return same;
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

    private static void Set(int loc, Vector3 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
