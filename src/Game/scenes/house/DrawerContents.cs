using System.Numerics;
using System.Text.RegularExpressions;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Items of a layout group (and the code note and battery places) laid in a drawer ride in it: each spot whose items lie on a
/// drawer's bottom moves under that drawer (keeping where it is), so opening the drawer brings them
/// out with it instead of leaving them shut inside the chest. The spot keeps its name, so the day
/// start still shows it with its group. The places come from the shared places, with the garage's code
/// note, which the workbench makes on its own.
/// </summary>
public sealed partial class DrawerContents(GameObject benchCodeNote) : IHouseArea
{
    /// <summary>How high above a drawer's bottom an item may lie and still be in it.</summary>
    private const float Depth = 0.4f;

    [GeneratedRegex(@"^(OP[1-5]_\d+|padlockCodePL[1-5]|battery[1-5])$")]
    private static partial Regex SpotName();

    public void Build(House house)
    {
        var bottoms = house.Movers.DrawerBottoms;
        // In the order they were made, so two spots in one drawer keep their order under it.
        var spots = house.Places.All.Where(o => SpotName().IsMatch(o.Name)).Append(benchCodeNote).OrderBy(o => o.Id).ToList();
        foreach (var spot in spots)
        {
            var items = spot.Transform.Children.Select(c => c.Position).ToList();
            if (items.Count == 0) continue;
            var drawer = bottoms.FirstOrDefault(b => items.All(at => Inside(b, at)))?.Transform.Parent;
            if (drawer != null && !spot.Transform.IsChildOf(drawer)) spot.Transform.SetParent(drawer, worldPositionStays: true);
        }
    }

    private static bool Inside(GameObject bottom, Vector3 world)
    {
        var size = bottom.GetComponent<BoxCollider>()!.Size;
        var local = bottom.Transform.InverseTransformPoint(world);
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Z) <= size.Z / 2 && local.Y >= -0.05f && local.Y <= Depth;
    }
}
