using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>On the bats: each time they are shown they flap about for two seconds and are gone.</summary>
public sealed class destroyBats : Behaviour
{
    public const float ShownSeconds = 2f;

    public GameObject? bats;
    public float timer = ShownSeconds;

    protected override void Update()
    {
        if (bats == null || !bats.ActiveSelf) return;
        timer -= Time.DeltaTime;
        if (timer >= 0) return;
        timer = ShownSeconds;
        bats.SetActive(false);
    }
}
