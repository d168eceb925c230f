using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Bedroom 2 (U3, x 12-18, z 9.5-16): bed 2 with its head on the south wall (the player leaves
/// it facing north), the wall safe with the house key, the wardrobe, the dresser with the lamp.
/// </summary>
public static class Bedroom2
{
    public static Bedroom2Parts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("Bedroom2").Transform;
        var bed = UpperBedSet.Build(house, room, 2, new Vector3(15.6f, Upper, 11.1f), 180, new Vector3(15.6f, Upper, 13.4f), 0,
            new Vector3(17.1f, Upper, 13.2f));
        kit.Point("Nav10", room, new Vector3(14.0f, Upper, 14.6f));

        // Wall safe on the west wall: the house key behind a door swinging out to the east.
        var face = 12f + Shell.WallThickness / 2;
        // The safe is a hollow box open toward its door: the exit key lies on its bottom, in reach once the door swings.
        kit.Solid("wall safe", room, new Vector3(face + 0.03f, Upper + 1.5f, 14.8f), new Vector3(0.06f, 0.9f, 0.9f), Palette.Metal);
        kit.Solid("wall safe", room, new Vector3(face + 0.3f, Upper + 1.92f, 14.8f), new Vector3(0.6f, 0.06f, 0.9f), Palette.Metal);
        kit.Solid("wall safe", room, new Vector3(face + 0.3f, Upper + 1.02f, 14.8f), new Vector3(0.6f, 0.06f, 0.9f), Palette.Metal);
        foreach (var side in new[] { -0.42f, 0.42f })
            kit.Solid("wall safe", room, new Vector3(face + 0.3f, Upper + 1.5f, 14.8f + side), new Vector3(0.6f, 0.9f, 0.06f), Palette.Metal);
        kit.Decor("safe inside", room, new Vector3(face + 0.07f, Upper + 1.5f, 14.8f), new Vector3(0.02f, 0.78f, 0.78f), Palette.Black);
        var safeDoor = UpperLeaf.Build(house, "safeDoor", room, new Vector3(face + 0.65f, Upper + 1.1f, 14.38f), new Vector3(0, -90, 0),
            new Vector3(0, 15, 0), new Vector3(0.84f, 0.8f, 0.06f), Palette.Metal, "safedoor", "safeDoorOpen");
        kit.Decor("safe dial", safeDoor.Transform, new Vector3(0.55f, 0.45f, 0.05f), new Vector3(0.16f, 0.16f, 0.05f), Palette.Brass, isStatic: false);
        items.Lay("exitKey", room, new Vector3(face + 0.32f, Upper + 1.05f, 14.8f), 90);

        house.Furniture.Cabinet("wardrobe2", room, new Vector3(16.9f, Upper, 15.0f), 0, new Vector3(2.0f, 3.4f, 1.8f));
        var wardrobe = UpperWardrobe.Door(house, room, "door8", new Vector3(15.92f, Upper, 14.08f), 0, 1.96f);
        kit.Volume("gardeTrigger", room, new Vector3(16.9f, Upper + 1.65f, 15.05f), new Vector3(1.4f, 3.1f, 1.6f));
        items.Lay("weaponKey", UpperParents.LayoutSpot(house, "OP4", "OP4_5"), new Vector3(16.5f, Upper + 0.16f, 15.2f), 30);
        items.Lay("tb3", house.Places.Parent("tavelBitPlace3").Transform, new Vector3(17.3f, Upper + 0.16f, 15.4f), -10);

        var dresser = UpperDresser.Build(house, room, "dresser2", new Vector3(12.6f, Upper, 12.6f), -90, "loda3", "loda4", ClipSet.Drawer2, "loda2Closed");
        items.Lay("avbitare", UpperParents.LayoutSpot(house, "OP2", "OP2_2"), dresser.UpperDrawerFloor, 80);
        LampPiece(house).Place(room, new Vector3(12.6f, Upper + 1.5f, 12.9f), 0);

        house.Furniture.Rug("bedroom2 rug", room, new Vector3(15.6f, Upper, 13.6f), 90, 1.4f, 3f);
        kit.Lamp("bedroom2 lamp", room, new Vector3(15f, Upper + 3.3f, 12.8f), UpperShell.WarmLight, 0.9f, 8f);
        return new Bedroom2Parts(bed, wardrobe, dresser.Drawers);
    }

    /// <summary>"LampaSR2": a table lamp that still glows where it stands, and falls with its light.</summary>
    private static FallingPiece LampPiece(House house) =>
        new(house.Kit, "LampaSR2", new Vector3(0.5f, 0.8f, 0.5f), PieceStance.Standing, (kit, t) =>
        {
            kit.Decor("lamp foot", t, new Vector3(0, 0.2f, 0), new Vector3(0.2f, 0.4f, 0.2f), Palette.Brass, isStatic: false);
            kit.Decor("lamp shade", t, new Vector3(0, 0.6f, 0), new Vector3(0.5f, 0.35f, 0.5f), Palette.Paper, isStatic: false);
            kit.Lamp("lamp light", t, new Vector3(0, 0.6f, 0), new Color(1f, 0.78f, 0.5f), 0.8f, 6f, bulb: false);
        });
}
