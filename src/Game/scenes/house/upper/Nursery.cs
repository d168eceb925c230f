/*
 * Furnishes the nursery and prepares the return of the teddy, with the results still hidden. Build
 * places the bed, wardrobe, dresser and loose items itself, and leaves the cradle and the figure
 * beside it to BuildCradle and Apparition, which both measure from the shared Cradle point. The
 * laid teddy and the figure are switched off just before Build returns. NurseryParts carries
 * references to them, to the trigger volumes and to the furniture that moves, so its receiver need
 * not search the scene.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The nursery (U5, x 0-6, z 0-6.5): bed 3 with its head on the east wall (the player leaves it
/// facing west), the cradle the teddy is laid in, the apparition that rises from it (hidden), the
/// wardrobe and the dresser.
/// </summary>
public static class Nursery
{
    /// <summary>
    /// Floor point under the cradle's middle. Moving it shifts the cradle, its volume and the
    /// figure together, but not the "deactivateQuelith" volume or the side table, which have their
    /// own coordinates.
    /// </summary>
    private static readonly Vector3 Cradle = new(1.1f, Upper, 1.3f);

    public static NurseryParts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("Nursery").Transform;
        var bed = UpperBedSet.Build(house, room, 3, new Vector3(4.5f, Upper, 5.0f), 90, new Vector3(2.2f, Upper, 5.0f), -90, new Vector3(2.0f, Upper, 3.4f));
        kit.Point("Nav11", room, new Vector3(2.8f, Upper, 2.2f));

        var (volume, teddy) = BuildCradle(house, room);
        var (quelith, body, hair, haze) = Apparition(house, room);
        // Hung on the room, not on the figure, so hiding "quelith" leaves this volume active.
        var leave = kit.Volume("deactivateQuelith", room, new Vector3(1.4f, Upper + 1.4f, 5.9f), new Vector3(1.8f, 2.8f, 1.0f));

        house.Furniture.Cabinet("wardrobe3", room, new Vector3(4.9f, Upper, 1.0f), 180, new Vector3(2.0f, 3.4f, 1.8f));
        // The cabinet is turned to face north, but the closed leaf still runs east from its hinge,
        // so the angle is negative: the leaf swings toward +z, into the room, and a positive one
        // would turn it into the cabinet.
        var wardrobe = UpperWardrobe.Door(house, room, "door9", new Vector3(3.92f, Upper, 1.92f), 0, 1.96f, openAngle: -100f);
        // Reaches z 0.15 to 1.75, short of the door at 1.92, so standing in front of the wardrobe
        // does not count as being inside.
        kit.Volume("gardeTrigger", room, new Vector3(4.9f, Upper + 1.65f, 0.95f), new Vector3(1.4f, 3.1f, 1.6f));
        items.Lay("weaponKey", UpperParents.LayoutSpot(house, "OP5", "OP5_5"), new Vector3(5.2f, Upper + 0.16f, 0.7f), -40);

        var dresser = UpperDresser.Build(house, room, "dresser3", new Vector3(2.8f, Upper, 0.58f), 180, "loda7", "loda8", ClipSet.Drawer2,
            "loda2Closed", 1.6f, 1.3f, 0.9f);
        // Position comes from the dresser, so the key follows if the dresser is moved, while its
        // parent is a layout spot. Bedroom 1 lays a "safeKey" too, under another spot.
        items.Lay("safeKey", UpperParents.LayoutSpot(house, "OP3", "OP3_3"), dresser.UpperDrawerFloor, 15);
        var battery = house.Places.Parent("battery2");
        items.Lay("battery", battery.Transform, dresser.LowerDrawerFloor, 0);

        kit.Solid("nursery shelf", room, new Vector3(0.32f, Upper + 1.8f, 3.0f), new Vector3(0.4f, 0.05f, 1.6f), Palette.PaleWood);
        items.Lay("book", UpperParents.LayoutSpot(house, "OP1", "OP1_6"), new Vector3(0.32f, Upper + 1.825f, 3.2f), 90);
        kit.Decor("toy block", room, new Vector3(0.3f, Upper + 1.95f, 2.5f), new Vector3(0.2f, 0.2f, 0.2f), Palette.Red);

        UpperPieces.SideTable(house, "LitetBordSR3").Place(room, new Vector3(1.4f, Upper, 3.1f), 0);
        UpperCorridor.SmallPainting(house, "TavlaSR3", 1.0f, 0.8f, Palette.WallpaperRose)
            .Place(room, new Vector3(4.5f, Upper + 2.7f, 6.5f - Shell.WallThickness / 2), 0);
        house.Furniture.Rug("nursery rug", room, new Vector3(2.6f, Upper, 3.6f), 0, 2.2f, 2.2f);
        kit.Lamp("nursery lamp", room, new Vector3(3f, Upper + 3.2f, 3.2f), new Color(1f, 0.72f, 0.62f), 0.8f, 8f);
        // Hiding the figure's root also hides its body, hair and haze, which are its children.
        teddy.SetActive(false);
        quelith.SetActive(false);
        // The battery handed on is the place it lies under, not the item itself.
        return new NurseryParts(bed, new CradleParts(volume, teddy, quelith), new ApparitionParts(body, hair, haze, leave), wardrobe, dresser.Drawers, battery);
    }

    /// <summary>A rocking cradle; the teddy dropped toward it falls through the volume above it.</summary>
    private static (GameObject Volume, GameObject Teddy) BuildCradle(House house, Transform room)
    {
        var kit = house.Kit;
        var cradle = kit.Group("cradle", room, Cradle, 0);
        var t = cradle.Transform;
        kit.Solid("cradle bed", t, new Vector3(0, 0.6f, 0), new Vector3(1.0f, 0.1f, 1.4f), Palette.PaleWood);
        kit.Solid("cradle side", t, new Vector3(-0.47f, 0.85f, 0), new Vector3(0.06f, 0.45f, 1.4f), Palette.PaleWood);
        kit.Solid("cradle side", t, new Vector3(0.47f, 0.85f, 0), new Vector3(0.06f, 0.45f, 1.4f), Palette.PaleWood);
        kit.Solid("cradle end", t, new Vector3(0, 0.95f, 0.68f), new Vector3(1.0f, 0.65f, 0.06f), Palette.PaleWood);
        kit.Solid("cradle end", t, new Vector3(0, 0.85f, -0.68f), new Vector3(1.0f, 0.45f, 0.06f), Palette.PaleWood);
        kit.Decor("cradle rocker", t, new Vector3(0, 0.25f, 0.55f), new Vector3(1.2f, 0.1f, 0.1f), Palette.Wood);
        kit.Decor("cradle rocker", t, new Vector3(0, 0.25f, -0.55f), new Vector3(1.2f, 0.1f, 0.1f), Palette.Wood);
        kit.Decor("cradle leg", t, new Vector3(0, 0.4f, 0.55f), new Vector3(0.1f, 0.35f, 0.1f), Palette.Wood);
        kit.Decor("cradle leg", t, new Vector3(0, 0.4f, -0.55f), new Vector3(0.1f, 0.35f, 0.1f), Palette.Wood);
        kit.Decor("cradle blanket", t, new Vector3(0, 0.67f, -0.1f), new Vector3(0.86f, 0.04f, 1.0f), Palette.WallpaperRose);
        // Spans 0.7 to 2.7 above the floor, starting just over the blanket's top at 0.69, and
        // overhangs the cradle by 0.25 on each long side, so a slightly wide drop still passes
        // through.
        var volume = kit.Volume("teddyInVagga", t, new Vector3(0, 0.7f + 1.0f, 0), new Vector3(1.5f, 2.0f, 1.5f));
        // The teddy shown lying in the cradle once it has been given back.
        var laid = kit.Group("teddyTexture", t, new Vector3(0, 0.68f, 0.1f), 180);
        // Draws the catalogue's own look, so the laid teddy matches the carried one; a change to
        // that look shows here too.
        ItemCatalogue.Of("teddy").Look.Draw(new LookParts(kit, laid.Transform));
        return (volume, laid);
    }

    /// <summary>"quelith": the pale child who rises by the cradle once the teddy is back; hidden until then.</summary>
    private static (GameObject Quelith, GameObject Body, GameObject Hair, GameObject Haze) Apparition(House house, Transform room)
    {
        var kit = house.Kit;
        // The face is on the local -z side, so a yaw of -120 turns it toward +x and +z, into the
        // room, with the back to the cradle.
        var quelith = kit.Group("quelith", room, Cradle + new Vector3(1.0f, 0, 0.6f), -120);
        var body = kit.Group("quelithTexture", quelith.Transform);
        kit.Decor("gown", body.Transform, new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.4f), Palette.White, isStatic: false);
        kit.Decor("face", body.Transform, new Vector3(0, 2.0f, 0), new Vector3(0.34f, 0.4f, 0.34f), Palette.Skin, isStatic: false);
        // Centred 0.18 out because the face ends at 0.17; any nearer and the eye would sink into
        // it.
        kit.Decor("eye", body.Transform, new Vector3(-0.07f, 2.05f, -0.18f), new Vector3(0.06f, 0.05f, 0.02f), Palette.Black, isStatic: false);
        kit.Decor("eye", body.Transform, new Vector3(0.07f, 2.05f, -0.18f), new Vector3(0.06f, 0.05f, 0.02f), Palette.Black, isStatic: false);
        var hair = kit.Group("quelithHairTexture", quelith.Transform);
        kit.Decor("hair", hair.Transform, new Vector3(0, 1.85f, 0.08f), new Vector3(0.42f, 0.9f, 0.3f), Palette.Black, isStatic: false);
        var haze = kit.Group("particleSys", quelith.Transform, new Vector3(0, 1f, 0));
        return (quelith, body, hair, haze);
    }
}
