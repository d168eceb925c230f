using FiveDays.Platform.Audio;

namespace FiveDays.Game.Doors;

/// <summary>A drawer of the second kind (bedroom 2, study, nursery, storage): keeps its collider while it slides.</summary>
public sealed class OpenCloseLoda2 : FurnitureDoor
{
    public AudioClip? LodaUt;
    public AudioClip? LodaIn;

    protected override string OpenClip => "Loda2Open";
    protected override string CloseClip => "Loda2Close";
    protected override string ClosedTag => "loda2Closed";
    protected override string OpenTag => "loda2Open";
    protected override bool LeafSwings => false;
    protected override AudioClip? OpenSound => LodaUt;
    protected override AudioClip? CloseSound => LodaIn;
}
