using FiveDays.Game.Items;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Items;

/// <summary>Every carriable item lies somewhere in the house and can be held.</summary>
public sealed class ItemCatalogueTests : IClassFixture<HouseFixture>
{
    private readonly World world;

    public ItemCatalogueTests(HouseFixture built) => world = built.World;

    public static TheoryData<string> Tags() => new(ItemCatalogue.Items.Select(i => i.Tag));

    [Theory]
    [MemberData(nameof(Tags))]
    public void EveryItemHasAWorldInstanceAndAHandModel(string tag)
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
}
