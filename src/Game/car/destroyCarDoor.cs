using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>The car's broken door: once the player has knocked it off it lies for twenty seconds and is cleared away.</summary>
public sealed class destroyCarDoor : Behaviour
{
    public float brokenCardoorTimer = 20f;

    /// <summary>The door has fallen off.</summary>
    public bool destroyBrokenCardorr;

    protected override void Update()
    {
        if (!destroyBrokenCardorr) return;
        brokenCardoorTimer -= Time.DeltaTime;
        if (brokenCardoorTimer <= 0) Destroy(GameObject);
    }
}
