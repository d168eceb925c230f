using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>The cellar's light colours: bare bulbs gone bluish-grey, and the odd warm candle.</summary>
internal static class CellarLamps
{
    public static readonly Color Cool = new(0.72f, 0.8f, 0.95f);
    public static readonly Color Candle = new(1f, 0.72f, 0.45f);
}
