using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Showcase;

/// <summary>The immediate-mode corner of the showcase: a labelled slider in screen pixels that sets the generator's volume.</summary>
public sealed class ShowcaseVolumeSlider : Behaviour
{
    public AudioSource? Target;

    protected override void OnGUI()
    {
        if (Target == null) return;
        Gui.Label(new ScreenRect(20, 16, 260, 24), $"Generator volume {Target.Volume:0.00}");
        Target.Volume = Gui.HorizontalSlider(new ScreenRect(20, 44, 260, 24), Target.Volume, 0f, 1f);
    }
}
