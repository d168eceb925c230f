namespace FiveDays.Platform.Rendering;

/// <summary>
/// The three graphics levels of the options menu, applied from the next frame on:
/// 0 "Fast": each object lit by its 2 strongest lamps, the 3D view drawn at half resolution.
/// 1 "Balanced": 4 lamps per object, the 3D view drawn at 80% of the window's width and height and
///   stretched smoothly to it (two thirds of the pixels to light; the overlays stay sharp).
/// 2 "Best": 8 lamps per object, full resolution, edges smoothed by an anti-aliasing pass.
/// Gameplay never depends on the level (particles and their collisions are the same at every level).
/// </summary>
public sealed class QualitySettings
{
    public static readonly string[] Names = ["Fast", "Balanced", "Best"];

    private int level = 1;

    public int Level
    {
        get => level;
        set => level = Math.Clamp(value, 0, Names.Length - 1);
    }

    public void SetQualityLevel(int value) => Level = value;

    public string Name => Names[level];

    public int MaxLightsPerObject => level switch { 0 => 2, 1 => 4, _ => 8 };

    /// <summary>The share of the window's resolution the 3D view is drawn at.</summary>
    public float RenderScale => level switch { 0 => 0.5f, 1 => 0.8f, _ => 1f };

    public bool Antialiasing => level >= 2;

    public static QualitySettings Of(Loop.World world) => world.GetSystem<RenderSystem>().Quality;
}
