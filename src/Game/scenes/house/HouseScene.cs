using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Loop;

namespace FiveDays.Game.Scenes.House;

/// <summary>The house, scene "Scene": every area of the house built in order.</summary>
public static class HouseScene
{
    public const string Name = "Scene";

    private static readonly Lazy<IHouseArea[]> areas = new(() => typeof(HouseScene).Assembly.GetTypes()
        .Where(t => typeof(IHouseArea).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .Select(t => (IHouseArea)Activator.CreateInstance(t)!)
        .OrderBy(a => a.Order).ThenBy(a => a.GetType().Name, StringComparer.Ordinal)
        .ToArray());

    public static IReadOnlyList<IHouseArea> Areas => areas.Value;

    public static void Build(World world)
    {
        var house = new House(world, SharedContent.Palette);
        foreach (var area in Areas) area.Build(house);
    }
}
