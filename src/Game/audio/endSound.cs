using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Audio;

/// <summary>The escape's last sound; the end scene starts without the house's fog.</summary>
public sealed class endSound : Behaviour
{
    public AudioClip? playerEnd;

    protected override void Start() => World.GetSystem<RenderSystem>().Settings.Fog = false;

    public void startEndSound() => Sounds.AtPoint(this, playerEnd);
}
