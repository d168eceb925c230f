using FiveDays.Game.Doors;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// The sauna as a trap for her: shut in with the steam on she is overcome in 15 seconds; with the
/// steam off the barred door gives way after 20 seconds and she breaks out 30 seconds later.
/// </summary>
public sealed partial class EnemyAIVorna
{
    public const float BastuSeconds = 15f, BastuDoorSeconds = 20f, BastuBreakOutSeconds = 30f;

    /// <summary>The sauna's steam is on.</summary>
    public bool bastuswitchOn;

    /// <summary>The bar is down across the sauna door.</summary>
    public bool bastuBomNere;

    /// <summary>The barred door has given way; she breaks it open once this count reaches 30 seconds.</summary>
    public bool StartbastuSafeTimer;
    public float bastuSafeTimer;

    public GameObject? bastuDoor;
    public NavMeshObstacle? bastuDoorCarv;

    private void Sauna(float dt)
    {
        if (bastuBomNere && !freeze)
        {
            if (bastuswitchOn) Steam(dt);
            else BarredInTheCold(dt);
        }
        else if (!bastuswitchOn && !bastuBomNere) bastuDoorTimer = BastuDoorSeconds;
    }

    private void Steam(float dt)
    {
        bastuTimer -= dt;
        DoorGivesWay(dt);
        if (bastuTimer > 0) return;
        vornaInBastu = false;
        bastuKilled = true;
        StartRoutine(vornaHitByArrow());
    }

    private void BarredInTheCold(float dt)
    {
        if (DoorGivesWay(dt)) StartbastuSafeTimer = true;
        if (!StartbastuSafeTimer) return;
        bastuSafeTimer += dt;
        if (bastuSafeTimer < BastuBreakOutSeconds) return;
        StartbastuSafeTimer = false;
        DoorParts.Play(bastuDoor, "InnerdoorOpen");
    }

    /// <summary>Counts the barred door down; true the one step it gives way (a locked door she can rattle, no longer a wall to her path).</summary>
    private bool DoorGivesWay(float dt)
    {
        bastuDoorTimer -= dt;
        if (bastuDoorTimer > 0 || bastuTimeOff) return false;
        bastuTimeOff = true;
        if (bastuDoor != null) bastuDoor.Tag = "innerdoorLocked";
        DoorParts.Carve(bastuDoorCarv, false);
        return true;
    }
}
