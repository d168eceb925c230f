using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>Holds and resumes every sound of the game at once.</summary>
public sealed class StopAllSound : Behaviour
{
    public void stopSounds() => World.GetSystem<AudioSystem>().Paused = true;
    public void startSounds() => World.GetSystem<AudioSystem>().Paused = false;
}
