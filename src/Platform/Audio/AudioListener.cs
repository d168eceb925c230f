using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Audio;

/// <summary>
/// The ears of the scene, on the player's eye: 3D sounds fade and pan from here. Its volume and
/// pause belong to the audio system, so they hold for every listener and across scene loads.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>The master volume, 0..1.</summary>
    public float Volume
    {
        get => World.GetSystem<AudioSystem>().Volume;
        set => World.GetSystem<AudioSystem>().Volume = value;
    }

    /// <summary>Holds every sound where it is (the game's "stop all sound").</summary>
    public bool Pause
    {
        get => World.GetSystem<AudioSystem>().Paused;
        set => World.GetSystem<AudioSystem>().Paused = value;
    }

    protected internal override void OnEnable() => World.GetSystem<AudioSystem>().AddListener(this);

    protected internal override void OnDisable() => World.FindSystem<AudioSystem>()?.RemoveListener(this);
}
