/*
 * Assembles the box in layers along Z, the yard being on the -Z side: the box itself, the blue
 * cable, then the plate with its screws. The cut cable is built in the same place as the whole one
 * and left switched off, and the plate, its screws and the cut cable are handed back to the
 * caller.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The electrical box on the kitchen's outer wall: a plate held by four screws (each unscrews with
/// its own clip), and behind it the blue cable that cuts one of the exit door's locks.
/// </summary>
public static class ElectricalBox
{
    private static readonly Vector3 Centre = new(15f, 1.7f, -0.3f);

    public static ElectricalBoxParts Build(House house, Transform backyard)
    {
        var kit = house.Kit;
        var area = backyard;
        kit.Decor("electrical box", area, Centre + new Vector3(0, 0, 0.08f), new Vector3(0.9f, 1.1f, 0.2f), Palette.Metal);
        var blue = Shapes.Tint("cableBlue", new Color(0.1f, 0.25f, 0.8f));
        var cable = Shapes.Box(kit, "bluekabel", area, Centre + new Vector3(0, 0, -0.04f), new Vector3(0.08f, 0.8f, 0.06f), blue, solid: true, isStatic: false);
        cable.Tag = "bluekabel";
        var cut = kit.Group("avklipptKabel", area, Centre + new Vector3(0, 0, -0.04f));
        // The stubs cover y 0.1 to 0.4 and -0.4 to -0.14, the ends of the whole cable's length,
        // leaving a gap of 0.24.
        Shapes.Box(kit, "cut cable top", cut.Transform, new Vector3(0, 0.25f, 0), new Vector3(0.08f, 0.3f, 0.06f), blue, isStatic: false);
        Shapes.Box(kit, "cut cable bottom", cut.Transform, new Vector3(0.03f, -0.27f, -0.02f), new Vector3(0.08f, 0.26f, 0.06f), blue, isStatic: false);
        kit.Decor("danger sign", area, Centre + new Vector3(0, 0.75f, 0.02f), new Vector3(0.3f, 0.25f, 0.02f), Palette.Red);

        // Its back face is at z -0.08 and the cable's front at -0.07, so the plate covers the
        // cable without touching it.
        var plate = kit.Solid("skruvPlattaOutside", area, Centre + new Vector3(0, 0, -0.1f), new Vector3(0.85f, 1.05f, 0.04f), Palette.Metal, isStatic: false);
        SceneKit.Kinematic(plate);
        var i = 1;
        var screws = new List<GameObject>();
        // Numbers follow this order, the upper pair as 1 and 2 and the lower as 3 and 4, and set
        // both name and tag.
        foreach (var (x, y) in new[] { (-0.36f, 0.46f), (0.36f, 0.46f), (-0.36f, -0.46f), (0.36f, -0.46f) })
        {
            var at = new Vector3(x, y, -0.04f);
            var screw = Shapes.Cylinder(kit, $"screwout{i}", plate.Transform, at, 0.04f, 0.05f, kit.Palette[Palette.Brass],
                new Vector3(90f, 0, 0), solid: true, isStatic: false, segments: 8);
            screw.Tag = $"screwout{i}";
            screws.Add(screw);
            // Backs the screw 0.12 out of the plate over two full turns. The 90 degree tilt is in
            // both poses because they replace the rotation it was built with.
            house.Movers.TwoPose(screw, "ELscrew", null, at, new Vector3(90f, 0, 0), at + new Vector3(0, 0, -0.12f), new Vector3(90f, 720f, 0), 1.2f);
            i++;
        }
        cut.SetActive(false);
        return new ElectricalBoxParts(new ScrewPlate(plate, screws), cut);
    }
}
