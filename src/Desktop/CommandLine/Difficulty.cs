namespace FiveDays.Desktop.CommandLine;

/// <summary>The game's difficulty levels, valued as "DiffData" stores them.</summary>
public enum Difficulty
{
    Normal = 0,
    Easy = 1,
    Hard = 2,
    Extreme = 3,
    Practise = 4,
}
