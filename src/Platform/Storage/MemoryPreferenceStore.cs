namespace FiveDays.Platform.Storage;

/// <summary>A store that forgets everything at the end of the run: tests and headless runs.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteAll() => values.Clear();

    public IReadOnlyList<KeyValuePair<string, int>> Entries => values.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();
}
