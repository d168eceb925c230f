using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Menu;

/// <summary>Arriving in the menu undoes a pause and a silenced listener left by the game.</summary>
public sealed class backToMenu : Behaviour
{
    protected override void Start()
    {
        Time.TimeScale = 1f;
        World.GetSystem<AudioSystem>().Volume = 1f;
    }
}
