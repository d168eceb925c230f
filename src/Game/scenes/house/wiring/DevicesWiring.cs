using FiveDays.Game.Doors;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The puzzle devices of the house get their components and the parts they work on: the screwed
/// plates and their screws.
/// </summary>
public sealed class DevicesWiring : IHouseArea
{
    public int Order => 450;

    public void Build(House house)
    {
        GameObject Need(string name) => house.World.FindAny(name) ?? throw new InvalidOperationException($"devices: the house has no '{name}'");
        T Ensure<T>(string name) where T : Component, new()
        {
            var go = Need(name);
            return go.GetComponent<T>() ?? go.AddComponent<T>();
        }

        var inside = Ensure<skruvplatta>("skruvPlatta");
        (inside.Screw1, inside.Screw2) = (Need("screw1"), Need("screw2"));
        var outside = Ensure<skruvplattaOutside>("skruvPlattaOutside");
        (outside.Screw1, outside.Screw2, outside.Screw3, outside.Screw4) = (Need("screwout1"), Need("screwout2"), Need("screwout3"), Need("screwout4"));
    }
}
