using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The fenced backyard south of the house: the gravel terrace along the house at floor level, the
/// lawns just below it (with the pond sunk in and a gap where the tunnel comes up), the fence with
/// its gap onto the ravine lip, cool moonlight, crates, and the night ambience volumes.
/// </summary>
public static class BackyardGround
{
    public const float Lawn = -0.05f;

    /// <summary>Builds the yard's ground and hands back its area, which the yard's other builders build into, and its night sounds.</summary>
    public static BackyardGroundParts Build(House house)
    {
        var kit = house.Kit;
        var area = house.Area("Backyard");
        var shell = house.ShellOf(area);

        shell.Floor("grus", -6f, 24f, -3f, 0f, 0f, Palette.Gravel, "grus");
        shell.Floor("grus", 24f, 34f, -3f, 0.875f, 0f, Palette.Gravel, "grus");
        // Lawns round the pond (x 17-23, z -31..-25) and the tunnel's rise (x 9-11, z -9..-3).
        shell.Floor("Terrain", -6f, 9f, -40f, -3f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 11f, 34f, -25f, -3f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 9f, 11f, -40f, -9f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 11f, 17f, -40f, -25f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 23f, 34f, -40f, -25f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("Terrain", 17f, 23f, -40f, -31f, Lawn, Palette.Grass, "Terrain");
        shell.Floor("pond bottom", 17f, 23f, -31f, -25f, -0.6f, Palette.Stone, "water");
        kit.Decor("pond water", area.Transform, new Vector3(20f, -0.15f, -28f), new Vector3(5.9f, 0.02f, 5.9f), Palette.Water);
        kit.Volume("plaskLjudTrigger", area.Transform, new Vector3(20f, 0.8f, -28f), new Vector3(6f, 2f, 6f));

        BuildFence(house, area.Transform);

        var moon = new Color(0.55f, 0.65f, 0.95f);
        foreach (var p in new[] { new Vector3(4f, 9f, -10f), new Vector3(24f, 9f, -10f), new Vector3(4f, 9f, -30f), new Vector3(24f, 9f, -30f) })
            kit.Lamp("moonlight", area.Transform, p, moon, 0.8f, 26f, bulb: false);

        house.Furniture.Crate("crate", area.Transform, new Vector3(1.5f, Lawn, -19f), 12f, 1.2f);
        house.Furniture.Crate("crate", area.Transform, new Vector3(2.6f, Lawn, -19.6f), -20f, 0.9f);
        house.Furniture.Crate("crate", area.Transform, new Vector3(30f, Lawn, -6f), 5f, 1.1f);
        kit.Point("Nav16", area.Transform, new Vector3(14f, Lawn, -15f));

        var (night, crickets) = BuildAmbience(house, area.Transform);
        return new BackyardGroundParts(area.Transform, night, crickets);
    }

    private static void BuildFence(House house, Transform area)
    {
        var shell = house.ShellOf(area.GameObject);
        const float h = 2.4f;
        shell.WallZ(-6f, -40f, 0f, Lawn, h, Palette.DarkWood);
        shell.WallZ(34f, -40f, 0.875f, Lawn, h, Palette.DarkWood);
        shell.WallX(0f, -6f, -0.125f, Lawn, h, Palette.DarkWood);
        shell.WallX(0.875f, 32.125f, 34f, Lawn, h, Palette.DarkWood);
        // The gap at x 13.2-14.8 leads out onto the ravine's lip.
        shell.WallX(-40f, -6f, 34f, Lawn, h, Palette.DarkWood, new Opening(13.2f, 14.8f, 0, h));
        for (var x = -6f; x <= 34f; x += 2.5f)
            if (x < 13f || x > 15f) house.Kit.Decor("fence post", area, new Vector3(x, h / 2 + 0.1f, -40.2f), new Vector3(0.2f, h + 0.2f, 0.2f), Palette.Wood);
    }

    private static (GameObject Night, GameObject Crickets) BuildAmbience(House house, Transform area)
    {
        var kit = house.Kit;
        var night = kit.Group("FadeNightSound", area, new Vector3(14f, 2f, -12f));
        night.AddComponent<AudioSource>().Loop = true;
        var crickets = kit.Group("fadecrickers", area, new Vector3(14f, 1f, -25f));
        crickets.AddComponent<AudioSource>().Loop = true;
        kit.Volume("TriggerNightSoundHigh", area, new Vector3(21f, 1.5f, -1.2f), new Vector3(2f, 3f, 1f));
        kit.Volume("TriggerNightSoundLow", area, new Vector3(21f, 1.5f, 1.2f), new Vector3(2f, 3f, 1f));
        kit.Volume("TriggerNightSoundHigh", area, new Vector3(30.8f, 1.5f, -0.6f), new Vector3(1.6f, 3f, 0.8f));
        kit.Volume("triggerForestSound", area, new Vector3(14f, 1.5f, -38.5f), new Vector3(40f, 3f, 2f));
        return (night, crickets);
    }
}
