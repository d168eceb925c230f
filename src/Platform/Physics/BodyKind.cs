/*
 * Tells static, kinematic and dynamic physics bodies apart.
 */
namespace FiveDays.Platform.Physics;

internal enum BodyKind { Static, Kinematic, Dynamic }
