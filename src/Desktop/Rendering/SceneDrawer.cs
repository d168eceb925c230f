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

    // What the last draw left bound, so the next one binds only what differs.
    private LitShader? boundShader;
    private uint boundTexture;
    private Matrix4x4 view, projection;

    public SceneDrawer(Log log) => cache = new GpuCache(log);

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
        projection = Projection(frame);
        view = Matrix4x4.CreateScale(1, 1, -1) * Matrix4x4.Transpose(frame.View);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        frameNumber++;

        // Opaque surfaces need no blending: reading back the picture under every pixel is wasted work.
        Rlgl.DisableColorBlend();
        boundShader = null;
        boundTexture = 0;
        Rlgl.ActiveTextureSlot(0);
        foreach (var item in frame.Opaque) DrawItem(frame, item, item.Material.Mode == RenderMode.Unlit, true);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        foreach (var item in frame.Transparent) DrawItem(frame, item, false, false);
        Unbind();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        if (particles.Draw(frame) > 0) DrawCalls++;
        Rlgl.SetCullFace(CullFront);
        Rlgl.DisableDepthTest();
        Rlgl.ActiveTextureSlot(0);
        foreach (var item in frame.XRay) DrawItem(frame, item, true, false);
        Unbind();
        DrawCalls += DebugLinesDrawer.Draw(frame);

        Rlgl.SetCullFace(CullBack);
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    /// <summary>
    /// One mesh, sent the lean way: Raylib's mesh call binds the program, every picture slot and the
    /// vertex array and unbinds them all again for each draw, and software GL then works its whole
    /// state out afresh. Here a draw binds only what differs from the one before and sends the same
    /// matrices Raylib's call would.
    /// </summary>
    private void DrawItem(RenderFrame frame, in DrawItem item, bool unlit, bool opaque)
    {
        if (!cache.TryGet(item.Mesh, out var gpu)) return;
        var picture = item.Material.MainTexture;
        var shader = shaders.For(frame, item, unlit, opaque);
        if (shader != boundShader)
        {
            Rlgl.EnableShader(shader.Shader.Id);
            boundShader = shader;
        }
        shader.SetFrame(frame, frameNumber);
        shader.SetItem(frame, item, frameNumber);
        // Plain-coloured surfaces' shader reads no picture: whatever is bound may stay, and a textured
        // neighbour on either side need not bind its own again. Changing the picture is the dearest
        // state change software GL makes between draws.
        if (picture != null && PictureId(picture) is var texture && texture != boundTexture)
        {
            Rlgl.EnableTexture(texture);
            boundTexture = texture;
        }
        var model = Matrix4x4.Transpose(item.Transform);
        shader.SetMatrices(model, RaylibMatrix.Multiply(RaylibMatrix.Multiply(model, view), projection));
        Rlgl.EnableVertexArray(gpu.VaoId);
        Rlgl.DrawVertexArrayElements(0, gpu.TriangleCount * 3, null);
        DrawCalls++;
        Triangles += item.Mesh.TriangleCount;
    }

    /// <summary>The picture's GPU copy; one sent just now has unbound whatever picture was bound.</summary>
    private uint PictureId(TextureData picture)
    {
        var uploads = cache.TextureUploads;
        var id = cache.Get(picture).Id;
        if (cache.TextureUploads != uploads) boundTexture = 0;
        return id;
    }

    /// <summary>Leaves GL as Raylib's own drawing expects it: no vertex array, picture or program of ours bound.</summary>
    private void Unbind()
    {
        if (boundShader == null && boundTexture == 0) return;
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        boundShader = null;
        boundTexture = 0;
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
    }
}
