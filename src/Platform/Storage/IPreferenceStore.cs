namespace FiveDays.Platform.Storage;

/// <summary>
/// The game's persistent settings: 32-bit integers under fixed string keys. Every read passes a
/// default (the game always passes 0), a write is seen at once by later reads, and no key is ever
/// deleted. The store saves on its own; the game never asks it to.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    /// <summary>Every stored key and value, in key order (a recording starts from them).</summary>
    IReadOnlyList<KeyValuePair<string, int>> Entries { get; }
}
