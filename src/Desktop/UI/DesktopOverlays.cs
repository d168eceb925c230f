using FiveDays.Desktop.Input;
using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using Raylib_cs;
using PColor = FiveDays.Platform.Rendering.Color;

namespace FiveDays.Desktop.UI;

/// <summary>
/// What the desktop shows over the game: the key list (F1) and the developer console (`), a line
/// of input that runs script commands live and shows what they printed.
/// </summary>
public sealed class DesktopOverlays
{
    private const float Size = 18;

    private readonly RaylibCanvasPainter painter;
    private readonly RaylibInputSource source;
    private readonly ConsoleLine console;

    public DesktopOverlays(RaylibCanvasPainter painter, RaylibInputSource source, ScriptRunner scripts)
    {
        this.painter = painter;
        this.source = source;
        console = new ConsoleLine(scripts.Execute);
    }

    public bool KeyListShown { get; private set; }
    public bool ConsoleOpen => console.IsOpen;

    public void Paint(World world)
    {
        var input = InputSystem.Of(world);
        if (input.ActionDown(KeyBindings.Console)) ToggleConsole();
        else if (ConsoleOpen && Raylib.IsKeyPressed(KeyboardKey.Escape)) CloseConsoleWithEscape();
        else if (!ConsoleOpen && input.ActionDown(KeyBindings.KeyList)) KeyListShown = !KeyListShown;
        if (ConsoleOpen) Type();
        if (KeyListShown) DrawKeyList(input.Bindings, input.ScreenSize);
        if (ConsoleOpen) DrawConsole(input.ScreenSize.X);
    }

    private void ToggleConsole()
    {
        console.Toggle();
        source.TypingInConsole = ConsoleOpen;
        // The console key's own character arrives with the key; drop it.
        DrainTyped();
    }

    /// <summary>Escape closes the console only: the game must not see it as the options key.</summary>
    private void CloseConsoleWithEscape()
    {
        console.Close();
        source.TypingInConsole = false;
        source.IgnoreUntilReleased("Escape");
        DrainTyped();
    }

    private static void DrainTyped()
    {
        while (Raylib.GetCharPressed() != 0) { }
    }

    private void Type()
    {
        console.Type(Typed());
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) console.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter)) console.Enter();
    }

    private static IEnumerable<int> Typed()
    {
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) yield return c;
    }
    private void DrawKeyList(KeyBindings bindings, System.Numerics.Vector2 screen)
    {
        var rows = bindings.All;
        var layout = KeyListLayout.For(rows.Count, screen.X, screen.Y);
        var p = layout.Panel;
        Raylib.DrawRectangle((int)p.X, (int)p.Y, (int)p.Width, (int)p.Height, new Color(0, 0, 0, 200));
        painter.DrawOverlayText("Keys (F1 closes)", layout.Title.X, layout.Title.Y, layout.TextSize, PColor.Yellow);
        for (var i = 0; i < rows.Count; i++)
        {
            var cell = layout.Rows[i];
            painter.DrawOverlayText(string.Join(" ", rows[i].Keys.Select(KeyLabels.Of)), cell.X, cell.Y, layout.TextSize, PColor.White);
            painter.DrawOverlayText(rows[i].Description, cell.X + layout.KeyWidth, cell.Y, layout.TextSize, PColor.White);
        }
    }

    private void DrawConsole(float width)
    {
        var height = (int)((ConsoleLine.KeptLines + 2) * Size * 1.3f);
        Raylib.DrawRectangle(0, 0, (int)width, height, new Color(0, 0, 0, 210));
        var output = console.Output;
        for (var i = 0; i < output.Count; i++) painter.DrawOverlayText(output[i], 10, 8 + i * Size * 1.3f, Size, new PColor(0.8f, 0.8f, 0.8f));
        var blink = (int)(Raylib.GetTime() * 2) % 2 == 0 ? "_" : "";
        painter.DrawOverlayText("` " + console.Line + blink, 10, height - Size * 1.5f, Size, PColor.Yellow);
    }
}
