using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A ground-floor door, cupboard door or cabinet door: the kit's hinged leaf with the audio source
/// its sounds play on, the walkable-mesh obstacle its component carves only while it stands open,
/// and (for room doors) the volume round the leaf that lets it swing through whoever is in the way.
/// </summary>
internal static class GroundDoor
{
    public static GameObject Room(House house, string name, Transform parent, Vector3 hinge, float closedYaw, Vector3 leafSize,
        string material, ClipSet clips, string tag, float openAngle = 100f)
    {
        var door = house.Movers.Hinged(name, parent, hinge, closedYaw, leafSize, material, clips, tag, openAngle);
        Fit(house, door, leafSize, carves: true);
        house.Movers.PassVolume(door, new Vector3(leafSize.X / 2, leafSize.Y / 2, 0), leafSize);
        return door;
    }

    /// <summary>A cupboard or cabinet leaf: no pass volume; carving only where Vorna could walk into the swing.</summary>
    public static GameObject Cupboard(House house, string name, Transform parent, Vector3 hinge, float closedYaw, Vector3 leafSize,
        string material, ClipSet clips, string tag, float openAngle = 100f, bool carves = true)
    {
        var door = house.Movers.Hinged(name, parent, hinge, closedYaw, leafSize, material, clips, tag, openAngle, 0.8f);
        Fit(house, door, leafSize, carves);
        return door;
    }

    private static void Fit(House house, GameObject door, Vector3 leafSize, bool carves)
    {
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        if (!carves) return;
        var obstacle = door.AddComponent<NavMeshObstacle>();
        obstacle.Center = new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        obstacle.Size = leafSize;
    }
}
