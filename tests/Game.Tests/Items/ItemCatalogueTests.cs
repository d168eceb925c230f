using FiveDays.Game.Items;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Loop;
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Items;

/// <summary>Every carriable item lies somewhere in the house and can be held, and looks the same wherever it is.</summary>
public sealed class ItemCatalogueTests : IClassFixture<HouseFixture>
{
    private readonly World world;

    public ItemCatalogueTests(HouseFixture built) => world = built.World;

    public static TheoryData<string> Tags() => new(ItemCatalogue.Items.Select(i => i.Tag));

    [Theory]
    [MemberData(nameof(Tags))]
    public void Every_item_has_a_world_instance_and_a_hand_model(string tag)
    {
        var holder = world.FindAny(HandModels.Holder)!;
        // The attic plank becomes the carried plank once hammered loose.
        var worldTags = tag == "plankawalk" ? new[] { tag, "plankavind" } : [tag];
        Assert.Contains(world.AllObjects, o => worldTags.Contains(o.Tag) && o.GetComponentInParent<PickUp>() == null);
        var inventory = world.FindAny("GameController")!.GetComponent<InventoryController>()!;
        var hand = InventoryItems.WithTag(tag)!.Hand(inventory);
        Assert.NotNull(hand);
        Assert.True(hand!.Transform.IsChildOf(holder.Transform));
    }

    public static TheoryData<string> Stems() => new(ItemCatalogue.All.Select(i => i.Stem));

    /// <summary>
    /// The catalogue row is the one place an item's look lives: every one lying in the house, its
    /// model in the hand and the copy that falls are drawn part for part from the row's look (what a
    /// place or the template adds, the petrol can's blast, comes after it), and what lies and what
    /// falls sit in the row's box.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stems))]
    public void Lying_held_and_falling_an_item_is_its_catalogue_look(string stem)
    {
        var item = ItemCatalogue.Of(stem);
        var kit = new SceneKit(world, SharedContent.Palette);
        var drawn = kit.Group("reference " + stem);
        item.Look.Draw(new LookParts(kit, drawn.Transform));
        var look = Parts(drawn);
        world.Destroy(drawn);

        var holder = world.FindAny(HandModels.Holder)!.Transform;
        var lying = world.AllObjects.Where(o => o.Tag == item.Tag && o.GetComponent<BoxCollider>() is { IsTrigger: false }
            && !o.Transform.IsChildOf(holder) && !o.Name.EndsWith("(Clone)", StringComparison.Ordinal)).ToList();
        foreach (var thing in lying)
        {
            DrawnAs(look, thing);
            Assert.Equal(item.Box, thing.GetComponent<BoxCollider>()!.Size);
        }
        // The shells in the hand ride on the shotgun.
        if (HandModels.Models.Any(m => m.Name == stem)) DrawnAs(look, world.AllObjects.Single(o => o.Name == stem && o.Transform.IsChildOf(holder)));
        if (stem == ItemCatalogue.Ammo.Stem) return;
        var template = stem == ItemCatalogue.Arrow.Stem ? ArrowTemplates.Falling : item.DropTemplate;
        var copy = world.Instantiate(template, new Vector3(0, -50, 0), Quaternion.Identity);
        DrawnAs(look, copy);
        Assert.Equal(item.Box, copy.GetComponents<Collider>().OfType<BoxCollider>().Single(c => !c.IsTrigger).Size);
        world.Destroy(copy);
    }

    [Fact]
    public void The_name_under_the_aiming_dot_says_the_catalogue_s_words()
    {
        foreach (var text in ItemCatalogue.All.Select(i => i.Text).OfType<ItemText>())
            Assert.Equal(text.Words, world.FindAny(text.Name)!.GetComponent<Text>()!.Value);
    }

    /// <summary>That the first parts drawn under the root are the look's, each where the look puts it (the model in the hand nests the weapons' other states after its own).</summary>
    private static void DrawnAs(List<Part> look, GameObject root)
    {
        var drawn = Parts(root);
        Assert.True(drawn.Count >= look.Count, $"{root.Name} has {drawn.Count} parts, its look {look.Count}");
        for (var i = 0; i < look.Count; i++)
        {
            Assert.True(look[i].Mesh == drawn[i].Mesh && look[i].Material == drawn[i].Material && Vector3.Distance(look[i].At, drawn[i].At) < 1e-3f,
                $"{root.Name} part {i} is {drawn[i]}, its look's {look[i]}");
        }
    }

    private sealed record Part(Vector3 At, int? Mesh, string? Material);

    /// <summary>An item's drawn parts in the order drawn: where each sits, its mesh's size and its material.</summary>
    private static List<Part> Parts(GameObject root) =>
        [.. Built(root.Transform).Select(r => new Part(root.Transform.InverseTransformPoint(r.Transform.Position), r.Mesh?.VertexCount, r.SharedMaterial?.Name))];

    private static IEnumerable<MeshRenderer> Built(Transform t) =>
        t.Children.SelectMany(c => c.GameObject.GetComponent<MeshRenderer>() is { } r ? Built(c).Prepend(r) : Built(c));
}
