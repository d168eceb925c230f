using System.Numerics;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What a cellar door leaf carries besides its clips: the audio source its sounds play on, the
/// walkable-mesh obstacle its component carves while the door stands open, and the volume round
/// the leaf that lets it swing through whoever stands in the way.
/// </summary>
internal static class CellarDoorFittings
{
    public static GameObject Fit(House house, GameObject door, Vector3 leafSize)
    {
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        var centre = new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        var obstacle = door.AddComponent<NavMeshObstacle>();
        obstacle.Center = centre;
        obstacle.Size = leafSize;
        house.Movers.PassVolume(door, centre, leafSize);
        return door;
    }
}
