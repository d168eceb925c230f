namespace FiveDays.Game.Content;

/// <summary>Basic oscillator shapes.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
