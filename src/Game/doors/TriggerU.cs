using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The sensor up of a tile.</summary>
public sealed class TriggerU : TileSensor
{
    public GameObject? plattaU;

    protected override GameObject? Tile => plattaU;

    protected override ref bool Free(plattaflyttas tile) => ref tile.Upp;
}
