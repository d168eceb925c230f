using System.Numerics;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>
/// A tile of the sliding-tile board. Its sensors keep one flag per side, set while the cell there is
/// free; a tap slides it one cell into the first free side, looking up, right, down, then left.
/// </summary>
public sealed class plattaflyttas : Behaviour
{
    /// <summary>The board's cell size: one move.</summary>
    public const float Step = 0.5f;

    public bool Upp = true;
    public bool H = true;
    public bool Ner = true;
    public bool V = true;
    public AudioClip? flyttaPlatta;

    public void MovePlatta()
    {
        // The board hangs on a wall: up and down run along its local y, right and left along its local x.
        Vector3? step = Upp ? new Vector3(0, Step, 0) : H ? new Vector3(Step, 0, 0) : Ner ? new Vector3(0, -Step, 0) : V ? new Vector3(-Step, 0, 0) : null;
        if (step is not { } move) return;
        Transform.LocalPosition += move;
        if (flyttaPlatta != null) AudioSource.PlayClipAtPoint(World, flyttaPlatta, Transform.Position);
    }
}
