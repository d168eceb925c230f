using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Menu;

/// <summary>Arriving in the menu brings the listener back to full volume and out of its pause.</summary>
public sealed class LoadVideos : Behaviour
{
    protected override void Start()
    {
        var audio = World.GetSystem<AudioSystem>();
        audio.Volume = 1f;
        audio.Paused = false;
    }
}
