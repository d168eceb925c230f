using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A wardrobe's single tall door, big enough to hide behind; it rests closed with "garde1Closed".</summary>
internal static class UpperWardrobe
{
    public static GameObject Door(House house, Transform parent, string name, Vector3 hinge, float closedYaw, float width,
        float openAngle = 100f)
    {
        var door = house.Movers.Hinged(name, parent, hinge, closedYaw, new Vector3(width, 3.2f, 0.07f), Palette.Wood,
            ClipSet.Wardrobe, "garde1Closed", openAngle: openAngle, seconds: 0.9f);
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        return door;
    }
}
