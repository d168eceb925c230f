using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The ground floor's fixed numbers: its walls' height, the two staircases it builds (the main
/// stairs along the hall's east wall and the cellar stairs along the utility hall's east wall) and
/// the light its rooms share.
/// </summary>
internal static class GroundPlan
{
    /// <summary>Ground-floor walls stand from the floor to the upper slab's underside.</summary>
    public const float WallHeight = 3.8f;

    public const float HalfWall = Kit.Shell.WallThickness / 2;

    /// <summary>The main stairs: x 10.2-12, foot at z 15.5 on the hall floor, top at z 9 on the upper floor.</summary>
    public const float StairX0 = 10.2f, StairX1 = 12f, StairFootZ = 15.5f, StairTopZ = 9f, StairTopY = 4.1f;

    /// <summary>The cellar stairs: x 22.2-24, top at z 15 on the utility-hall floor, foot at z 8.5 on the cellar floor.</summary>
    public const float CellarX0 = 22.2f, CellarX1 = 24f, CellarTopZ = 15f, CellarFootZ = 8.5f, CellarFootY = -4.1f;

    /// <summary>The old bulbs' warm light.</summary>
    public static readonly Color WarmLight = new(1f, 0.78f, 0.52f);

    /// <summary>Height of the main stairs' walking surface over the hall floor at z.</summary>
    public static float MainStairHeight(float z) => StairTopY * (StairFootZ - z) / (StairFootZ - StairTopZ);
}
