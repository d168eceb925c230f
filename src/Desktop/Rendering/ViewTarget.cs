using Raylib_cs;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// The off-screen picture the 3D view is drawn into when the quality level asks for it: at half size
/// for "Fast" and 80% for "Balanced" (then stretched to the window), or at full size for "Best" so the
/// edge-smoothing pass can run over it on the way to the window.
/// </summary>
internal sealed class ViewTarget : IDisposable
{
    private readonly Shader smooth;
    private readonly int texelLoc;
    private RenderTexture2D target;
    private bool loaded;

    public ViewTarget()
    {
        smooth = Raylib.LoadShaderFromMemory(null, ShaderSources.SmoothEdgesFragment);
        texelLoc = Raylib.GetShaderLocation(smooth, "texel");
    }

    public void Begin(int width, int height)
    {
        if (!loaded || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (loaded) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            loaded = true;
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>
    /// Ends drawing into the picture and puts it on the window, smoothing edges if asked. A plain
    /// stretch is a framebuffer blit with linear filtering: no blending and no shader over every pixel.
    /// </summary>
    public void End(int screenWidth, int screenHeight, bool smoothEdges)
    {
        Raylib.EndTextureMode();
        var tex = target.Texture;
        if (!smoothEdges && GlBlit.Available)
        {
            GlBlit.Stretch(target.Id, tex.Width, tex.Height, screenWidth, screenHeight);
            return;
        }
        if (smoothEdges)
        {
            Raylib.SetShaderValue(smooth, texelLoc, new System.Numerics.Vector2(1f / tex.Width, 1f / tex.Height), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(smooth);
        }
        // The picture is opaque: blending it over the window would only read back every pixel for nothing.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures come out upside down: read them with a negative height.
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(0, 0, screenWidth, screenHeight),
            System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (smoothEdges) Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (loaded) Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(smooth);
    }
}
