using FiveDays.Platform.Objects;

namespace FiveDays.Desktop.Rendering;

/// <summary>Turns its object steadily, so the draw benchmark always has moving objects to draw one by one.</summary>
internal sealed class Spinner : Behaviour
{
    protected internal override void Update() => Transform.Rotate(0, 90f * Time.DeltaTime, 0);
}
