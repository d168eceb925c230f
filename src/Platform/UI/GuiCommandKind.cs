namespace FiveDays.Platform.UI;

/// <summary>What an immediate-mode draw command paints.</summary>
public enum GuiCommandKind
{
    Box,
    Label,
    Button,
    SliderTrack,
    SliderThumb,
}
