using System.Numerics;

namespace FiveDays.Platform.Input;

/// <summary>
/// A finger an input source says is on the screen this frame (bottom-left origin). Sources only say
/// where fingers are; the input system works out phases, deltas and tap counts from frame to frame.
/// A canceled contact ends its touch without counting as a tap. A contact <paramref name="FromKeys"/>
/// is a key's stand-in finger, not a hand on the screen.
/// </summary>
public readonly record struct PointerContact(int FingerId, Vector2 Position, bool Canceled = false, bool FromKeys = false);
