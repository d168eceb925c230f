using FiveDays.Platform.Audio;

namespace FiveDays.Game.Doors;

/// <summary>A drawer of the first kind (bedroom 1 dresser, kitchen): keeps its collider while it slides, so what lies in it rides along.</summary>
public sealed class OpenCloseLoda1 : FurnitureDoor
{
    public AudioClip? LodaUt;
    public AudioClip? LodaIn;

    protected override string OpenClip => "Loda1Open";
    protected override string CloseClip => "Loda1Close";
    protected override string ClosedTag => "loda1Closed";
    protected override string OpenTag => "loda1Open";
    protected override bool LeafSwings => false;
    protected override AudioClip? OpenSound => LodaUt;
    protected override AudioClip? CloseSound => LodaIn;
}
