using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The roofs as seen from the yard: a tiled skin laid just over the attic's own roof (same pitch,
/// from the knee walls to the ridge along z 8) with eaves past the walls and gutters, the brick
/// chimney, and the garage's low tin roof.
/// </summary>
public static class Roof
{
    private const float Overhang = 0.7f, Lift = 0.4f, Thickness = 0.2f, RidgeZ = 8f;

    private static readonly Lazy<Material> tiles = new(() =>
        new Material("roofTiles", new Color(0.42f, 0.24f, 0.2f), SharedContent.Textures.Get(TextureNames.Brick)));

    /// <summary>Builds the roof and hands back the outside's area, which the front yard builds into.</summary>
    public static GameObject Build(House house)
    {
        var kit = house.Kit;
        var area = house.Area("Outside");
        var t = area.Transform;

        const float rise = UpperStoreys.RoofRisePerMetre;
        const float ridgeY = UpperStoreys.Attic + 4.5f;
        var pitch = MathF.Atan(rise) * Maths.Rad2Deg;
        var run = RidgeZ + Overhang;
        var slope = run / MathF.Cos(pitch * Maths.Deg2Rad);
        foreach (var side in new[] { -1f, 1f })
        {
            var centre = new Vector3(12f, ridgeY + Lift - rise * run / 2, RidgeZ + side * run / 2);
            Shapes.Box(kit, "roof", t, centre, new Vector3(24f + 2 * Overhang, Thickness, slope), tiles.Value, new Vector3(side * pitch, 0, 0), solid: true);
            kit.Decor("gutter", t, new Vector3(12f, ridgeY + Lift - rise * run - 0.15f, RidgeZ + side * (run - 0.1f)),
                new Vector3(24f + 2 * Overhang, 0.15f, 0.15f), Palette.Metal);
        }
        kit.Decor("roof ridge", t, new Vector3(12f, ridgeY + Lift + 0.1f, RidgeZ), new Vector3(24f + 2 * Overhang, 0.2f, 0.4f), Palette.DarkWood);
        kit.Solid("chimney", t, new Vector3(6f, 13.2f, 10.5f), new Vector3(1.2f, 2.4f, 1.2f), Palette.Brick);
        kit.Solid("chimney cap", t, new Vector3(6f, 14.45f, 10.5f), new Vector3(1.4f, 0.15f, 1.4f), Palette.Concrete);

        // The garage's roof falls gently toward the east.
        kit.Solid("garage roof", t, new Vector3(28.2f, GarageShell.Height + 0.5f, 8f), new Vector3(8.8f, 0.15f, 15.2f), Palette.Rust)
            .Transform.LocalRotation = Maths.Euler(0, 0, -4f);
        return area;
    }
}
