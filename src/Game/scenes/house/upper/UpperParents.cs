using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The upper floor's and the attic's spots in the house's shared layout groups.</summary>
internal static class UpperParents
{
    /// <summary>
    /// An item spot of a layout group: a child of the group, hidden until its group is chosen. The
    /// group object is itself the first spot, so its items go on a shown holder below it.
    /// </summary>
    public static Transform LayoutSpot(House house, string group, string spot) =>
        spot == group ? house.Kit.Group(group + " items", house.Places.Parent(group).Transform).Transform : house.Places.Spot(group, spot).Transform;
}
