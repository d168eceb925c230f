namespace FiveDays.Game.Enemy;

/// <summary>The sauna's lever and bar as the open button sets them for her.</summary>
public sealed partial class EnemyAIVorna
{
    /// <summary>The sauna's steam is on.</summary>
    public bool bastuswitchOn;

    /// <summary>The bar is down across the sauna door.</summary>
    public bool bastuBomNere;

    /// <summary>Seconds she has been safe from the steam since the bar went up.</summary>
    public float bastuSafeTimer;
}
