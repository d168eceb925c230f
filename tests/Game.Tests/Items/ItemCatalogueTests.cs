using FiveDays.Game.Items;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;
using Xunit;

namespace FiveDays.Game.Tests.Items;

/// <summary>Every carriable item lies somewhere in the house and can be held.</summary>
public sealed class ItemCatalogueTests : IClassFixture<ItemCatalogueTests.Built>
{
    public sealed class Built
    {
        public Built()
        {
            World = new World(new MemoryPreferenceStore(), new Log(), 1);
            World.Scenes.Register(HouseScene.Name, HouseScene.Build);
            World.LoadSceneNow(HouseScene.Name);
        }

        public World World { get; }
    }

    private readonly World world;

    public ItemCatalogueTests(Built built) => world = built.World;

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
