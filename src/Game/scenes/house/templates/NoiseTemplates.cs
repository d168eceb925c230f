using System.Numerics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What a noise leaves behind: the marker Vorna walks to ("TempNavObjects", found again by its tag
/// when her next patrol clears them), and the small volume a shot, the crow or a rat drops on the
/// player so the noise behaviour hears him at once.
/// </summary>
public sealed class NoiseTemplates : IHouseArea
{
    public const string Marker = "TempNavObjects";
    public const string NoiseVolume = "vornaHearSound";

    public void Build(House house)
    {
        var kit = house.Kit;
        house.World.Templates.Register(Marker, _ =>
        {
            var marker = kit.Group(Marker);
            marker.Tag = "noiseobject";
            return marker;
        });
        // Centred on where it is dropped and tall enough to hold the player whether that is his feet or his middle.
        house.World.Templates.Register(NoiseVolume, _ => kit.Volume(NoiseVolume, null, Vector3.Zero, new Vector3(1.5f, 3f, 1.5f)));
    }
}
