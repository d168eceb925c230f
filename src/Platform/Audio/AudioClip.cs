namespace FiveDays.Platform.Audio;

/// <summary>
/// A sound in memory: mono 32-bit float PCM at a sample rate. Synthesised by code, either up front or,
/// for a clip handed out before it is made, the first time its samples are needed.
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? samples;
    private readonly Lazy<float[]>? pending;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
        : this(name, sampleRate)
    {
        this.samples = samples;
    }

    /// <summary>
    /// A clip whose samples <paramref name="make"/> makes when they are first needed (playing it, its
    /// length): once, by whichever thread asks first, while any other waits. A failure is thrown
    /// again to every later asker.
    /// </summary>
    public AudioClip(string name, Func<float[]> make, int sampleRate)
        : this(name, sampleRate)
    {
        pending = new Lazy<float[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    private AudioClip(string name, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples => samples ?? pending!.Value;
    public int SampleRate { get; }
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>True once the samples exist (always, for a clip made up front).</summary>
    public bool IsMade => samples != null || pending!.IsValueCreated;
}
