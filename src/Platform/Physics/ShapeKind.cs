/*
 * Selects the formulas ShapeGeometry applies to a primitive.
 */
namespace FiveDays.Platform.Physics;

/// <summary>
/// ShapeGeometry's Extents and Contains handle any further kind as Capsule.
/// </summary>
internal enum ShapeKind { Box, Sphere, Capsule }
