using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// The walking knob in the lower left. A drag reports the pointer's offset from where the knob
/// rested (<see cref="Pos"/>, unclamped pixels) while the knob itself follows the thumb only 30
/// pixels. Hiding the knob lets go of the drag, so a player whose controls are taken stops walking.
/// </summary>
public sealed class GameTouch : Behaviour, IMovementKnob, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float KnobReach = 30f;

    public Vector2 startPos;
    public Vector2 Pos;

    private RectTransform Rect => RectTransform.Of(GameObject);

    public void OnBeginDrag(PointerEventData data)
    {
        Log.Debug("1111111");
        startPos = Rect.Position;
    }

    public void OnDrag(PointerEventData data)
    {
        Pos = data.Position - startPos;
        var shown = Pos.Length() > KnobReach ? Vector2.Normalize(Pos) * KnobReach : Pos;
        Rect.Position = startPos + shown;
    }

    public void OnEndDrag(PointerEventData data) => LetGo();

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (Pos == Vector2.Zero) return;
        Pos = Vector2.Zero;
        Rect.Position = startPos;
    }
}
