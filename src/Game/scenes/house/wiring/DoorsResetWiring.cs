using FiveDays.Game.Doors;
using FiveDays.Game.Flow;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The evening reset on "GameController": the doors it plays closed, the fallen-furniture clean-up
/// with each piece's home, and the items lying in drawers made to ride along with them.
/// </summary>
public sealed class DoorsResetWiring : IHouseArea
{
    /// <summary>An item this close above a drawer's bottom lies in it.</summary>
    private const float InDrawer = 0.45f;

    public int Order => 442;

    public void Build(House house)
    {
        var world = house.World;
        GameObject? Need(string name)
        {
            var go = world.FindAny(name);
            if (go == null) world.Log.Warning($"doors: the house has no '{name}'");
            return go;
        }
        var controller = Need("GameController") ?? house.Kit.Group("GameController");
        var reset = controller.AddComponent<resetDay>();
        foreach (var field in typeof(resetDay).GetFields().Where(f => f.FieldType == typeof(GameObject)))
            field.SetValue(reset, Need(field.Name));

        var cleanUp = controller.GetComponent<furnitureControlls>() ?? controller.AddComponent<furnitureControlls>();
        foreach (var home in typeof(furnitureControlls).GetFields().Where(f => f.FieldType == typeof(Transform)))
        {
            var piece = typeof(furnitureControlls).GetField(home.Name.Replace("Pos", ""))!.GetValue(cleanUp) as string;
            home.SetValue(cleanUp, Need(piece + "Pos")?.Transform);
        }
        RideAlong(world);
    }

    /// <summary>Every catalogue item lying on a drawer's bottom gets a small volume that hangs it on the drawer.</summary>
    private static void RideAlong(Platform.Loop.World world)
    {
        var bottoms = world.AllObjects.Where(o => o.Name is "ByroLoda" or "Loda" && o.GetComponent<Collider>() != null).ToList();
        foreach (var item in world.AllObjects.Where(o => ItemCatalogue.Items.Any(i => i.Tag == o.Tag)).ToArray())
        {
            if (item.GetComponent<Collider>() is not { } solid || solid.IsTrigger) continue;
            var at = item.Transform.Position;
            var bottom = bottoms.FirstOrDefault(b => Inside(b.GetComponent<Collider>()!.Bounds, at));
            if (bottom == null) continue;
            item.AddComponent<objectIsMoving>();
            var volume = item.AddComponent<SphereCollider>();
            volume.IsTrigger = true;
            volume.Radius = 0.15f;
        }
    }

    private static bool Inside(Bounds bottom, System.Numerics.Vector3 at) =>
        at.X >= bottom.Min.X && at.X <= bottom.Max.X && at.Z >= bottom.Min.Z && at.Z <= bottom.Max.Z
        && at.Y >= bottom.Min.Y - 0.05f && at.Y <= bottom.Max.Y + InDrawer;
}
