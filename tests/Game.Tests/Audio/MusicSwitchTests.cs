/*
 * Checks that the music holder follows the stored switch and writes it back, and that a nightmare
 * capture sounds two clips together. The switch is stored inverted: 0 means music on, 1 means off.
 */
using FiveDays.Game.Audio;

namespace FiveDays.Game.Tests.Audio;

public class MusicSwitchTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_music_holder_obeys_the_stored_switch_when_shown(int musikOnOff, bool plays)
    {
        // The key is stored before the scene loads, so the holder finds it when it is first shown.
        var scene = new TinyScene(go => go.AddComponent<stopMusik>(), p => p.SetInt("musikOnOff", musikOnOff));
        scene.Frames(1);
        Assert.Equal(plays, scene.Source.IsPlaying);
    }

    [Fact]
    public void Turning_the_music_on_and_off_stores_the_inverted_key()
    {
        // Starts from 1, music off, so that turning it on has to change both the key and the
        // source.
        var scene = new TinyScene(go => go.AddComponent<stopMusik>(), p => p.SetInt("musikOnOff", 1));
        scene.Frames(1);
        var music = scene.Holder.GetComponent<stopMusik>()!;
        music.turnOn();
        Assert.Equal(0, scene.World.Prefs.GetInt("musikOnOff"));
        Assert.True(scene.Source.IsPlaying);
        music.turnOff();
        Assert.Equal(1, scene.World.Prefs.GetInt("musikOnOff"));
        Assert.False(music.musicOnOff);
        Assert.False(scene.Source.IsPlaying);
    }

    [Fact]
    public void A_nightmare_capture_plays_both_clips_at_the_same_moment()
    {
        var scene = new TinyScene(go =>
        {
            var fx = go.AddComponent<soundEffects>();
            fx.PCaught = new FiveDays.Platform.Audio.AudioClip("PCaught", [0.5f, -0.5f], 100);
            fx.PCaughtNightmare = new FiveDays.Platform.Audio.AudioClip("PCaughtNightmare", [0.4f, -0.4f], 100);
        });
        scene.Frames(1);
        scene.Holder.GetComponent<soundEffects>()!.playerCaughtNightmare();
        // No frame has run since the call, so both one-shot objects must exist and be playing as
        // soon as it returns. Sorting the names makes their order of creation irrelevant, while a
        // third shot would still fail the comparison.
        var shots = scene.World.AllObjects.Where(o => o.Name == "One shot audio")
            .Select(o => o.GetComponent<FiveDays.Platform.Audio.AudioSource>()!).ToList();
        Assert.Equal(["PCaught", "PCaughtNightmare"], shots.Select(s => s.Clip!.Name).Order());
        Assert.All(shots, s => Assert.True(s.IsPlaying));
    }
}
