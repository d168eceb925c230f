using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Parents that several areas hang things on: the item layout groups ("OP1".."OP5"), the places the
/// day start shows one of (code notes, batteries, painting-piece places) and the creaking-board sets.
/// Whichever area needs one first makes it under the house root, hidden unless asked otherwise;
/// later areas are handed the same one, so the areas may build in any order.
/// </summary>
public sealed class SharedPlaces
{
    private readonly SceneKit kit;
    private readonly Transform root;
    private readonly Dictionary<string, GameObject> parents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> spots = new(StringComparer.Ordinal);
    private readonly List<GameObject> made = [];

    public SharedPlaces(SceneKit kit, Transform root)
    {
        this.kit = kit;
        this.root = root;
    }

    /// <summary>The parent named: the one an earlier area asked for, or made now under the root (hidden if asked).</summary>
    public GameObject Parent(string name, bool hidden = true)
    {
        if (parents.TryGetValue(name, out var known)) return known;
        var place = kit.Group(name, root);
        if (hidden) place.SetActive(false);
        parents.Add(name, place);
        made.Add(place);
        return place;
    }

    /// <summary>
    /// A spot of a layout group: the group object itself for its first spot ("OP4"), else a new child
    /// ("OP1_2") at that world position (or on the group's origin), hidden until its group is chosen if asked.
    /// </summary>
    public GameObject Spot(string group, string spot, Vector3? worldPosition = null, bool hidden = true)
    {
        var parent = Parent(group);
        if (spot == group) return parent;
        var place = kit.Group(spot, parent.Transform);
        if (worldPosition is { } at) place.Transform.Position = at;
        if (hidden) place.SetActive(false);
        spots.TryAdd(spot, place);
        made.Add(place);
        return place;
    }

    /// <summary>Every parent and spot made so far, in the order they were made.</summary>
    public IReadOnlyList<GameObject> All => made;

    /// <summary>The everyday set of creaking boards, and the Extreme one.</summary>
    public GameObject Creaks => Made("KnarrandeGolv");

    public GameObject ExtremeCreaks => Made("KnarrandeGolvExtreme");

    /// <summary>
    /// A place the areas made, parent or spot, for the wiring that fills the day start's lists with them:
    /// asking for one no area made is a fault of the recipe, and says which.
    /// </summary>
    public GameObject Made(string name) =>
        parents.GetValueOrDefault(name) ?? spots.GetValueOrDefault(name) ?? throw new InvalidOperationException($"no area made the place '{name}'");

    /// <summary>
    /// A creaking board Vorna hears the player step on: one in the everyday set, and the same spot in
    /// the Extreme set (hidden until that difficulty shows it). Extreme-only boards go in that set alone.
    /// </summary>
    public void Creak(Vector3 floorPoint, bool extremeOnly = false)
    {
        var centre = floorPoint + new Vector3(0, 0.5f, 0);
        var size = new Vector3(1.2f, 1f, 1.2f);
        if (!extremeOnly) kit.Volume("creakingBoard", Parent("KnarrandeGolv", hidden: false).Transform, centre, size);
        kit.Volume("creakingBoard", Parent("KnarrandeGolvExtreme").Transform, centre, size);
    }
}
