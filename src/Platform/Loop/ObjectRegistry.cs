using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Loop;

/// <summary>
/// Every object of the world in creation order, indexed by name and by tag so the many finds per
/// frame stay cheap. Renaming and retagging only move the object between index lists.
/// </summary>
internal sealed class ObjectRegistry
{
    private readonly List<GameObject> all = new();
    private readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    private bool hasRemovals;

    public IReadOnlyList<GameObject> All => all;

    public void Add(GameObject go)
    {
        all.Add(go);
        Insert(byName, go.Name, go);
        Insert(byTag, go.Tag, go);
    }

    public void Remove(GameObject go)
    {
        Delete(byName, go.Name, go);
        Delete(byTag, go.Tag, go);
        hasRemovals = true;
    }

    /// <summary>Drops destroyed objects from the creation-order list (once per frame, not per destroy).</summary>
    public void Compact()
    {
        if (!hasRemovals) return;
        all.RemoveAll(o => o.destroyed);
        hasRemovals = false;
    }

    public void Rename(GameObject go, string oldName, string newName)
    {
        Delete(byName, oldName, go);
        Insert(byName, newName, go);
    }

    public void Retag(GameObject go, string oldTag, string newTag)
    {
        Delete(byTag, oldTag, go);
        Insert(byTag, newTag, go);
    }

    public List<GameObject>? WithName(string name) => byName.TryGetValue(name, out var list) ? list : null;

    public List<GameObject>? WithTag(string tag) => byTag.TryGetValue(tag, out var list) ? list : null;

    private static void Insert(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list))
        {
            list = new List<GameObject>(1);
            index[key] = list;
        }
        // Keep creation order: most inserts are new objects and land at the end.
        var i = list.Count;
        while (i > 0 && list[i - 1].Id > go.Id) i--;
        list.Insert(i, go);
    }

    private static void Delete(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list)) return;
        list.Remove(go);
        if (list.Count == 0) index.Remove(key);
    }
}
