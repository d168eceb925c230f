/*
 * Compares the inventory tables with each other and with fixed counts, without looking at a built
 * scene. The two theories take a key from SceneFixture.Inventories and look the inventory up again
 * by it, while the facts read HouseInventory alone. Offenders are gathered as strings and handed
 * to Expect.None, so a failure can name them all.
 */
namespace FiveDays.Game.Tests.Scenes;

/// <summary>Checks on the hand-written tables themselves, so a typo in them is caught before any scene is.</summary>
public sealed class InventoryTableTests
{
    public static TheoryData<string> Inventories => new(SceneFixture.Inventories.Keys);

    [Theory]
    [MemberData(nameof(Inventories))]
    public void No_table_lists_an_entry_twice(string key)
    {
        // Clip entries are keyed by kind and holder, so one name may appear once as a tag and once
        // as an object. "clip lists" looks inside each entry instead: a holder "Door" listing
        // "open" twice gives "Door: open".
        var inventory = SceneFixture.Inventories[key];
        var tables = new (string Table, IEnumerable<string> Entries)[]
        {
            ("objects", inventory.Objects.Select(o => o.Name)),
            ("unique names", inventory.UniqueNames),
            ("tags", inventory.Tags),
            ("tag counts", inventory.TagCounts.Select(c => c.Tag)),
            ("ray tags", inventory.RayTags),
            ("clips", inventory.Clips.Select(c => $"{c.Kind} {c.Holder}")),
            ("clip lists", inventory.Clips.SelectMany(c => c.Clips.GroupBy(x => x).Where(g => g.Count() > 1).Select(g => $"{c.Holder}: {g.Key}"))),
            ("templates", inventory.Templates.Select(t => t.Name)),
            ("parents", inventory.Parents.Select(p => $"{p.Child} below {p.Ancestor}")),
            ("kinematic objects", inventory.KinematicObjects),
            ("kinematic tags", inventory.KinematicTags),
            ("reachable points", inventory.Reachable),
            ("falling props", inventory.FallingProps),
            ("patrol points", inventory.PatrolPoints),
        };
        // Grouping is by exact, case-sensitive text within one table, so the same name in two
        // tables is no duplicate.
        var twice = tables.SelectMany(t => t.Entries.GroupBy(e => e).Where(g => g.Count() > 1).Select(g => $"{t.Table}: '{g.Key}'"));
        Expect.None("entries listed twice", twice);
    }

    [Theory]
    [MemberData(nameof(Inventories))]
    public void Every_unique_name_is_also_required_to_exist(string key)
    {
        var inventory = SceneFixture.Inventories[key];
        // SceneChecks.UniqueNames accepts a name found on no object, so only an entry in Objects
        // makes its absence fail.
        var required = inventory.Objects.Select(o => o.Name).ToHashSet();
        Expect.None("unique names with no existence check", inventory.UniqueNames.Where(n => !required.Contains(n)));
    }

    [Fact]
    public void Every_furniture_piece_has_a_template_of_its_own_name()
    {
        var templates = HouseInventory.Scene.Templates.Select(t => t.Name).ToHashSet();
        Expect.None("furniture pieces without a template", HouseInventory.Furniture.Where(f => !templates.Contains(f)));
    }

    [Fact]
    public void Every_reachable_point_is_a_required_object()
    {
        var required = HouseInventory.Scene.Objects.Select(o => o.Name).ToHashSet();
        // SceneChecks.Reachable starts its paths at WalkStart, so that name is checked with the
        // targets. A null start is not in the set and would be reported too.
        Expect.None("walk points with no existence check", HouseInventory.Scene.Reachable.Append(HouseInventory.Scene.WalkStart!).Where(n => !required.Contains(n)));
    }

    [Fact]
    public void The_house_tables_hold_the_counts_the_game_is_built_on()
    {
        // Names starting with "new" make 40 without "newArrow"; "Teddy" lacks the prefix and is
        // added as one below.
        var dropTemplates = HouseInventory.Scene.Templates.Count(t => t.Name.StartsWith("new", StringComparison.Ordinal) && t.Name != "newArrow");
        var layoutGroups = HouseInventory.Scene.Objects.Count(o => o.Name.StartsWith("OP", StringComparison.Ordinal));
        var underCamera = HouseInventory.Scene.Parents.Where(p => p.Ancestor == "Main Camera").Select(p => p.Child).ToHashSet();
        // Distinct is applied when counting, so a stem that is also listed as an extra model
        // counts once towards the 46.
        var handModels = HouseInventory.Items.Select(i => i.Stem).Concat(HouseInventory.ExtraHandModels).ToList();

        Assert.Equal(27, HouseInventory.Furniture.Length);
        Assert.Equal(41, HouseInventory.Items.Length);
        Assert.Equal(41, dropTemplates + 1); // the teddy's drop template is "Teddy"
        Assert.Equal(46, handModels.Distinct().Count());
        Assert.All(handModels, m => Assert.Contains(m, underCamera));
        Assert.Equal(41, HouseInventory.Items.Select(i => i.Tag).Distinct().Count());
        Assert.Equal(32, layoutGroups);
        Assert.Equal(16, HouseInventory.Scene.Reachable.Count(n => n.StartsWith("Nav", StringComparison.Ordinal)));
    }
}
