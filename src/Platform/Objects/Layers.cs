namespace FiveDays.Platform.Objects;

/// <summary>Layer numbers with a fixed meaning, and the masks built from them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Objects on this layer are never seen by rays unless a mask names it.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>Hidden from the player's pick-up, open and trap-release rays (mask value 256).</summary>
    public const int HiddenFromInteraction = 8;

    /// <summary>Hidden from Vorna's sight line (mask value 1024).</summary>
    public const int HiddenFromSight = 10;

    public const int AllLayers = ~0;

    /// <summary>The mask casts use when the caller gives none: every layer but the ignore-ray layer.</summary>
    public const int DefaultRaycastMask = ~(1 << IgnoreRaycast);

    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
