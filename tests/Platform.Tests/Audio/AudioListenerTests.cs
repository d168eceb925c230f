/*
 * Checks how the listener shapes what reaches the output: its volume, its pause, and the distance
 * and side of a sound. Each test takes an AudioRig, adds a listener on an object of its own, plays
 * something, and steps the world before reading the mix of the voices in the silent output.
 */
using System.Numerics;
using FiveDays.Platform.Audio;

namespace FiveDays.Platform.Tests.Audio;

public class AudioListenerTests
{
    /// <summary>
    /// The position is set before the component is added, so the listener is in place from the
    /// start.
    /// </summary>
    private static AudioListener AddListener(AudioRig rig, Vector3 at)
    {
        var eye = rig.Test.World.CreateObject("playerEye");
        eye.Transform.Position = at;
        return eye.AddComponent<AudioListener>();
    }

    [Fact]
    public void A_clip_played_at_a_point_is_at_full_volume_and_outlives_its_caller()
    {
        var rig = new AudioRig();
        AddListener(rig, new Vector3(40, 0, 0));
        var clip = AudioRig.Clip(0.5f, "PCaught");
        AudioSource.PlayClipAtPoint(rig.Test.World, clip, new Vector3(-20, 0, 5));
        // Destroying the rig's own holder shows that the sound does not depend on it. The listener
        // is 60 units away along x, yet the volume stays at 1.
        rig.Test.World.Destroy(rig.Holder);
        rig.Test.Step();

        Assert.Equal(1f, rig.Output.VoicesOf(clip).Single().Mix.Volume);
        Assert.NotNull(rig.Test.World.Find("One shot audio"));

        // 0.6 seconds outlast the 0.5 second clip, after which both the voice and its temporary
        // object must be gone.
        rig.Seconds(0.6f);
        Assert.Empty(rig.Output.Voices);
        Assert.Null(rig.Test.World.Find("One shot audio"));
    }

    [Fact]
    public void The_listener_volume_scales_every_sound()
    {
        var rig = new AudioRig();
        var listener = AddListener(rig, Vector3.Zero);
        rig.Source.Clip = AudioRig.Clip(2f);
        rig.Source.Volume = 0.8f;
        rig.Source.Play();
        listener.Volume = 0.5f;
        rig.Test.Step();

        // The source's 0.8 times the listener's 0.5.
        Assert.Equal(0.4f, rig.Output.Voices.Values.Single().Mix.Volume, 3);
    }

    [Fact]
    public void The_listeners_pause_holds_every_sound_which_still_counts_as_playing()
    {
        var rig = new AudioRig();
        var listener = AddListener(rig, Vector3.Zero);
        rig.Source.Clip = AudioRig.Clip(0.5f);
        rig.Source.Play();
        rig.Seconds(0.2f);
        listener.Pause = true;
        rig.Seconds(1f);

        Assert.True(rig.Source.IsPlaying);
        // The second spent in the pause adds nothing to the clip's time.
        Assert.Equal(0.2f, rig.Source.Time, 2);
        Assert.True(rig.Output.Voices.Values.Single().Paused);

        listener.Pause = false;
        // 0.3 seconds of the clip were left, so 0.4 is enough to end it.
        rig.Seconds(0.4f);
        Assert.False(rig.Source.IsPlaying);
    }

    /// <summary>
    /// At full blend the volume falls as one over the distance, 0.25 at 4 units, but is full at 0.5
    /// and silent at 80. Half blend lies midway between flat and spatial: (1 + 0.25) / 2 = 0.625,
    /// with the pan halved to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 1f, 0f)]
    [InlineData(1f, 0.5f, 1f, 1f)]
    [InlineData(1f, 4f, 0.25f, 1f)]
    [InlineData(1f, -4f, 0.25f, -1f)]
    [InlineData(1f, 80f, 0f, 1f)]
    [InlineData(0.5f, 4f, 0.625f, 0.5f)]
    public void Three_D_sounds_fade_with_distance_and_pan_to_their_side(float blend, float x, float volume, float pan)
    {
        var rig = new AudioRig();
        AddListener(rig, Vector3.Zero);
        rig.Holder.Transform.Position = new Vector3(x, 0, 0);
        rig.Source.SpatialBlend = blend;
        rig.Source.Clip = AudioRig.Clip(2f);
        rig.Source.Play();
        rig.Test.Step();

        var mix = rig.Output.Voices.Values.Single().Mix;
        Assert.Equal(volume, mix.Volume, 3);
        Assert.Equal(pan, mix.Pan, 3);
    }
}
