/*
 * Builds the splash world in one pass: a black camera, a canvas with a black backdrop and the
 * logo, then a controller wired to that logo image, its two textures and a sound. Build holds no
 * timing or scene change itself; it only hands splashScreenStart what it works on.
 */
using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Menu;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Splash;

/// <summary>
/// The scene a run opens with: the title logo on black and its sting, after which the menu loads.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>
    /// Each texture is made on first use and then kept for the process, so a second Build reuses
    /// the same instance; an exception from the factory is cached too and thrown again on later
    /// reads.
    /// </summary>
    private static readonly Lazy<TextureData> logo = new(SplashLogo.Logo);
    private static readonly Lazy<TextureData> smear = new(SplashLogo.Smear);

    public static void Build(World world)
    {
        var camera = world.CreateObject(Camera.MainCameraName);
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().BackgroundColor = Color.Black;

        var canvas = world.CreateObject("SplashCanvas");
        canvas.AddComponent<Canvas>();
        var background = world.CreateObject("background", canvas.Transform);
        RectTransform.Of(background).Stretch();
        background.AddComponent<Image>().Color = Color.Black;

        var logoObject = world.CreateObject("splashLogo", canvas.Transform);
        var rect = RectTransform.Of(logoObject);
        rect.SizeDelta = new Vector2(SplashLogo.PixelWidth, SplashLogo.PixelHeight);
        var image = logoObject.AddComponent<Image>();
        image.Sprite = logo.Value;

        var controller = world.CreateObject("SplashController");
        controller.AddComponent<AudioSource>();
        var start = controller.AddComponent<splashScreenStart>();
        start.sound2 = SharedContent.Sounds.Get(SoundNames.Sound2);
        // The very Image shown on the canvas, so a sprite set through this field changes the
        // visible logo.
        start.splashLogo = image;
        start.splashLogoSprite = logo.Value;
        start.splashLogoSmearSprite = smear.Value;
    }
}
