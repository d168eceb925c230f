/*
 * Holds the rules that both the in-memory and the file-backed store must keep, so that a game can
 * use either. Theories pass a kind to Create and run the same steps on the store it returns,
 * seeing it only through the common interface. The last test concerns files alone, because it
 * needs a second store on the same folder.
 */
using FiveDays.Platform.Storage;
using FiveDays.Platform.Tests.Host;

namespace FiveDays.Platform.Tests.Storage;

/// <summary>What the game relies on from any store, file-backed or not.</summary>
public sealed class PreferenceStoreContractTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Any kind other than "file" gives the memory store, so a mistyped kind would test that one.
    /// </summary>
    private IPreferenceStore Create(string kind) =>
        kind == "file" ? new FilePreferenceStore(folder.Path, new LogLines().Log) : new MemoryPreferenceStore();

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void A_missing_key_reads_as_the_default_until_written(string kind)
    {
        var store = Create(kind);

        Assert.False(store.HasKey("slideData"));
        Assert.Equal(0, store.GetInt("slideData"));
        Assert.Equal(150, store.GetInt("slideData", 150));

        // A stored 0 is not the same as a missing key: HasKey turns true and the default of 150 is
        // no longer used.
        store.SetInt("slideData", 0);

        Assert.True(store.HasKey("slideData"));
        Assert.Equal(0, store.GetInt("slideData", 150));
    }

    [Theory]
    [InlineData("memory", int.MinValue)]
    [InlineData("memory", int.MaxValue)]
    [InlineData("file", int.MinValue)]
    [InlineData("file", int.MaxValue)]
    [InlineData("file", -1)]
    public void A_write_is_seen_by_the_next_read_and_keys_are_case_sensitive(string kind, int value)
    {
        var store = Create(kind);

        // Writing twice shows that the later value replaces the earlier one.
        store.SetInt("randomNR", 3);
        store.SetInt("randomNR", value);

        Assert.Equal(value, store.GetInt("randomNR"));
        Assert.False(store.HasKey("randomnr"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Deleting_all_forgets_every_key_and_later_writes_still_count(string kind)
    {
        var store = Create(kind);
        store.SetInt("DiffData", 2);
        store.SetInt("toushi", 3);

        store.DeleteAll();

        Assert.Empty(store.Entries);
        Assert.False(store.HasKey("DiffData"));
        store.SetInt("toushi", 1);
        Assert.Equal(1, store.GetInt("toushi"));
    }

    [Fact]
    public void A_file_store_cleared_stays_cleared_for_the_next_game()
    {
        // The store is closed before the next one opens; otherwise the folder would still be
        // locked.
        using (var store = new FilePreferenceStore(folder.Path, new LogLines().Log))
        {
            store.SetInt("DiffData", 2);
            store.DeleteAll();
        }

        using var next = new FilePreferenceStore(folder.Path, new LogLines().Log);
        Assert.Empty(next.Entries);
    }
}
