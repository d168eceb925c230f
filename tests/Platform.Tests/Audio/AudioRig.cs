using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Audio;

/// <summary>A world with one sound holder and a silent output to look into.</summary>
public sealed class AudioRig
{
    public AudioRig(bool startHidden = false)
    {
        Test = new TestWorld(w =>
        {
            Holder = w.CreateObject("soundHolder");
            Source = Holder.AddComponent<AudioSource>();
            if (startHidden) Holder.SetActive(false);
        });
        System = Test.World.GetSystem<AudioSystem>();
        Output = (NullAudioOutput)System.Output;
    }

    public TestWorld Test { get; }
    public GameObject Holder { get; private set; } = null!;
    public AudioSource Source { get; private set; } = null!;
    public AudioSystem System { get; }
    public NullAudioOutput Output { get; }

    /// <summary>A silent clip of the given length at 1,000 samples a second.</summary>
    public static AudioClip Clip(float seconds, string name = "clip") => new(name, new float[(int)(seconds * 1000)], 1000);

    public void Seconds(float seconds) => Test.StepSeconds(seconds);
}
