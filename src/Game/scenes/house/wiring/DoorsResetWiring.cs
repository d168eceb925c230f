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
public sealed class DoorsResetWiring(GameControllerParts controller, EveningDoors doors) : IHouseArea
{
    /// <summary>An item this close above a drawer's bottom lies in it.</summary>
    private const float InDrawer = 0.45f;

    /// <summary>The outhouse's can and board have no home spot in the house: the clean-up leaves them where they fell.</summary>
    private static readonly string[] Homeless = [nameof(furnitureControlls.BurkOHPos), nameof(furnitureControlls.TavlaOHPos)];

    public void Build(House house)
    {
        WireReset(controller.Reset);

        // Each piece's home is the marker its area placed it on, kept under the template name the clean-up copies it back by.
        var cleanUp = controller.Furniture;
        foreach (var home in typeof(furnitureControlls).GetFields().Where(f => f.FieldType == typeof(Transform)))
        {
            if (Homeless.Contains(home.Name)) continue;
            var piece = typeof(furnitureControlls).GetField(home.Name.Replace("Pos", ""))!.GetValue(cleanUp) as string;
            home.SetValue(cleanUp, house.Kit.HomeOf(piece!));
        }
        RideAlong(house);
    }

    private void WireReset(resetDay reset)
    {
        var d = doors.Doors;
        (reset.door1, reset.door2, reset.door3, reset.door4, reset.door5) = (d[0], d[1], d[2], d[3], d[4]);
        (reset.door6, reset.door7, reset.door8, reset.door9, reset.door10) = (d[5], d[6], d[7], d[8], d[9]);
        var l = doors.Drawers;
        (reset.loda1, reset.loda2, reset.loda3, reset.loda4) = (l[0].Upper, l[0].Lower, l[1].Upper, l[1].Lower);
        (reset.loda5, reset.loda6, reset.loda7, reset.loda8) = (l[2].Upper, l[2].Lower, l[3].Upper, l[3].Lower);
        (reset.loda9, reset.loda10, reset.loda11, reset.loda12) = (l[4].Upper, l[4].Lower, l[5].Upper, l[5].Lower);
        reset.kylDoor = doors.Fridge;
        var k = doors.KitchenCupboards;
        (reset.kitchenDoor1, reset.kitchenDoor2, reset.kitchenDoor3, reset.kitchenDoor4, reset.kitchenDoor5, reset.kitchenDoor6) = (k[0], k[1], k[2], k[3], k[4], k[5]);
        var c = doors.Cabinets;
        (reset.vitrinDoor1, reset.vitrinDoor2, reset.vitrinDoor3, reset.vitrinDoor4) = (c[0], c[1], c[2], c[3]);
    }

    /// <summary>Every catalogue item lying on the bottom ("ByroLoda", the drawer's own) of one of the evening's drawers gets a small volume that hangs it on the drawer.</summary>
    /// The bottoms are measured by their box in their own frame: while the house is built their colliders have no shape yet,
    /// so their world bounds would shrink to a point and miss anything not lying dead on the drawer's centre line.
    private void RideAlong(House house)
    {
        var world = house.World;
        var evening = doors.Drawers.SelectMany(pair => new[] { pair.Upper, pair.Lower }).ToHashSet();
        var bottoms = house.Movers.DrawerBottoms.Where(b => b.Transform.Parent is { } drawer && evening.Contains(drawer.GameObject)).ToList();
        foreach (var item in world.AllObjects.Where(o => ItemCatalogue.Items.Any(i => i.Tag == o.Tag)).ToArray())
        {
            if (item.GetComponent<Collider>() is not { } solid || solid.IsTrigger) continue;
            var at = item.Transform.Position;
            if (!bottoms.Any(b => Inside(b.GetComponent<BoxCollider>()!, at))) continue;
            item.AddComponent<objectIsMoving>();
            var volume = item.AddComponent<SphereCollider>();
            volume.IsTrigger = true;
            volume.Radius = 0.15f;
        }
    }

    private static bool Inside(BoxCollider bottom, System.Numerics.Vector3 at)
    {
        var local = bottom.Transform.InverseTransformPoint(at) - bottom.Center;
        var half = bottom.Size / 2;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z && local.Y >= -half.Y - 0.05f && local.Y <= half.Y + InDrawer;
    }
}
