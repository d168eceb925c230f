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
        // No audio system yet means nothing was ever silenced (and none may be added while scenes load).
        if (World.FindSystem<AudioSystem>() is not { } audio) return;
        audio.Volume = 1f;
        audio.Paused = false;
    }
}
