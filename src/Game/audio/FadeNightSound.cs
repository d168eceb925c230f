using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>
/// The night outside: it rises to 0.4 at the start of the game, to 0.4 again when the player goes
/// out, and sinks to 0.15 when he comes in; a "low" request in the same frame as a "high" one wins.
/// </summary>
public sealed class FadeNightSound : Behaviour
{
    public const float High = 0.4f;
    public const float Low = 0.15f;

    public AudioClip? nightSound;
    public bool soundLow;
    public bool soundHigh;
    public bool gameStart;

    protected override void Start() => gameStart = true;

    public void fadeUp() => soundHigh = true;
    public void fadeDown() => soundLow = true;
    public void stopAudio() => GameObject.GetComponent<AudioSource>()?.Stop();

    protected override void Update()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source == null) return;
        var dt = Time.DeltaTime;
        if (gameStart)
        {
            source.Volume += 0.05f * dt;
            if (source.Volume >= High)
            {
                gameStart = false;
                source.Volume = High;
            }
        }
        if (soundHigh)
        {
            if (source.Volume < High) source.Volume += 0.4f * dt;
            if (source.Volume >= High)
            {
                soundHigh = false;
                source.Volume = High;
            }
        }
        if (soundLow)
        {
            if (source.Volume <= High) source.Volume -= 0.4f * dt;
            if (source.Volume < Low)
            {
                soundLow = false;
                source.Volume = Low;
            }
        }
        if (soundLow) soundHigh = false;
    }
}
