using System.Numerics;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What a door leaf carries besides its clips: the audio source its sounds play on, the walkable-mesh
/// obstacle its component carves only while the door stands open, and the volume round the leaf
/// that lets it swing through whoever is in the way.
/// </summary>
internal static class UpperDoorFittings
{
    public static GameObject Fit(House house, GameObject door, Vector3 leafSize, bool carvesWhenOpen = true)
    {
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        var centre = new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        if (carvesWhenOpen)
        {
            var obstacle = door.AddComponent<NavMeshObstacle>();
            obstacle.Center = centre;
            obstacle.Size = leafSize;
        }
        house.Movers.PassVolume(door, centre, leafSize);
        return door;
    }
}
