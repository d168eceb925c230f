using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Parents that other areas own but the garage and yard fill: the item layout groups ("OP1" ...
/// "OP5") and the painting-piece places. A group no area has made yet is made here under the house
/// root, hidden until the day start chooses it, so the yard's spots exist either way.
/// </summary>
public static class SharedPlaces
{
    /// <summary>The parent named, found shown or hidden, or a new hidden one under the house root.</summary>
    public static GameObject Parent(House house, string name)
    {
        var found = house.World.FindAny(name);
        if (found != null) return found;
        var made = house.Kit.Group(name, house.Root.Transform);
        made.SetActive(false);
        return made;
    }

    /// <summary>
    /// A layout spot: the group object itself when the spot is the group's first ("OP4"), else a new
    /// spot object under the group at that world position ("OP1_2").
    /// </summary>
    public static GameObject Spot(House house, string group, string spot, Vector3 worldPosition)
    {
        var parent = Parent(house, group);
        if (spot == group) return parent;
        var go = house.Kit.Group(spot, parent.Transform);
        go.Transform.Position = worldPosition;
        return go;
    }
}
