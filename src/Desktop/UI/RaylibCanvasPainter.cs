using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.UI;
using Raylib_cs;
using PColor = FiveDays.Platform.Rendering.Color;
using RColor = Raylib_cs.Color;
using Image = FiveDays.Platform.UI.Image;

namespace FiveDays.Desktop.UI;

/// <summary>
/// Draws every shown canvas (images with their fill, texts) bottom first, then the immediate-mode
/// elements of the last GUI pass. The canvas works bottom-left; Raylib draws top-left, so every
/// rectangle is flipped here.
/// </summary>
public sealed class RaylibCanvasPainter : IDisposable
{
    private const int Quads = 0x0007;

    private readonly List<Graphic> drawList = new();
    private readonly UiFonts fonts;
    private readonly UiTextures textures = new();
    private readonly TextCache texts = new();
    private readonly List<Vector2> shape = new();

    public RaylibCanvasPainter(Log log) => fonts = new UiFonts(log);

    /// <summary>Loads the Latin font (the one every text needs) now; needs the window.</summary>
    public void LoadFonts() => fonts.For("");

    public void Paint(World world)
    {
        if (world.FindSystem<UISystem>() is not { } ui) return;
        var height = ui.Input.ScreenSize.Y;
        // The canvases, the immediate-mode pass, then what lies over both (an open drop-down list).
        PaintLayer(ui, height, overGui: false);
        for (var i = 0; i < ui.Gui.LastPass.Count; i++) DrawGui(ui.Gui.LastPass[i]);
        PaintLayer(ui, height, overGui: true);
        if (ui.Focus.FocusRect is { } focus) DrawFocus(focus.FlipY(height));
    }

    private void PaintLayer(UISystem ui, float height, bool overGui)
    {
        ui.CollectDrawList(drawList, overGui);
        foreach (var g in drawList)
        {
            var rect = g.RectTransform.ScreenRect;
            if (g is Image image) DrawImage(image, rect, height);
            else if (g is Text text) DrawText(text.Value, rect.FlipY(height), text.FontSize * g.RectTransform.ScaleFactor, text.Alignment, text.Wrap, g.PaintColor);
        }
        drawList.Clear();
    }

    /// <summary>The keyboard's focus: a pale frame just outside the control.</summary>
    private static void DrawFocus(ScreenRect rect)
    {
        const float gap = 4f, thickness = 3f;
        var frame = new Rectangle(rect.X - gap, rect.Y - gap, rect.Width + 2 * gap, rect.Height + 2 * gap);
        Raylib.DrawRectangleLinesEx(frame, thickness, new Color(240, 226, 190, 235));
    }

    private void DrawImage(Image image, ScreenRect rect, float height)
    {
        image.FillShape(rect, shape);
        if (shape.Count < 3) return;
        var color = ToRaylib(image.PaintColor);
        if (color.A == 0) return;
        // A plain colour draws with the 1x1 white texture, so any texture coordinate reads white.
        // Raylib batches textured drawing as quads only (a new mode drops the texture), so every
        // triangle goes out as a quad with its last corner doubled, as Raylib's own triangles do.
        var texture = image.Sprite is { } sprite ? textures.Get(sprite).Id : Rlgl.GetTextureIdDefault();
        Rlgl.Begin(Quads);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < shape.Count; i++)
        {
            var (a, b, c) = (shape[0], shape[i], shape[i + 1]);
            // Raylib culls triangles not wound counter-clockwise on screen. Counter-clockwise in the
            // canvas's bottom-left coordinates stays counter-clockwise as seen once y is flipped.
            var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (cross < 0) (b, c) = (c, b);
            Vertex(a, rect, height);
            Vertex(b, rect, height);
            Vertex(c, rect, height);
            Vertex(c, rect, height);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, ScreenRect rect, float height)
    {
        Rlgl.TexCoord2f((p.X - rect.X) / rect.Width, 1f - (p.Y - rect.Y) / rect.Height);
        Rlgl.Vertex2f(p.X, height - p.Y);
    }

    private void DrawText(string value, ScreenRect topLeft, float size, TextAnchor alignment, bool wrap, PColor color)
    {
        if (value.Length == 0 || size <= 0 || color.A <= 0) return;
        var font = fonts.For(value);
        var spacing = size / 24f;
        var lines = texts.Lines(font, value, topLeft.Width, wrap, size, spacing);
        var lineHeight = size * 1.15f;
        var block = lineHeight * lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            var at = TextLayout.Place(topLeft, alignment, lines[i].Width, block, i, lineHeight);
            TextCache.Draw(font, lines[i], at, size, spacing, ToRaylib(color));
        }
    }

    private void DrawGui(GuiCommand command)
    {
        var r = command.Rect;
        if (command.Kind != GuiCommandKind.Label && command.Style.Background.A > 0)
            Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ToRaylib(command.Style.Background));
        if (command.Text.Length > 0)
            DrawText(command.Text, r, command.Style.FontSize, command.Style.Alignment, true, command.Style.TextColor);
    }

    internal static RColor ToRaylib(PColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Draws a text in the game's fonts; the key list and the console use it.</summary>
    internal void DrawOverlayText(string value, float x, float y, float size, PColor color) =>
        DrawText(value, new ScreenRect(x, y, 4000, size * 2), size, TextAnchor.UpperLeft, false, color);

    public void Dispose()
    {
        fonts.Dispose();
        textures.Dispose();
    }
}
