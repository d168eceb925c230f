using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>A caption shown for five seconds each time its flag is set.</summary>
public sealed class VornaGoneText : Behaviour
{
    public const float ShowSeconds = 5f;

    public bool textOnOff;
    public Graphic? text;
    public float timer;

    protected override void Update()
    {
        if (!textOnOff) return;
        if (text != null) text.Enabled = true;
        timer += Time.DeltaTime;
        if (timer <= ShowSeconds) return;
        textOnOff = false;
        timer = 0;
        if (text != null) text.Enabled = false;
    }
}
