using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>A temporary object that removes itself 5 seconds after it is made.</summary>
public sealed class destroyTempNav : Behaviour
{
    protected override void Start() => Destroy(GameObject, 5f);
}
