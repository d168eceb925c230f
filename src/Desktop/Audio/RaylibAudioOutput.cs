using FiveDays.Platform.Audio;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using Raylib_cs;

namespace FiveDays.Desktop.Audio;

/// <summary>
/// Sends the game's voices to Raylib's sound device. Each clip becomes one Sound, made the first
/// time it plays; each voice is an alias of it, so one-shots overlap. A looping voice is started
/// again when Raylib finishes it. Without a device the game runs silent: every call does nothing.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    private static bool deviceOpen;

    private readonly Dictionary<AudioClip, Sound> sounds = new();
    private readonly Dictionary<int, PlayingAlias> voices = new();

    // A value, not an object: starting a sound makes no garbage.
    private record struct PlayingAlias(Sound Sound, bool Loop, bool Paused);

    public RaylibAudioOutput(Log log)
    {
        if (!deviceOpen)
        {
            // Raylib's and ALSA's own lines about a missing device become the one line below.
            AlsaQuiet.While(() =>
            {
                Raylib.SetTraceLogLevel(TraceLogLevel.Error);
                Raylib.InitAudioDevice();
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            });
            deviceOpen = true;
        }
        IsAudible = Raylib.IsAudioDeviceReady();
        if (!IsAudible) log.Warning("no audio device: running silent");
    }

    /// <summary>Makes this the world's audio output; dispose it when the game closes.</summary>
    public void Install(World world) => world.GetSystem<AudioSystem>().Output = this;

    public bool IsAudible { get; }

    public void StartVoice(int voice, AudioClip clip, bool loop, VoiceMix mix)
    {
        if (!IsAudible || clip.Samples.Length == 0) return;
        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        voices[voice] = new PlayingAlias(alias, loop, false);
        Apply(alias, mix);
        Raylib.PlaySound(alias);
    }

    public void StopVoice(int voice)
    {
        if (!voices.Remove(voice, out var playing)) return;
        Raylib.StopSound(playing.Sound);
        Raylib.UnloadSoundAlias(playing.Sound);
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        if (voices.TryGetValue(voice, out var playing)) Apply(playing.Sound, mix);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var playing) || playing.Paused == paused) return;
        voices[voice] = playing with { Paused = paused };
        if (paused) Raylib.PauseSound(playing.Sound);
        else Raylib.ResumeSound(playing.Sound);
    }

    public void Update()
    {
        foreach (var playing in voices.Values)
        {
            if (playing.Loop && !playing.Paused && !Raylib.IsSoundPlaying(playing.Sound)) Raylib.PlaySound(playing.Sound);
        }
    }

    public void Dispose()
    {
        foreach (var playing in voices.Values)
        {
            Raylib.StopSound(playing.Sound);
            Raylib.UnloadSoundAlias(playing.Sound);
        }
        voices.Clear();
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        if (deviceOpen)
        {
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            deviceOpen = false;
        }
    }

    private static void Apply(Sound sound, VoiceMix mix)
    {
        Raylib.SetSoundVolume(sound, mix.Volume);
        // Raylib pans 0..1 with 0.5 in the middle.
        Raylib.SetSoundPan(sound, 0.5f + 0.5f * Math.Clamp(mix.Pan, -1f, 1f));
        Raylib.SetSoundPitch(sound, Math.Max(0.01f, mix.Pitch));
    }

    /// <summary>Copies the clip's float samples into memory Raylib owns, so UnloadWave can free it.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        var bytes = (uint)(clip.Samples.Length * sizeof(float));
        var data = Raylib.MemAlloc(bytes);
        fixed (float* samples = clip.Samples) Buffer.MemoryCopy(samples, data, bytes, bytes);
        var wave = new Wave
        {
            SampleCount = (uint)clip.Samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 32,
            Channels = 1,
            Data = data,
        };
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        sounds[clip] = sound;
        return sound;
    }
}
