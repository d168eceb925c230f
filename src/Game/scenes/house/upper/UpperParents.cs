using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Parents that several floors hang things on (the item layout groups "OP1".."OP5", the
/// painting-piece places, the creaking-board sets). The first floor that needs one makes it,
/// hidden where the day start chooses it; later floors find it by name.
/// </summary>
internal static class UpperParents
{
    public static GameObject Find(House house, string name, bool hiddenAtStart)
    {
        var found = house.World.FindAny(name);
        if (found != null) return found;
        var made = house.Kit.Group(name, house.Root.Transform);
        if (hiddenAtStart) made.SetActive(false);
        return made;
    }

    /// <summary>
    /// An item spot of a layout group: a child of the group, hidden until its group is chosen. The
    /// group object is itself the first spot, so its items go on a shown holder below it.
    /// </summary>
    public static Transform LayoutSpot(House house, string group, string spot)
    {
        var parent = Find(house, group, hiddenAtStart: true);
        var made = house.Kit.Group(spot == group ? group + " items" : spot, parent.Transform);
        if (spot != group) made.SetActive(false);
        return made.Transform;
    }

    /// <summary>A place shown by the day start on its own (a code note, a battery): created hidden, unless it exists.</summary>
    public static Transform HiddenPlace(House house, string name)
    {
        var found = house.World.FindAny(name);
        if (found != null) return found.Transform;
        var made = house.Kit.Group(name, house.Root.Transform);
        made.SetActive(false);
        return made.Transform;
    }

    /// <summary>
    /// A creaking board Vorna hears the player step on: one in the everyday set, and the same spot in
    /// the Extreme set (hidden until that difficulty shows it). Extreme-only boards go in that set alone.
    /// </summary>
    public static void Creak(House house, System.Numerics.Vector3 floorPoint, bool extremeOnly = false)
    {
        var centre = floorPoint + new System.Numerics.Vector3(0, 0.5f, 0);
        var size = new System.Numerics.Vector3(1.2f, 1f, 1.2f);
        if (!extremeOnly) house.Kit.Volume("creakingBoard", Find(house, "KnarrandeGolv", hiddenAtStart: false).Transform, centre, size);
        house.Kit.Volume("creakingBoard", Find(house, "KnarrandeGolvExtreme", hiddenAtStart: true).Transform, centre, size);
    }
}
