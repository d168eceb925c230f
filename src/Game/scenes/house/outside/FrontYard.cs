using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The ground north of the house, reached only by the car breaking out: lawn, the gravel drive from
/// the garage door to the road, the road itself, and the strip of ground round the sides of the house.
/// </summary>
public sealed class FrontYard(GameObject outside) : IHouseArea
{
    private const float RoadZ = 60f;

    public void Build(House house)
    {
        var kit = house.Kit;
        var area = outside;
        var shell = house.ShellOf(area);
        const float lawn = BackyardGround.Lawn;

        shell.Floor("Terrain", -30f, 24f, 16f, RoadZ, lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 24f, 25.5f, 15.125f, RoadZ, lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 30.5f, 60f, 15.125f, RoadZ, lawn, Palette.Grass, "Terrain");
        shell.Floor("grus", 25.5f, 30.5f, 15.125f, RoadZ, 0f, Palette.Gravel, "grus");
        shell.Floor("road", -30f, 60f, RoadZ, RoadZ + 7f, 0f, Palette.Concrete, "grus");
        // Round the house's sides, outside the fence, so the house never stands over a void.
        shell.Floor("Terrain", -30f, -6f, -40f, 16f, lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", -6f, 0f, 0f, 16f, lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 32.125f, 60f, 0.875f, 15.125f, lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 34f, 60f, -40f, 0.875f, lawn, Palette.Grass, "Terrain");

        for (var x = -24f; x < 60f; x += 9f)
        {
            kit.Solid("tree trunk", area.Transform, new Vector3(x, 2f, RoadZ + 10f), new Vector3(0.6f, 4f, 0.6f), Palette.DarkWood);
            kit.Decor("tree crown", area.Transform, new Vector3(x, 5.5f, RoadZ + 10f), new Vector3(3.5f, 3.5f, 3.5f), Palette.Grass, yaw: x * 13f);
        }
        kit.Lamp("front moonlight", area.Transform, new Vector3(28f, 10f, 30f), new Color(0.55f, 0.65f, 0.95f), 0.6f, 30f, bulb: false);
    }
}
