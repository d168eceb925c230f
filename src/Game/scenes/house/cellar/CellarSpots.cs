using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The cellar's places in parents other floors share: the layout groups ("OP2", "OP4"...), the
/// code-note and battery places and the painting-piece places. A parent not made yet is made here,
/// hidden, so the cellar's spots exist whichever floor builds first.
/// </summary>
internal static class CellarSpots
{
    public static GameObject Parent(House house, string name)
    {
        var found = house.World.FindAny(name);
        if (found != null) return found;
        var made = house.Kit.Group(name, house.Root.Transform);
        made.SetActive(false);
        return made;
    }

    /// <summary>A spot of a layout group: the group object itself for its first spot, else a hidden child at that place.</summary>
    public static Transform LayoutSpot(House house, string group, string spot, Vector3 worldPosition)
    {
        var parent = Parent(house, group);
        if (spot == group) return parent.Transform;
        var made = house.Kit.Group(spot, parent.Transform);
        made.Transform.Position = worldPosition;
        made.SetActive(false);
        return made.Transform;
    }
}
