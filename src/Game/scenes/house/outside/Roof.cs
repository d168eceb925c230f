using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The roofs as seen from the yard: the house's steep gabled roof (ridge along z 8, just outside the
/// attic's own ceiling, with eaves past the walls), its brick chimney, and the garage's low tin roof.
/// </summary>
public sealed class Roof : IHouseArea
{
    private const float Eaves = 7.9f, Ridge = 12.7f, RidgeZ = 8f, Overhang = 0.7f, Lift = 0.35f, Thickness = 0.25f;

    private static readonly Lazy<Material> tiles = new(() =>
        new Material("roofTiles", new Color(0.42f, 0.24f, 0.2f), SharedContent.Textures.Get(TextureNames.Brick)));

    public int Order => 160;

    public void Build(House house)
    {
        var kit = house.Kit;
        var area = house.Area("Outside");
        var t = area.Transform;

        var run = RidgeZ;
        var rise = Ridge - Eaves;
        var pitch = MathF.Atan2(rise, run) * Maths.Rad2Deg;
        var slope = MathF.Sqrt(run * run + rise * rise) + Overhang / MathF.Cos(pitch * Maths.Deg2Rad);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each plane runs from the ridge down past the wall; centred half-way along its slope.
            var down = new Vector3(0, -MathF.Sin(pitch * Maths.Deg2Rad), side * MathF.Cos(pitch * Maths.Deg2Rad));
            var ridge = new Vector3(12f, Ridge + Lift, RidgeZ);
            var centre = ridge + down * (slope / 2);
            Shapes.Box(kit, "roof", t, centre, new Vector3(24f + 2 * Overhang, Thickness, slope), tiles.Value, new Vector3(side * pitch, 0, 0), solid: true);
        }
        Shapes.Box(kit, "roof ridge", t, new Vector3(12f, Ridge + Lift + 0.12f, RidgeZ), new Vector3(24f + 2 * Overhang, 0.2f, 0.4f), kit.Palette[Palette.DarkWood]);
        kit.Solid("chimney", t, new Vector3(6f, 12.2f, 10.5f), new Vector3(1.2f, 5.2f, 1.2f), Palette.Brick);
        kit.Solid("chimney cap", t, new Vector3(6f, 14.85f, 10.5f), new Vector3(1.4f, 0.15f, 1.4f), Palette.Concrete);
        foreach (var z in new[] { -Overhang + 0.1f, 16f + Overhang - 0.1f })
            kit.Decor("gutter", t, new Vector3(12f, Eaves - Overhang * rise / run + Lift - 0.1f, z), new Vector3(24f + 2 * Overhang, 0.15f, 0.15f), Palette.Metal);

        // The garage's roof falls gently toward the east.
        kit.Solid("garage roof", t, new Vector3(28.2f, GarageShell.Height + 0.5f, 8f), new Vector3(8.8f, 0.15f, 15.2f), Palette.Rust, yaw: 0)
            .Transform.LocalRotation = Maths.Euler(0, 0, -4f);
    }
}
