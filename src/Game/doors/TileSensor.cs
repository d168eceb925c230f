using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>A sensor beside a tile, one cell off one of its sides: a tile or the board's edge there marks that side taken.</summary>
public abstract class TileSensor : Behaviour
{
    /// <summary>The flag of its tile that this sensor keeps.</summary>
    protected abstract ref bool Free(plattaflyttas tile);

    protected abstract GameObject? Tile { get; }

    protected override void OnTriggerEnter(Collider other) => Mark(other, false);

    protected override void OnTriggerExit(Collider other) => Mark(other, true);

    private void Mark(Collider other, bool free)
    {
        if (other.GameObject.Tag == "platta" && Tile?.GetComponent<plattaflyttas>() is { } tile) Free(tile) = free;
    }
}
