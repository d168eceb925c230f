namespace FiveDays.Game.Scenes.House;

/// <summary>Heights of the upper floor and the attic, shared by the rooms built on them.</summary>
internal static class UpperStoreys
{
    /// <summary>Top of the upper-floor slab.</summary>
    public const float Upper = 4.1f;

    /// <summary>Underside of the upper-floor slab: upper walls start here so no seam shows over the hall.</summary>
    public const float UpperSlabUnderside = 3.8f;

    /// <summary>Upper rooms are as tall as the ground floor's.</summary>
    public const float UpperWallHeight = 3.8f;

    /// <summary>Top of the attic floor (its underside is the upper rooms' ceiling at 7.9).</summary>
    public const float Attic = 8.2f;

    /// <summary>The attic's low walls under the eaves, at z 0 and z 16.</summary>
    public const float KneeWall = 2.1f;

    /// <summary>The roof climbs from the knee walls to the ridge along z 8, 4.5 m over the attic floor.</summary>
    public const float RoofRisePerMetre = (4.5f - KneeWall) / 8f;

    /// <summary>Clear height over the attic floor at a given z.</summary>
    public static float AtticClear(float z) => KneeWall + RoofRisePerMetre * MathF.Min(z, 16f - z);
}
