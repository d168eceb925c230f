namespace FiveDays.Platform.UI;

/// <summary>One thing the immediate-mode pass asked to draw; the rectangle has a top-left origin.</summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, ScreenRect Rect, string Text, GuiStyle Style);
