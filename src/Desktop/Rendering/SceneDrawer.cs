using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Rendering;
using Raylib_cs;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// Turns a collected frame into GPU calls: opaque, then transparent back to front, particles, then the
/// x-ray pass over everything. The game's space is left-handed; the view matrix mirrors Z into GL's
/// right-handed eye space, and since that mirror turns the game's clockwise front faces
/// anticlockwise on screen, GL is told to cull the other side while the world is drawn.
/// </summary>
internal sealed unsafe class SceneDrawer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly GpuCache cache;
    private readonly LitShaderSet shaders = new();
    private readonly ParticleDrawer particles = new();
    private Raylib_cs.Material material;
    private readonly Texture2D white;

    public SceneDrawer(Log log)
    {
        cache = new GpuCache(log);
        material = Raylib.LoadMaterialDefault();
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private long frameNumber;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Pictures blend two mip levels only when the quality level smooths edges too.</summary>
    public void Draw(RenderFrame frame, bool smoothPictures)
    {
        cache.Filter = smoothPictures ? TextureFilter.Trilinear : TextureFilter.Bilinear;
        cache.NextFrame();
        DrawCalls = 0;
        Triangles = 0;
        Raylib.ClearBackground(ToRaylib(frame.Background));
        if (frame.Camera == null) return;
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Projection(frame));
        Rlgl.SetMatrixModelView(Matrix4x4.CreateScale(1, 1, -1) * Matrix4x4.Transpose(frame.View));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        frameNumber++;

        // Opaque surfaces need no blending: reading back the picture under every pixel is wasted work.
        Rlgl.DisableColorBlend();
        foreach (var item in frame.Opaque) DrawItem(frame, item, item.Material.Mode == RenderMode.Unlit, true);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        foreach (var item in frame.Transparent) DrawItem(frame, item, false, false);
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        if (particles.Draw(frame) > 0) DrawCalls++;
        Rlgl.SetCullFace(CullFront);
        Rlgl.DisableDepthTest();
        foreach (var item in frame.XRay) DrawItem(frame, item, true, false);
        DrawCalls += DebugLinesDrawer.Draw(frame);

        Rlgl.SetCullFace(CullBack);
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    private void DrawItem(RenderFrame frame, in DrawItem item, bool unlit, bool opaque)
    {
        if (!cache.TryGet(item.Mesh, out var gpu)) return;
        var texture = item.Material.MainTexture is { } t ? cache.Get(t) : white;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        var shader = shaders.For(frame, item, unlit, opaque);
        shader.SetFrame(frame, frameNumber);
        shader.SetItem(frame, item, frameNumber);
        material.Shader = shader.Shader;
        Raylib.DrawMesh(gpu, material, Matrix4x4.Transpose(item.Transform));
        DrawCalls++;
        Triangles += item.Mesh.TriangleCount;
    }

    /// <summary>GL's perspective projection (clip depth -1..1) in Raylib's matrix layout.</summary>
    private static Matrix4x4 Projection(RenderFrame frame)
    {
        var f = 1f / MathF.Tan(frame.FieldOfView * 0.5f * MathF.PI / 180f);
        var n = frame.NearClip;
        var far = frame.FarClip;
        return new Matrix4x4(
            f / frame.Aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + n) / (n - far), 2 * far * n / (n - far),
            0, 0, -1, 0);
    }

    internal static Raylib_cs.Color ToRaylib(Platform.Rendering.Color c) =>
        new(GpuCache.ToByte(c.R), GpuCache.ToByte(c.G), GpuCache.ToByte(c.B), GpuCache.ToByte(c.A));

    public void Dispose()
    {
        particles.Dispose();
        shaders.Dispose();
        cache.Dispose();
        material.Shader = default;
    }
}
