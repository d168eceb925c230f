using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;

namespace FiveDays.Game.Publisher;

/// <summary>
/// Back at the first scene (the splash), nothing of a game left paused or silenced lingers: time
/// runs, the master volume is full and every sound plays on.
/// </summary>
public sealed class PlayVideoAds : WorldSystem
{
    protected override void SceneLoaded(string name)
    {
        if (World.Scenes.IndexOf(name) != 0) return;
        World.Time.TimeScale = 1f;
        var audio = World.GetSystem<AudioSystem>();
        audio.Volume = 1f;
        audio.Paused = false;
    }
}
