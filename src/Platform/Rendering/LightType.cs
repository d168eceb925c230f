/*
 * Separates lamps that fade with distance from Directional ones, which LampPicker scores by
 * intensity alone.
 */
namespace FiveDays.Platform.Rendering;

public enum LightType
{
    Point,
    Spot,
    Directional,
}
