namespace FiveDays.Platform.Storage;

/// <summary>
/// The game's persistent settings: 32-bit integers under fixed string keys. Every read passes a
/// default (the game always passes 0), a write is seen at once by later reads, and the game never
/// deletes a key; only the player does, all at once, through the host's "clear settings". The store
/// saves on its own; the game never asks it to.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    /// <summary>Forgets every key (and saves that): the player's own "clear all settings".</summary>
    void DeleteAll();

    /// <summary>Every stored key and value, in key order (a recording starts from them).</summary>
    IReadOnlyList<KeyValuePair<string, int>> Entries { get; }
}
