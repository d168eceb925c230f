namespace FiveDays.Platform.UI;

/// <summary>Whether an image draws whole or only the part its fill amount says.</summary>
public enum ImageType
{
    Simple,
    Filled,
}
