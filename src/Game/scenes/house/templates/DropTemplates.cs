using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the drop button puts into the world, one template per carriable item ("new" + stem; the
/// teddy's is "Teddy"): the item's look and tag on a falling body whose child volume hears the
/// floor. The petrol can carries its blast, hidden until it goes off; the freeze trap its lamps and frost.
/// </summary>
public sealed class DropTemplates : IHouseArea
{
    public const string FallVolume = "dropTrigger";

    /// <summary>The freeze trap's lamps and frost cloud, by the names its wiring finds them under on each laid copy.</summary>
    public const string RedLamp = "red", GreenLamp = "green", FrostCloud = "steam";

    public void Build(House house)
    {
        var kit = house.Kit;
        foreach (var item in ItemCatalogue.Items)
            house.World.Templates.Register(item.DropTemplate, _ => Drop(kit, item));
    }

    private static GameObject Drop(SceneKit kit, CatalogueItem item)
    {
        var drop = TemplateBodies.Falling(kit, item.DropTemplate, item.Tag, item.Box, FallVolume);
        drop.AddComponent<AudioSource>().SpatialBlend = 1f;
        item.Look.Draw(new LookParts(kit, drop.Transform));
        if (item.Stem == "gascan") PetrolCanBlast.Add(kit, drop.Transform);
        if (item.Stem == "freezeTrap") Frost(kit, drop.Transform);
        return drop;
    }

    /// <summary>
    /// The lamps, red and green, that the trap's own component switches as it arms (only the trap set
    /// down has them, so the one lying in the house adds no second "red" to the house), and the frost
    /// cloud the sprung trap breathes out, hidden until then.
    /// </summary>
    private static void Frost(SceneKit kit, Transform trap)
    {
        var lamps = new LookParts(kit, trap);
        lamps.Ball(new(0.18f, 0.1f, 0), 0.035f, Palette.Red).Name = RedLamp;
        lamps.Ball(new(-0.18f, 0.1f, 0), 0.035f, Palette.Green).Name = GreenLamp;
        var steam = kit.Group(FrostCloud, trap, new Vector3(0, 0.5f, 0));
        new LookParts(kit, steam.Transform).Ball(Vector3.Zero, 0.6f, Shapes.Tint("frostSteam", new Color(0.85f, 0.93f, 1f, 0.45f)),
            new Vector3(1.4f, 0.8f, 1.4f));
        steam.SetActive(false);
    }
}
