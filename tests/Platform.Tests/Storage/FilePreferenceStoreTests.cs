/*
 * Runs the file-backed settings store against a real scratch folder: its text format, recovery
 * from damage, whole-file saving, and the lock that lets one game write. A test usually plants
 * files, opens a store, and then reads the folder, the log or a second store. Open records each
 * store it makes, and Reopen closes one before opening the next, as two successive runs would.
 * xUnit creates a new instance per test, so the folder and log are not shared between tests.
 */
using System.Text;
using FiveDays.Platform.Host;
using FiveDays.Platform.Storage;
using FiveDays.Platform.Tests.Host;

namespace FiveDays.Platform.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogLines log = new();

    /// <summary>
    /// Stores to close at the end. Reopen and some tests close theirs earlier, so a store must
    /// tolerate being disposed twice.
    /// </summary>
    private readonly List<FilePreferenceStore> opened = new();

    public void Dispose()
    {
        // Stores go first because they hold a lock file inside the folder, and an open file can
        // stop the folder from being deleted.
        foreach (var store in opened) store.Dispose();
        folder.Dispose();
    }

    private FilePreferenceStore Open(TimeProvider? clock = null)
    {
        var store = new FilePreferenceStore(folder.Path, log.Log, clock);
        opened.Add(store);
        return store;
    }

    /// <summary>Opens the folder as the next run would: this run's store is closed first.</summary>
    private FilePreferenceStore Reopen(FilePreferenceStore previous, TimeProvider? clock = null)
    {
        // Without this the new store would find the folder taken and come up shared and read-only,
        // as the second-game test shows.
        previous.Dispose();
        return Open(clock);
    }

    /// <summary>
    /// Keys that would break a naive key=value line: the separator itself, a leading comment sign,
    /// text that looks like an escape, line breaks, outer spaces, and a lone surrogate that UTF-8
    /// cannot encode. The values include both ends of the int range.
    /// </summary>
    private static readonly (string Key, int Value)[] OddKeys =
    {
        ("DiffData", 3),
        ("slide Data", 150),
        (" padded ", -1),
        ("a=b", int.MaxValue),
        ("#looks like a comment", int.MinValue),
        ("back\\slash\\u0041", 7),
        ("two\nlines\r\n", 8),
        ("tab\tand\0nul", 9),
        ("", 10),
        ("клавиша 键 🎃", 11),
        ("lone \ud800 surrogate", 12),
        ("zero", 0),
    };

    [Fact]
    public void Settings_written_by_one_run_are_read_by_the_next()
    {
        var first = Open();
        foreach (var (key, value) in OddKeys) first.SetInt(key, value);

        var second = Reopen(first);
        foreach (var (key, value) in OddKeys)
        {
            Assert.True(second.HasKey(key), key);
            // No stored value is 42, so a key that was lost cannot pass by falling back to the
            // default.
            Assert.Equal(value, second.GetInt(key, 42));
        }
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_file_is_plain_text_with_one_line_per_key()
    {
        var store = Open();
        foreach (var (key, value) in OddKeys) store.SetInt(key, value);

        var lines = File.ReadAllLines(store.FilePath);
        // One header line plus one line per key. A line break written raw from a key would raise
        // the count.
        Assert.Equal(OddKeys.Length + 1, lines.Length);
        Assert.StartsWith("#", lines[0]);
        Assert.Contains("DiffData=3", lines);
        Assert.Contains("slide Data=150", lines);
        Assert.Contains("a\\=b=2147483647", lines);
        Assert.Contains("\\#looks like a comment=-2147483648", lines);
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_leaves_no_temp_file()
    {
        File.WriteAllText(folder[FilePreferenceStore.FileName], "old=1\nkept=2\n");
        var store = Open();
        // Sharing for delete lets the store replace the file while this handle is open, on Windows
        // too.
        using var oldFile = new FileStream(store.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        store.SetInt("old", 5);

        // The old file was renamed over, not rewritten in place: its open handle still reads the old text.
        Assert.Equal("old=1\nkept=2\n", new StreamReader(oldFile).ReadToEnd());
        // Only the lock and the settings file may remain, in sorted order; a leftover temporary
        // file would show up here.
        Assert.Equal(new[] { FilePreferenceStore.LockName, FilePreferenceStore.FileName }, folder.Names());
        var saved = PreferenceFile.Read(File.ReadAllBytes(store.FilePath));
        Assert.Equal(new Dictionary<string, int> { ["old"] = 5, ["kept"] = 2 }, saved.Values);
        Assert.Empty(saved.Dropped);
    }

    [Fact]
    public void A_hand_edited_file_with_comments_blank_lines_crlf_and_bom_loads()
    {
        File.WriteAllText(folder[FilePreferenceStore.FileName], "\uFEFF# mine\r\n\r\nDiffData=2\r\nslideData= 300 \r\n", new UTF8Encoding(true));

        var store = Open();

        Assert.Equal(2, store.GetInt("DiffData"));
        // The spaces around 300 are ignored, and the empty log shows that a file edited this way
        // does not count as damaged.
        Assert.Equal(300, store.GetInt("slideData"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Each row holds the file's bytes, a part of the expected warning, and the lines that must
    /// survive. Line numbers start at 1. 2147483648 is one above the largest int and is dropped
    /// rather than clamped, and of two lines with the same key the first wins.
    /// </summary>
    public static TheoryData<byte[], string, string[]> DamagedFiles => new()
    {
        { Encoding.UTF8.GetBytes("DiffData=3\nthis line has no equals sign\n"), "line 2: no '='", ["DiffData=3"] },
        { Encoding.UTF8.GetBytes("DiffData=three\nslideData=150\n"), "line 1: \"three\" is not a 32-bit integer", ["slideData=150"] },
        { Encoding.UTF8.GetBytes("DiffData=2147483648\n"), "line 1: \"2147483648\"", [] },
        { Encoding.UTF8.GetBytes("Diff\\qData=1\nfogOnExtreme=1"), "line 1: bad escape", ["fogOnExtreme=1"] },
        { Encoding.UTF8.GetBytes("key\\u12=1\n"), "line 1: bad escape", [] },
        { Encoding.UTF8.GetBytes("DiffData=1\nDiffData=2\n"), "line 2: key \"DiffData\" appears twice", ["DiffData=1"] },
        { new byte[] { 0x44, 0x3D, 0x31, 0x0A, 0xFF, 0xFE, 0x00, 0x3D, 0x31 }, "line 2: not UTF-8 text", ["D=1"] },
        { Array.Empty<byte>(), "the file is empty", [] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_keeps_the_lines_that_parse_logs_the_dropped_ones_and_is_kept_aside(byte[] damaged, string dropped, string[] kept)
    {
        File.WriteAllBytes(folder[FilePreferenceStore.FileName], damaged);

        // The fixed UTC time determines the name of the copy kept aside: 23:59:58 on 31 October
        // 2025 gives 20251031-235958.
        var store = Open(new FixedClock(new DateTimeOffset(2025, 10, 31, 23, 59, 58, TimeSpan.Zero)));

        Assert.Equal(damaged, File.ReadAllBytes(folder["prefs.bad-20251031-235958"]));
        var warning = Assert.Single(log.Of(LogLevel.Warning));
        Assert.Contains("prefs.bad-20251031-235958", warning);
        Assert.Contains(dropped, warning);
        // The kept settings stand in the file again at once, before any setting changes.
        var next = Reopen(store);
        // Comment lines are left out and both sides sorted, so neither the header nor the order of
        // keys matters.
        Assert.Equal(kept.Order(), File.ReadAllLines(next.FilePath).Where(l => !l.StartsWith('#')).Order());
        foreach (var line in kept)
        {
            var (key, value) = (line.Split('=')[0], int.Parse(line.Split('=')[1]));
            Assert.Equal(value, next.GetInt(key, 42));
        }
        Assert.Equal(0, next.GetInt("musikOnOff"));
        // Shows that a store which recovered from damage still saves, and that the result loads in
        // another run.
        next.SetInt("musikOnOff", 1);
        Assert.Equal(1, Reopen(next).GetInt("musikOnOff"));
    }

    [Fact]
    public void A_second_damaged_file_does_not_overwrite_the_first()
    {
        // Both runs see the same second and would pick the same name for their copy; the later one
        // must add "-1". Each store is closed at once so that the next one gets the lock.
        var clock = new FixedClock(new DateTimeOffset(2025, 1, 2, 3, 4, 5, TimeSpan.Zero));
        File.WriteAllText(folder[FilePreferenceStore.FileName], "first damage");
        Open(clock).Dispose();
        File.WriteAllText(folder[FilePreferenceStore.FileName], "second damage");
        Open(clock).Dispose();

        Assert.Equal("first damage", File.ReadAllText(folder["prefs.bad-20250102-030405"]));
        Assert.Equal("second damage", File.ReadAllText(folder["prefs.bad-20250102-030405-1"]));
    }

    [Theory]
    [InlineData("folder is a file")]
    [InlineData("settings file is a folder")]
    public void A_folder_that_cannot_be_read_gives_a_clear_error_and_settings_for_this_run_only(string setup)
    {
        string prefsFolder;
        if (setup == "folder is a file")
        {
            File.WriteAllText(folder["plain file"], "not a folder");
            // The path leads through a plain file, so the folder cannot be created.
            prefsFolder = Path.Combine(folder["plain file"], "fivedays");
        }
        else
        {
            prefsFolder = folder.Path;
            // A directory sits under the settings file's name, so the folder exists but the
            // settings cannot be read.
            Directory.CreateDirectory(folder[FilePreferenceStore.FileName]);
        }
        var before = folder.Names();

        using var store = new FilePreferenceStore(prefsFolder, log.Log);
        store.SetInt("DiffData", 4);

        Assert.False(store.IsPersistent);
        Assert.Equal(4, store.GetInt("DiffData"));
        // One error covers both the failed opening and the later write, which is kept in memory
        // only.
        var error = Assert.Single(log.Of(LogLevel.Error));
        Assert.Contains(store.FilePath, error);
        // What stood in the way is left untouched. The lock file is ignored because a store may
        // still create it in a usable folder.
        Assert.Equal(before, folder.Names().Where(n => n != FilePreferenceStore.LockName));
    }

    [Fact]
    public void A_failed_save_is_logged_and_the_value_stays_for_this_run()
    {
        var gone = folder["gone"];
        using var store = new FilePreferenceStore(gone, log.Log);
        // The store created this folder when it opened, so removing it makes the next save fail.
        Directory.Delete(gone, recursive: true);

        store.SetInt("graphSettings", 2);

        Assert.Equal(2, store.GetInt("graphSettings"));
        Assert.Contains(store.FilePath, Assert.Single(log.Of(LogLevel.Error)));
    }

    [Fact]
    public void A_second_game_on_the_folder_reads_the_settings_says_so_once_and_never_writes()
    {
        var first = Open();
        first.SetInt("DiffData", 2);

        var second = Open();
        second.SetInt("DiffData", 4);
        second.SetInt("musikOnOff", 1);
        first.SetInt("slideData", 150);

        // The second store sees its own writes, but they live in its memory only, and its two
        // writes add no further warning.
        Assert.True(second.IsShared);
        Assert.False(second.IsPersistent);
        Assert.Equal(4, second.GetInt("DiffData"));
        var warning = Assert.Single(log.Lines).Text;
        Assert.Contains("another game", warning);
        Assert.Contains(folder.Path, warning);

        // The first store held the lock, so closing it is enough for the next one to own the
        // folder, even with the second store still open.
        var next = Reopen(first);
        second.Dispose();
        Assert.False(next.IsShared);
        Assert.Equal(2, next.GetInt("DiffData"));
        Assert.Equal(150, next.GetInt("slideData"));
        Assert.False(next.HasKey("musikOnOff"));
    }

    [Fact]
    public void The_folder_is_free_for_the_next_game_once_the_store_is_closed()
    {
        Open().Dispose();
        var next = Open();
        next.SetInt("DiffData", 3);

        Assert.True(next.IsPersistent);
        Assert.Empty(log.Lines);
        Assert.Equal(3, Reopen(next).GetInt("DiffData"));
    }

    [Fact]
    public void Temporary_files_left_by_a_run_that_died_mid_save_are_removed_and_never_read()
    {
        File.WriteAllText(folder[FilePreferenceStore.FileName], "DiffData=1\n");
        File.WriteAllText(folder["prefs.tmp-4242-deadbeef"], "");
        File.WriteAllText(folder["prefs.tmp"], "DiffData=9\n");

        var store = Open();
        store.SetInt("slideData", 150);

        Assert.Equal(1, store.GetInt("DiffData"));
        // The suffixed leftover is cleaned up, while plain "prefs.tmp" stays but is not read:
        // DiffData is 1, not 9.
        Assert.Equal(new[] { FilePreferenceStore.LockName, "prefs.tmp", FilePreferenceStore.FileName }, folder.Names());
    }
}
