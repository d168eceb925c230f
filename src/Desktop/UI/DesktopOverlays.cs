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
    private KeyBindings? labelledBindings;
    private string[] keyLabels = [];
    private string? promptLine;
    private string promptWithCursor = "", promptWithoutCursor = "";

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
        // One character at a time: an open console must not make garbage every frame.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) console.Type(c);
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) console.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter)) console.Enter();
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
            painter.DrawOverlayText(KeyLabelsOf(bindings, i), cell.X, cell.Y, layout.TextSize, PColor.White);
            painter.DrawOverlayText(rows[i].Description, cell.X + layout.KeyWidth, cell.Y, layout.TextSize, PColor.White);
        }
    }

    /// <summary>The keys of a row as the list shows them, worked out once per set of bindings rather than every frame.</summary>
    private string KeyLabelsOf(KeyBindings bindings, int row)
    {
        if (!ReferenceEquals(bindings, labelledBindings))
        {
            labelledBindings = bindings;
            keyLabels = bindings.All.Select(b => string.Join(" ", b.Keys.Select(KeyLabels.Of))).ToArray();
        }
        return keyLabels[row];
    }

    private void DrawConsole(float width)
    {
        var height = (int)((ConsoleLine.KeptLines + 2) * Size * 1.3f);
        Raylib.DrawRectangle(0, 0, (int)width, height, new Color(0, 0, 0, 210));
        var output = console.Output;
        for (var i = 0; i < output.Count; i++) painter.DrawOverlayText(output[i], 10, 8 + i * Size * 1.3f, Size, new PColor(0.8f, 0.8f, 0.8f));
        var cursorShown = (int)(Raylib.GetTime() * 2) % 2 == 0;
        painter.DrawOverlayText(Prompt(cursorShown), 10, height - Size * 1.5f, Size, PColor.Yellow);
    }

    /// <summary>The input line as drawn, with or without its blinking cursor; made again only when the line changes.</summary>
    private string Prompt(bool cursorShown)
    {
        if (!ReferenceEquals(console.Line, promptLine))
        {
            promptLine = console.Line;
            promptWithCursor = "` " + promptLine + "_";
            promptWithoutCursor = "` " + promptLine;
        }
        return cursorShown ? promptWithCursor : promptWithoutCursor;
    }
}
