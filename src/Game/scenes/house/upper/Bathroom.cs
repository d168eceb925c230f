using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The bathroom (U6, x 6-10, z 0-6.5). Its west side is the casing of the vent shaft (x 6-7.7):
/// the screwed-on vent plate low in the casing's face is the way into the duct that climbs to
/// the attic. The mirror cabinet over the basin holds the pepper spray.
/// </summary>
public static class Bathroom
{
    /// <summary>The casing's face toward the room; the duct runs behind it.</summary>
    public const float CasingX = 7.7f;

    /// <summary>Builds the bathroom and hands back the vent's screwed plate and the mirror cabinet's door, which the evening shuts.</summary>
    public static BathroomParts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("Bathroom");
        var t = room.Transform;
        house.ShellOf(room).WallZ(CasingX, 0, 6.5f, Upper, UpperWallHeight, Palette.Tiles, new Opening(0.2f, 1.7f, 0f, 2.1f));

        // The vent plate over the duct's mouth, held by two screws on its room side.
        var face = CasingX + Shell.WallThickness / 2;
        // It hangs on its screws, clear of the floor, the casing and the south wall beside the mouth (a
        // plate cut into that wall stuck fast there as it tipped, and stood), so once they are out it
        // drops and tips into the room.
        var plateAt = new Vector3(face + 0.05f, Upper + 1.2f, 0.975f);
        var plate = kit.Solid("skruvPlatta", t, plateAt, new Vector3(0.05f, 2.3f, 1.6f), Palette.Metal, isStatic: false);
        SceneKit.Kinematic(plate);
        for (var i = 0; i < 6; i++)
            kit.Decor("plate slot", plate.Transform, new Vector3(0.03f, -0.8f + i * 0.3f, 0), new Vector3(0.01f, 0.06f, 1.3f), Palette.Black, isStatic: false);
        var screw1 = Screw(house, t, "screw1", "Screw1Open", new Vector3(face + 0.12f, Upper + 2.1f, 0.25f));
        var screw2 = Screw(house, t, "screw2", "Screw2Open", new Vector3(face + 0.12f, Upper + 2.1f, 1.65f));

        // Bath along the east wall, then the toilet and the basin.
        var east = 10f - Shell.WallThickness / 2;
        kit.Solid("bath", t, new Vector3(east - 0.55f, Upper + 0.4f, 1.6f), new Vector3(1.1f, 0.8f, 2.8f), Palette.White);
        kit.Decor("bath water", t, new Vector3(east - 0.55f, Upper + 0.81f, 1.6f), new Vector3(0.9f, 0.02f, 2.5f), Palette.Water);
        kit.Solid("toilet", t, new Vector3(east - 0.4f, Upper + 0.4f, 3.9f), new Vector3(0.6f, 0.8f, 0.8f), Palette.White);
        kit.Solid("toilet cistern", t, new Vector3(east - 0.15f, Upper + 1.1f, 3.9f), new Vector3(0.3f, 0.6f, 0.7f), Palette.White);
        kit.Solid("basin", t, new Vector3(east - 0.35f, Upper + 1.2f, 5.3f), new Vector3(0.7f, 0.2f, 0.9f), Palette.White);
        kit.Decor("basin stand", t, new Vector3(east - 0.25f, Upper + 0.55f, 5.3f), new Vector3(0.2f, 1.1f, 0.2f), Palette.White);
        items.Lay("screwdriver", UpperParents.LayoutSpot(house, "OP4", "OP4_3"), new Vector3(8.4f, Upper, 2.2f), 30);

        // Mirror cabinet above the basin; its small door opens toward the room.
        kit.Solid("mirror cabinet back", t, new Vector3(east - 0.02f, Upper + 2.4f, 5.3f), new Vector3(0.04f, 0.9f, 0.9f), Palette.White);
        kit.Solid("mirror cabinet bottom", t, new Vector3(east - 0.18f, Upper + 1.97f, 5.3f), new Vector3(0.34f, 0.04f, 0.9f), Palette.White);
        kit.Solid("mirror cabinet top", t, new Vector3(east - 0.18f, Upper + 2.83f, 5.3f), new Vector3(0.34f, 0.04f, 0.9f), Palette.White);
        var leaf = new Vector3(0.88f, 0.86f, 0.04f);
        var door5 = house.Movers.Hinged("door5", t, new Vector3(east - 0.37f, Upper + 1.97f, 5.74f), 90, leaf, Palette.White,
            ClipSet.SmallDoor, "smalldoorClosed", openAngle: 100f, seconds: 0.6f);
        kit.Decor("mirror", door5.Transform, new Vector3(leaf.X / 2, leaf.Y / 2, -0.03f), new Vector3(0.76f, 0.74f, 0.01f), Palette.Glass, isStatic: false);
        UpperDoorFittings.Fit(house, door5, leaf, carvesWhenOpen: false);
        items.Lay("pepperspray", t, new Vector3(east - 0.18f, Upper + 1.99f, 5.3f));

        kit.Lamp("bathroom lamp", t, new Vector3(8.8f, Upper + 3.3f, 3.2f), new Color(0.9f, 0.9f, 0.85f), 0.8f, 7f);
        return new BathroomParts(new ScrewPlate(plate, [screw1, screw2]), door5);
    }

    private static GameObject Screw(House house, Transform parent, string tag, string clip, Vector3 at)
    {
        var screw = house.Kit.Solid(tag, parent, at, new Vector3(0.08f, 0.14f, 0.14f), Palette.Brass, tag, isStatic: false);
        house.Movers.TwoPose(screw, clip, null, at, Vector3.Zero, at + new Vector3(0.25f, 0, 0), new Vector3(720, 0, 0), 1.2f);
        return screw;
    }
}
