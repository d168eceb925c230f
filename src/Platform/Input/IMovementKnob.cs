namespace FiveDays.Platform.Input;

/// <summary>
/// Marks the behaviour on the on-screen movement knob (the game's drag knob). The movement keys,
/// the gamepad's left stick and the script's <c>move</c> command drag the first shown object that
/// carries it, starting from the centre of its rectangle, as a thumb would.
/// </summary>
public interface IMovementKnob
{
}
