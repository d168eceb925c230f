/*
 * Checks the captions that stand in for sounds, first as a plain function of clip name and offset,
 * then in a running game where a clip is played behind the player and the text on screen is read.
 */
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Content;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Player;
using FiveDays.Platform.Audio;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Audio;

public sealed class SoundCaptionsTests
{
    /// <summary>
    /// Positive z is ahead and positive x is right, and the larger offset names the side: (1, 0,
    /// -4) gives behind, (9, 0, 2) gives right. Reach depends on the clip: footsteps are told at 6
    /// but not at 20, the laugh still at 30. The clock, almost at the listener, gets no side.
    /// </summary>
    [Theory]
    [InlineData("footstepVorna2", 0, 0, 6, "[Footsteps nearby] (ahead)")]
    [InlineData("footstepVorna2", 0, 0, 20, null)]
    [InlineData("doorOpen", -5, 0, 1, "[A door opens] (left)")]
    [InlineData("doorOpen", 0, 0, 5, null)]
    [InlineData("doorOpen", 1, 0, -4, "[A door opens] (behind)")]
    [InlineData("objectFallCeramic", 0, 0, 3, "[Something falls] (ahead)")]
    [InlineData("objectFallWood", 9, 0, 2, "[Something falls] (right)")]
    [InlineData("skratt", 0, 0, 30, "[Vorna laughs] (ahead)")]
    [InlineData("klockljud", 0.2f, 0, 0.3f, "[The clock strikes]")]
    [InlineData("buttonclick", 3, 0, 0, null)]
    public void A_sound_that_matters_is_told_with_its_side(string clip, float x, float y, float z, string? caption) =>
        Assert.Equal(caption, SoundCaptions.Caption(clip, new Vector3(x, y, z), 42f));

    [Theory]
    [InlineData(1, "[Something falls] (behind)")]
    [InlineData(0, null)]
    public void With_the_setting_on_a_sound_behind_him_shows_its_caption_at_the_bottom(int setting, string? shown)
    {
        using var run = PlayerRuns.Awake(p => p.SetInt(DesktopSettings.Captions, setting));
        var eye = run.Object("Main Camera").Transform;
        var clip = new AudioClip(SoundNames.ObjectFallWood, new float[100]);
        AudioSource.PlayClipAtPoint(run.World, clip, eye.Position - eye.Forward * 4);
        run.Frames(2);
        var caption = run.Component<Text>("soundCaption");
        Assert.Equal(shown != null, caption.GameObject.ActiveSelf);
        if (shown != null) Assert.Equal(shown, caption.Value);

        // The extra 0.2 s carries the run just past the time a caption stays up.
        run.Seconds(SoundCaptions.ShownSeconds + 0.2);
        Assert.False(caption.GameObject.ActiveSelf);
    }
}
