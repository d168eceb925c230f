using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The ground floor's places in parents the whole house shares: the item layout groups, the hidden
/// places the day start shows one of (code notes, batteries, painting-piece places) and the two sets
/// of creaking boards. Each parent is found by name, or made under the house root if no floor has yet.
/// </summary>
internal static class GroundSpots
{
    /// <summary>A parent found shown or hidden by name, or made under the house root (hidden if asked).</summary>
    public static GameObject Parent(House house, string name, bool hidden)
    {
        var found = house.World.FindAny(name);
        if (found != null) return found;
        var made = house.Kit.Group(name, house.Root.Transform);
        if (hidden) made.SetActive(false);
        return made;
    }

    /// <summary>
    /// A spot of a layout group, hidden until the day start picks its group. The first spot of a group
    /// is the group object itself ("OP1"); the others are its children ("OP1_2").
    /// </summary>
    public static Transform LayoutSpot(House house, string group, string spot)
    {
        var parent = Parent(house, group, hidden: true);
        if (spot == group) return parent.Transform;
        var made = house.Kit.Group(spot, parent.Transform);
        made.SetActive(false);
        return made.Transform;
    }

    /// <summary>A place shown on its own by the day start (a code note, a battery, a painting-piece place).</summary>
    public static Transform HiddenPlace(House house, string name) => Parent(house, name, hidden: true).Transform;

    /// <summary>A creaking board: a noise volume in the normal set and again in the Extreme set (which starts hidden).</summary>
    public static void Creak(House house, Vector3 floorPoint, bool extremeOnly = false)
    {
        var centre = floorPoint + new Vector3(0, 0.5f, 0);
        var size = new Vector3(1.2f, 1f, 1.2f);
        if (!extremeOnly) house.Kit.Volume("creakingBoard", Parent(house, "KnarrandeGolv", hidden: false).Transform, centre, size);
        house.Kit.Volume("creakingBoard", Parent(house, "KnarrandeGolvExtreme", hidden: true).Transform, centre, size);
    }
}
