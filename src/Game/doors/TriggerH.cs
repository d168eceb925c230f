using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The sensor right of a tile.</summary>
public sealed class TriggerH : TileSensor
{
    public GameObject? plattaH;

    protected override GameObject? Tile => plattaH;

    protected override ref bool Free(plattaflyttas tile) => ref tile.H;
}
