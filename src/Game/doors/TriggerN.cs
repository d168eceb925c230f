using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The sensor down of a tile.</summary>
public sealed class TriggerN : TileSensor
{
    public GameObject? plattaN;

    protected override GameObject? Tile => plattaN;

    protected override ref bool Free(plattaflyttas tile) => ref tile.Ner;
}
