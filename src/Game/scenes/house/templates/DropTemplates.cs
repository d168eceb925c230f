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
/// floor. The petrol can carries its blast, hidden until it goes off; the freeze trap its frost.
/// </summary>
public sealed class DropTemplates : IHouseArea
{
    public const string FallVolume = "dropTrigger";

    public void Build(House house)
    {
        var kit = house.Kit;
        foreach (var item in ItemCatalogue.Items)
            house.World.Templates.Register(item.DropTemplate, _ => Drop(kit, item));
    }

    private static GameObject Drop(SceneKit kit, CatalogueItem item)
    {
        var look = ItemLooks.Of(item.Stem);
        var drop = TemplateBodies.Falling(kit, item.DropTemplate, item.Tag, look.Box, FallVolume);
        drop.AddComponent<AudioSource>().SpatialBlend = 1f;
        look.Draw(new LookParts(kit, drop.Transform));
        if (item.Stem == "gascan") PetrolCanBlast.Add(kit, drop.Transform);
        if (item.Stem == "freezeTrap") Frost(kit, drop.Transform);
        return drop;
    }

    /// <summary>The frost cloud the sprung trap breathes out, hidden until then.</summary>
    private static void Frost(SceneKit kit, Transform trap)
    {
        var steam = kit.Group("steam", trap, new Vector3(0, 0.5f, 0));
        new LookParts(kit, steam.Transform).Ball(Vector3.Zero, 0.6f, Shapes.Tint("frostSteam", new Color(0.85f, 0.93f, 1f, 0.45f)),
            new Vector3(1.4f, 0.8f, 1.4f));
        steam.SetActive(false);
    }
}
