using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Audio;

/// <summary>
/// The mixer: keeps every voice and its clock (unscaled time, so sound goes on at time scale 0,
/// unless the listener is paused), works out each voice's volume and pan from the listener, and
/// tells the output what changed once a frame. Its master volume and pause outlive scene loads.
/// </summary>
public sealed class AudioSystem : WorldSystem
{
    private readonly List<AudioVoice> voices = new();
    private readonly Stack<AudioVoice> spareVoices = new();
    private readonly List<AudioListener> listeners = new();
    private IAudioOutput output = new NullAudioOutput();
    private float volume = 1f;
    private int nextVoiceId = 1;

    /// <summary>Sounds go out after everything else in the frame has moved.</summary>
    public override int Order => 1000;

    /// <summary>The output; replacing it moves the sounding voices to the new one (from their start).</summary>
    public IAudioOutput Output
    {
        get => output;
        set
        {
            foreach (var voice in voices)
            {
                if (voice.Started) output.StopVoice(voice.Id);
                voice.Started = false;
            }
            output = value;
        }
    }

    /// <summary>The listener's master volume, 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }

    /// <summary>The listener's pause: every voice holds where it is, and still counts as playing.</summary>
    public bool Paused { get; set; }

    public int VoiceCount => voices.Count;

    /// <summary>The listener 3D sounds are heard from: the first one shown, or none.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[0] : null;

    internal void AddListener(AudioListener listener)
    {
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    /// <summary>A sound begins: its source and clip (the game's captions listen here).</summary>
    public event Action<AudioSource, AudioClip>? SoundStarted;

    internal AudioVoice StartVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var voice = (spareVoices.TryPop(out var spare) ? spare : new AudioVoice()).Begin(nextVoiceId++, source, clip, oneShot, volumeScale);
        voices.Add(voice);
        SoundStarted?.Invoke(source, clip);
        return voice;
    }

    internal void StopVoice(AudioVoice voice)
    {
        if (voice.Ended) return;
        voice.Ended = true;
        voices.Remove(voice);
        if (voice.Started) output.StopVoice(voice.Id);
        voice.Source.VoiceEnded(voice);
        // Nothing holds an ended voice any more: its source and the mixer have both let it go.
        voice.Release();
        spareVoices.Push(voice);
    }

    /// <summary>Phase 1: the clocks move on, so every reader this frame sees which sounds have ended.</summary>
    protected internal override void InputPhase()
    {
        if (Paused) return;
        var dt = World.Time.UnscaledDeltaTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Paused) continue;
            voice.Position += dt * Math.Max(0f, voice.Source.Pitch);
            var length = voice.Clip.Length;
            if (voice.Position < length) continue;
            if (voice.Loop && length > 0)
            {
                voice.Position %= length;
                continue;
            }
            var source = voice.Source;
            StopVoice(voice);
            if (source.Temporary && EngineObject.Alive(source.GameObject)) World.Destroy(source.GameObject);
        }
    }

    /// <summary>After the frame's destroys and scene load: tell the output what starts, stops and changes.</summary>
    protected internal override void EndOfFrame()
    {
        var listener = Listener;
        foreach (var voice in voices)
        {
            var mix = MixOf(voice, listener);
            var paused = Paused || voice.Paused;
            if (!voice.Started)
            {
                output.StartVoice(voice.Id, voice.Clip, voice.Loop, mix);
                voice.Started = true;
                voice.SentMix = mix;
                voice.SentPaused = false;
            }
            else if (mix != voice.SentMix)
            {
                output.SetMix(voice.Id, mix);
                voice.SentMix = mix;
            }
            if (paused != voice.SentPaused)
            {
                output.SetPaused(voice.Id, paused);
                voice.SentPaused = paused;
            }
        }
        output.Update();
    }

    private VoiceMix MixOf(AudioVoice voice, AudioListener? listener)
    {
        var source = voice.Source;
        var gain = source.Volume * voice.VolumeScale * volume;
        var pan = 0f;
        var blend = Maths.Clamp01(source.SpatialBlend);
        if (blend > 0 && listener != null && EngineObject.Alive(source.GameObject))
        {
            var offset = source.Transform.Position - listener.Transform.Position;
            gain *= Maths.Lerp(1f, Attenuation(offset.Length(), source.MinDistance, source.MaxDistance), blend);
            pan = blend * Math.Clamp(Vector3.Dot(Maths.Normalize(offset), listener.Transform.Right), -1f, 1f);
        }
        return new VoiceMix(Maths.Clamp01(gain), pan, Math.Max(0f, source.Pitch));
    }

    /// <summary>Full volume up to the near distance, falling as near/distance, silent beyond the far distance.</summary>
    public static float Attenuation(float distance, float minDistance, float maxDistance)
    {
        if (distance >= maxDistance) return 0f;
        if (distance <= minDistance || distance <= 0) return 1f;
        return minDistance / distance;
    }
}
