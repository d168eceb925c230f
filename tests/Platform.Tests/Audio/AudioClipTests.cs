/*
 * Checks that an AudioClip runs its maker function only on demand, once, and shares the outcome,
 * be it samples or an exception, with whoever asks.
 */
using FiveDays.Platform.Audio;

namespace FiveDays.Platform.Tests.Audio;

/// <summary>Clips handed out before their samples are made (the sounds are synthesised in the background).</summary>
public sealed class AudioClipTests
{
    [Fact]
    public async Task Samples_are_made_once_when_first_needed_and_a_second_asker_waits_for_them()
    {
        using var gate = new ManualResetEventSlim();
        var makes = 0;
        // The gate holds the maker back until Set, so an early asker has to wait. The counter is
        // interlocked because a faulty clip could run the maker on two threads at once.
        var clip = new AudioClip("drip", () =>
        {
            Interlocked.Increment(ref makes);
            gate.Wait();
            return new float[22050];
        }, 22050);
        Assert.False(clip.IsMade);

        var first = Task.Run(() => clip.Samples);
        var second = Task.Run(() => clip.Length);
        gate.Set();

        Assert.Same(await first, clip.Samples);
        // 22,050 samples at 22,050 a second make one second; Length needs the samples too.
        Assert.Equal(1f, await second);
        Assert.Equal(1, makes);
        Assert.True(clip.IsMade);
    }

    [Fact]
    public void A_clip_that_cannot_be_made_says_so_to_every_asker()
    {
        var clip = new AudioClip("drip", () => throw new InvalidOperationException("the sound \"drip\" could not be made"), 22050);

        var first = Assert.Throws<InvalidOperationException>(() => clip.Samples);
        var again = Assert.Throws<InvalidOperationException>(() => clip.Length);

        Assert.Contains("\"drip\"", again.Message);
        // The same exception object shows that the first failure was kept and not thrown afresh by
        // a second run.
        Assert.Same(first, again);
    }
}
