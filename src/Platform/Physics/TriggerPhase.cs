/*
 * Tells whether a trigger pair is newly found, still held or lost in a pass.
 */
namespace FiveDays.Platform.Physics;

internal enum TriggerPhase { Enter, Stay, Exit }
