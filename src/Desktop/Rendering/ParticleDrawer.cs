using System.Numerics;
using FiveDays.Platform.Rendering;
using Raylib_cs;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// Particles as soft round squares turned to face the camera, sent in one batch with depth writes
/// off so they never punch holes in each other. Fog tints them like everything else.
/// </summary>
internal sealed class ParticleDrawer : IDisposable
{
    private readonly Texture2D dot;

    public ParticleDrawer()
    {
        var image = Raylib.GenImageGradientRadial(32, 32, 0f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
        dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
    }

    /// <summary>Draws every particle of the frame; gives the number of quads sent.</summary>
    public int Draw(RenderFrame frame)
    {
        if (frame.Emitters.Count == 0) return 0;
        var right = frame.CameraRight;
        var up = frame.CameraUp;
        var settings = frame.Settings;
        var quads = 0;
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var emitter in frame.Emitters)
        {
            var half = emitter.Size * 0.5f;
            foreach (var p in emitter.Particles)
            {
                var c = Platform.Rendering.Color.Lerp(emitter.StartColor, emitter.EndColor, p.NormalizedAge);
                var fog = settings.FogFactor(Vector3.Distance(p.Position, frame.CameraPosition));
                c = Platform.Rendering.Color.Lerp(settings.FogColor.WithAlpha(c.A), c, fog);
                Rlgl.Color4ub(GpuCache.ToByte(c.R), GpuCache.ToByte(c.G), GpuCache.ToByte(c.B), GpuCache.ToByte(c.A));
                var r = right * half;
                var u = up * half;
                Corner(p.Position - r - u, 0, 1);
                Corner(p.Position + r - u, 1, 1);
                Corner(p.Position + r + u, 1, 0);
                Corner(p.Position - r + u, 0, 0);
                quads++;
            }
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        return quads;
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(dot);
}
