using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The sensor left of a tile.</summary>
public sealed class TriggerV : TileSensor
{
    public GameObject? plattaV;

    protected override GameObject? Tile => plattaV;

    protected override ref bool Free(plattaflyttas tile) => ref tile.V;
}
