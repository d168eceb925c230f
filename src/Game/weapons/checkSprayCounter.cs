using FiveDays.Platform.Objects;

namespace FiveDays.Game.Weapons;

/// <summary>What is left in the pepper spray: five sprays a game, never refilled; an empty can says so for three seconds.</summary>
public sealed class checkSprayCounter : Behaviour
{
    public const float TextSeconds = 3f;

    /// <summary>Sprays left.</summary>
    public float sprayCounter = 5f;
    public GameObject? sprayEmptyText;
    public bool textTimerOnOff;
    public float textTimer;

    public void checkingSpray()
    {
        textTimer = 0;
        sprayEmptyText?.SetActive(true);
        textTimerOnOff = true;
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= TextSeconds) return;
        (textTimerOnOff, textTimer) = (false, 0);
        sprayEmptyText?.SetActive(false);
    }
}
