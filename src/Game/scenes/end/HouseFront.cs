/*
 * Builds a fixed night view of a house front from boxes, floors and lamps, all under one group
 * hung on the caller's parent. Build lays the ground and pierced walls through a Shell, fills the
 * openings with glass, then passes the same kit and group transform to the roof, porch and garage
 * steps. Nothing is returned or kept between calls. The positions are mostly literals that must
 * agree: the front wall stands at z 16, and larger z runs out towards the road.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.End;

/// <summary>
/// The house seen from the front at night, in the house scene's own coordinates: the north wall with
/// the open exit door and dark windows, the lit hall behind the door, the porch, the roof and the
/// garage with its brick wall, the path to the road, and moonlight.
/// </summary>
public static class HouseFront
{
    /// <summary>
    /// Lawn lies just under the path at 0 and the road at 0.02, because the ground sheet runs
    /// beneath both and level surfaces would flicker. DoorX moves only the opening, the leaf and
    /// the path; the hall and porch are literals centred on x 9.
    /// </summary>
    private const float Front = 16f, Lawn = -0.05f, DoorX = 8.2f;

    public static void Build(SceneKit kit, Transform parent)
    {
        var group = kit.Group("HouseFront", parent);
        var shell = new Shell(kit, group.Transform);
        var t = group.Transform;

        shell.Floor("ground", -30f, 60f, Front, 70f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("path", DoorX - 0.2f, DoorX + 1.8f, 19f, 60f, 0f, Palette.Gravel, "grus");
        shell.Floor("road", -30f, 60f, 60f, 67f, 0.02f, Palette.Concrete, "grus");

        shell.WallX(Front, 0f, 24f, 0f, 8.2f, Palette.Plaster,
            Opening.Door(DoorX), Opening.Window(2f, 1.6f, 1f, 1.8f), Opening.Window(14f, 1.6f, 1f, 1.8f), Opening.Window(19.5f, 1.6f, 1f, 1.8f),
            new Opening(2f, 3.6f, 5.1f, 6.9f), new Opening(11f, 12.6f, 5.1f, 6.9f), new Opening(14f, 15.6f, 5.1f, 6.9f), new Opening(20f, 21.6f, 5.1f, 6.9f));
        shell.WallZ(0f, 0f, Front, 0f, 8.2f, Palette.Plaster);
        shell.WallZ(24f, 0f, Front, 0f, 8.2f, Palette.Plaster);
        kit.Decor("storey band", t, new Vector3(12f, 3.95f, Front + 0.15f), new Vector3(24.2f, 0.3f, 0.1f), Palette.DarkWood);
        // Panes are placed by their centres, worked out from the openings above: a window starting
        // at x 2, 1.6 wide, with its sill at 1 and 1.8 high, gives (2.8, 1.9). Move an opening and
        // its pane must follow.
        foreach (var (x, y) in new[] { (2.8f, 1.9f), (14.8f, 1.9f), (20.3f, 1.9f), (2.8f, 6f), (11.8f, 6f), (14.8f, 6f), (20.8f, 6f) })
            kit.Decor("window", t, new Vector3(x, y, Front), new Vector3(1.6f, 1.8f, 0.05f), Palette.Glass);
        Roof(kit, t);

        // The hall behind the open door, lit, so the doorway glows.
        shell.Floor("hall floor", 6f, 12f, 9f, Front, 0f, Palette.FloorBoards);
        shell.WallX(9f, 6f, 12f, 0f, 3.8f, Palette.Wallpaper);
        shell.WallZ(6f, 9f, Front, 0f, 3.8f, Palette.Wallpaper);
        shell.WallZ(12f, 9f, Front, 0f, 3.8f, Palette.Wallpaper);
        kit.Lamp("hall lamp", t, new Vector3(9f, 3.2f, 12.5f), new Color(1f, 0.75f, 0.45f), 1.2f, 9f);
        // The group's origin is the hinge: the leaf is 1.6 wide and offset by 0.8, so its edge
        // stays on DoorX whatever the turn.
        var door = kit.Group("ExitDoor", t, new Vector3(DoorX, 0f, Front), -95f);
        kit.Decor("exit door leaf", door.Transform, new Vector3(0.8f, 1.55f, 0), new Vector3(1.6f, 3.1f, 0.1f), Palette.DarkWood);

        BuildPorch(kit, t);
        BuildGarage(kit, shell, t);
        foreach (var x in new[] { -20f, -8f, 22f, 36f, 48f })
        {
            // The remainder keeps the sign of x, so the trees stagger in depth: -20 gives z 62, 22
            // gives 65 and 36 gives 64. The crown repeats the sum to stay on its trunk.
            kit.Solid("tree trunk", t, new Vector3(x, 2f, 64f + x % 3), new Vector3(0.6f, 4f, 0.6f), Palette.DarkWood);
            kit.Decor("tree crown", t, new Vector3(x, 5.5f, 64f + x % 3), new Vector3(3.5f, 3.5f, 3.5f), Palette.Grass, yaw: x * 13f);
        }
        var moon = new Color(0.55f, 0.65f, 0.95f);
        kit.Lamp("moonlight", t, new Vector3(14f, 12f, 30f), moon, 0.8f, 35f, bulb: false);
        kit.Lamp("moonlight", t, new Vector3(-4f, 10f, 24f), moon, 0.5f, 25f, bulb: false);
    }

    private static void Roof(SceneKit kit, Transform t)
    {
        const float pitch = 29.4f;
        // The tilt about x lowers the front edge: half of 9.9 at 29.4 degrees drops about 2.4 and
        // reaches about 4.3 forward, ending near y 8.0 and z 16.5, just past the wall top at 8.2.
        kit.Solid("roof", t, new Vector3(12f, 10.45f, 12.2f), new Vector3(25.4f, 0.25f, 9.9f), Palette.DarkWood).Transform.LocalRotation = Maths.Euler(pitch, 0, 0);
        kit.Solid("chimney", t, new Vector3(6f, 12.2f, 10.5f), new Vector3(1.2f, 5.2f, 1.2f), Palette.Brick);
    }

    private static void BuildPorch(SceneKit kit, Transform t)
    {
        kit.Solid("porch deck", t, new Vector3(9f, -0.1f, 17.5f), new Vector3(5f, 0.2f, 3f), Palette.Wood);
        kit.Solid("porch step", t, new Vector3(9f, -0.15f, 19.3f), new Vector3(2.2f, 0.1f, 0.6f), Palette.Wood);
        foreach (var x in new[] { 6.7f, 11.3f })
            kit.Solid("porch post", t, new Vector3(x, 1.7f, 18.8f), new Vector3(0.2f, 3.4f, 0.2f), Palette.Wood);
        kit.Solid("porch roof", t, new Vector3(9f, 3.5f, 17.6f), new Vector3(5.4f, 0.15f, 3.4f), Palette.DarkWood);
        kit.Lamp("porch lamp", t, new Vector3(10.3f, 3.1f, 16.3f), new Color(1f, 0.7f, 0.4f), 0.7f, 7f);
    }

    private static void BuildGarage(SceneKit kit, Shell shell, Transform t)
    {
        shell.WallX(15f, 24f, 32f, 0f, 4.8f, Palette.Brick, new Opening(26f, 30f, 0f, 3.6f));
        kit.Decor("garage door", t, new Vector3(28f, 1.8f, 15f), new Vector3(4f, 3.6f, 0.1f), Palette.Metal);
        // Stands just outside the garage door and overlaps its 4 by 3.6 opening on both sides and
        // above; the drive starts at its outer face, z 15.6.
        kit.Solid("brick wall", t, new Vector3(28f, 1.9f, 15.4f), new Vector3(5f, 3.8f, 0.4f), Palette.Brick);
        kit.Solid("garage roof", t, new Vector3(28.2f, 5f, 8f), new Vector3(8.8f, 0.15f, 15.2f), Palette.Rust);
        shell.Floor("drive", 25.5f, 30.5f, 15.6f, 60f, 0f, Palette.Gravel, "grus");
    }
}
