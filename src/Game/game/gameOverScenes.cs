using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>A keeper that outlives the house; its figure is not read. Only the first one made is kept.</summary>
public sealed class gameOverScenes : Behaviour
{
    public float GameOverScenes;

    protected override void Awake() => SceneSurvivor.KeepOne(this);
}
