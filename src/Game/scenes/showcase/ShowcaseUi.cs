using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Scenes.Menu;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Showcase;

/// <summary>
/// The showcase's screen-space canvas: one of each interface element in the menu's look down the right
/// edge, each doing something to the room (the drop-down picks the quality level, the toggle switches the
/// lamps, the button rings a click), plus the immediate-mode volume slider in the top-left corner.
/// </summary>
internal static class ShowcaseUi
{
    private const float Column = 500;

    public static void Build(World world, IReadOnlyList<GameObject> lamps, AudioSource generator)
    {
        var ui = new MenuUi(world);
        var canvasObject = world.CreateObject("ShowcaseCanvas");
        canvasObject.AddComponent<Canvas>();
        var canvas = canvasObject.Transform;

        ui.Label("Title", canvas, "Five Days: engine showcase", 0, 326, 700, 48, 30);

        var sprite = ui.Picture("Sprite", canvas, Color.White, SharedContent.Textures.Get(TextureNames.Eye));
        MenuUi.Place(sprite.GameObject, Column - 60, 230, 96, 96);
        var dial = ui.Picture("RadialFill", canvas, MenuUi.BloodRed, SharedContent.Textures.Get(TextureNames.Ring));
        MenuUi.Place(dial.GameObject, Column + 60, 230, 96, 96);
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillAmount = 0.7f;

        var click = world.CreateObject("UiSound", canvas).AddComponent<AudioSource>();
        click.Clip = SharedContent.Sounds.Get(SoundNames.Buttonclick);
        var button = ui.Button("Button", canvas, "Click", Column, 120, 220, 56);
        button.OnClick.AddListener(click.Play);

        var toggle = ui.Toggle("LampsToggle", canvas, "Lamps on", Column - 110, 40, true);
        toggle.OnValueChanged.AddListener(on =>
        {
            foreach (var lamp in lamps) lamp.SetActive(on);
        });

        var quality = QualitySettings.Of(world);
        var dropdown = ui.Dropdown("QualityDropdown", canvas, QualitySettings.Names, quality.Level, Column, -40, 220, 50);
        dropdown.OnValueChanged.AddListener(level => quality.Level = level);

        ui.Label("Caption", canvas, "Sprite, radial fill, text, button, toggle, drop-down and slider", Column, -110, 260, 80, 18);

        canvasObject.AddComponent<ShowcaseVolumeSlider>().Target = generator;
    }
}
