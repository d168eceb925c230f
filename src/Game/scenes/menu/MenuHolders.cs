using FiveDays.Game.Content;
using FiveDays.Game.Menu;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The menu's invisible holders: the click sounds, the music, the scene-start resets and the
/// sensitivity holder the slider writes.
/// </summary>
public static class MenuHolders
{
    public static MenuHolderParts Build(World world)
    {
        var clicks = world.CreateObject("ButtonClicks");
        world.CreateObject("soundEffectsMenu").AddComponent<AudioSource>();

        // The menu music and the music toggle's source are one: switching music off stops this.
        var music = world.CreateObject("musicHolder").AddComponent<AudioSource>();
        music.Clip = SharedContent.Sounds.Get(SoundNames.ScreenSound);
        music.Loop = true;

        var backToMenu = world.CreateObject("backToMenu");
        var loadVideos = world.CreateObject("LoadVideos");
        var quality = world.CreateObject("setGameQuality");
        world.CreateObject("SaveSensitivityData").AddComponent<SaveSensitivityData>();
        world.CreateObject("BetweenScenesValues").AddComponent<BetweenScenesValues>();
        return new MenuHolderParts(clicks, music.GameObject, backToMenu, loadVideos, quality);
    }
}
